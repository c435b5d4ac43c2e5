using System.Collections;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A shield over a group of targets: while it stands nothing under it can be locked by missiles. It falls when all its
/// generators are disabled; each generator's laser ends on the dome, and the dome's look changes as they fall.
/// </summary>
public partial class ShieldDome : Behaviour
{

    public float m_ShieldDisableDelay = 1f;
    public SphereCollider? m_Collider;

    /// <summary>The root of the protected targets; the dome's own object when not set.</summary>
    public GameObject? m_MissileTargetablesParent;
    public ShieldGenerator[] m_Generators = [];
    public RenderVariation[] m_RenderVariations = [];
    public GameEvent m_OnDisabled = new();
    public float m_FXPlayTimeBeforeDisable = 0.5f;
    public ParticleSystem? m_DisableFX;

    private readonly List<IFeverTargetable> m_MissileTargetables = new();
    private readonly Action m_OnGeneratorDestroyed;
    private int m_DestroyedGenerators;
    private int m_InflateParamID;
    private int m_NoiseParamID;
    private int m_NoiseSpeedID;

    public ShieldDome()
    {
        m_OnGeneratorDestroyed = OnGeneratorDestroyed;
    }

    public bool IsShieldDisabled { get; private set; }

    public int DestroyedGenerators => m_DestroyedGenerators;

    /// <summary>The targets the dome keeps from being locked while it stands.</summary>
    public IReadOnlyList<IFeverTargetable> MissileTargetables => m_MissileTargetables;

    protected override void Awake()
    {
        m_InflateParamID = Material.PropertyToID("_Inflat_Value");
        m_NoiseParamID = Material.PropertyToID("_Noise_Value");
        m_NoiseSpeedID = Material.PropertyToID("_Noise_Speed");
        m_DestroyedGenerators = 0;
        foreach (var generator in m_Generators)
        {
            generator.OnDisabled.AddListener(m_OnGeneratorDestroyed);
            var anchor = new GameObject("GeneratorAnchor", Transform).Transform;
            anchor.Position = FindAnchorPoint(generator.GetLaserOrigin());
            generator.SetLaserEndPoint(anchor);
        }
    }

    protected override void Start()
    {
        var root = m_MissileTargetablesParent ?? GameObject;
        m_MissileTargetables.AddRange(root.GetComponentsInChildren<IFeverTargetable>());
        foreach (var targetable in m_MissileTargetables)
        {
            targetable.IsMissileTargetingDisabled = true;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var generator in m_Generators)
        {
            generator?.OnDisabled.RemoveListener(m_OnGeneratorDestroyed);
        }
    }

    /// <summary>Takes the dome down at once, whatever its generators (for designer-wired events).</summary>
    public void DisableShield()
    {
        IsShieldDisabled = true;
        StartRoutine(DisableRoutine());
    }

    /// <summary>
    /// Where a level ray from the laser origin toward the dome's centre meets the dome's sphere; the zero point if it
    /// misses. Solved on the sphere itself, so it does not wait for the collider to join the physics world.
    /// </summary>
    private Vector3 FindAnchorPoint(Vector3 _Origin)
    {
        if (m_Collider is null)
        {
            return Vector3.Zero;
        }
        var bounds = m_Collider.Bounds;
        var toCentre = bounds.Center - _Origin;
        toCentre.Y = 0f;
        if (toCentre.LengthSquared() <= 0f)
        {
            return Vector3.Zero;
        }
        var direction = Vector3.Normalize(toCentre);
        var fromCentre = _Origin - bounds.Center;
        var along = Vector3.Dot(fromCentre, direction);
        var radius = bounds.Extents.X;
        var discriminant = (along * along) - (fromCentre.LengthSquared() - (radius * radius));
        if (discriminant < 0f)
        {
            return Vector3.Zero;
        }
        var root = MathF.Sqrt(discriminant);
        var distance = -along - root >= 0f ? -along - root : -along + root;
        return distance >= 0f ? _Origin + (direction * distance) : Vector3.Zero;
    }

    private void OnGeneratorDestroyed()
    {
        if (IsShieldDisabled)
        {
            return;
        }
        m_DestroyedGenerators++;
        var t = Mathf.Clamp01(m_DestroyedGenerators / (float)m_Generators.Length);
        foreach (var variation in m_RenderVariations)
        {
            var material = variation.m_Renderer?.Material;
            if (material is null)
            {
                continue;
            }
            material.SetFloat(m_InflateParamID, Between(variation.m_InflatRange, t));
            material.SetFloat(m_NoiseParamID, Between(variation.m_NoiseRange, t));
            material.SetFloat(m_NoiseSpeedID, Between(variation.m_NoiseSpeedRange, t));
        }
        if (m_DestroyedGenerators >= m_Generators.Length)
        {
            IsShieldDisabled = true;
            StartRoutine(DisableRoutine());
        }
    }

    private static float Between(Vector2 _Range, float _T) => _Range.X + (_T * (_Range.Y - _Range.X));

    private IEnumerator DisableRoutine()
    {
        yield return Wait.Seconds(m_ShieldDisableDelay - m_FXPlayTimeBeforeDisable);
        if (m_DisableFX is not null)
        {
            // Out from under the dome so it outlives the dome's hiding.
            m_DisableFX.Transform.SetParent(null);
            m_DisableFX.Play();
        }
        yield return Wait.Seconds(m_FXPlayTimeBeforeDisable);
        GameObject.SetActive(false);
        foreach (var targetable in m_MissileTargetables)
        {
            targetable.IsMissileTargetingDisabled = false;
        }
        m_OnDisabled.Invoke();
    }
}
