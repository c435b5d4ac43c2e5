using System.Collections;
using System.Numerics;
using FXPooling;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>A sphere that grows around the aircraft and applies effects to every target it reaches, nearest first.</summary>
public class AreaFromPlayerFever : AFeverEffect
{
    private const int MAX_COLLIDERS = 64;

    private static readonly Comparison<ReachedTarget> s_NearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    /// <summary>Centre of the sphere (the aircraft).</summary>
    public Transform? m_Origin;
    public AEffect[] m_Effects = [];
    public float m_AreaRadius;
    public float m_AreaLifetime;

    /// <summary>Radius factor by life fraction.</summary>
    public CurvedValue m_AreaScaleOverLifetime = CurvedValue.Default;
    public int m_TouchedLayers;
    public Transform? m_SphereVisual;
    public FXPool m_HitFX = new();

    private readonly Collider[] m_HitBuffer = new Collider[MAX_COLLIDERS];

    // Refilled at each use, read by the running sphere.
    private readonly List<ReachedTarget> m_Reached = new(MAX_COLLIDERS);
    private Routine? m_EffectCoroutine;
    private bool m_IsEffectActive;
    private Transform? m_SphereVisualParent;

    private Transform Origin => m_Origin ?? Transform;

    protected override void Awake() => m_HitFX.Init();

    /// <summary>Refused while the previous sphere still runs.</summary>
    public override bool CanUse() => !m_IsEffectActive;

    public override void Use()
    {
        var origin = Origin.Position;
        var count = Physics.OverlapSphereNonAlloc(origin, m_AreaRadius, m_HitBuffer, m_TouchedLayers);
        StopRoutine(m_EffectCoroutine);
        m_Reached.Clear();
        for (var i = 0; i < count; i++)
        {
            if (m_HitBuffer[i].TryGetComponent<IEffectTarget>(out var target)
                && target.GetSceneObject().GetComponent<IFeverTargetable>() is { IsMissileTargetingDisabled: false })
            {
                m_Reached.Add(new ReachedTarget(target, Vector3.Distance(origin, target.GetPosition())));
            }
        }
        m_Reached.Sort(s_NearestFirst);
        m_EffectCoroutine = StartRoutine(AreaRoutine(Time.ScaledTime));
        base.Use();
    }

    public override void Clear()
    {
        base.Clear();
        StopRoutine(m_EffectCoroutine);
        m_EffectCoroutine = null;
        HideSphere();
    }

    /// <summary>The sphere's radius at the current time; the model is scaled to match.</summary>
    protected float GetScale(float _StartTime)
    {
        var fraction = Mathf.Clamp01((Time.ScaledTime - _StartTime) / m_AreaLifetime);
        var radius = m_AreaScaleOverLifetime.GetValue(fraction) * m_AreaRadius;
        if (m_SphereVisual is not null)
        {
            m_SphereVisual.LocalScale = new Vector3(2f * radius);
        }
        return radius;
    }

    private IEnumerator AreaRoutine(float _StartTime)
    {
        ShowSphere();
        m_IsEffectActive = true;
        foreach (var reached in m_Reached)
        {
            while (GetScale(_StartTime) < reached.Distance && Time.ScaledTime < _StartTime + m_AreaLifetime)
            {
                yield return null;
            }
            Apply(reached.Target);
        }
        while (Time.ScaledTime - _StartTime < m_AreaLifetime)
        {
            GetScale(_StartTime);
            yield return null;
        }
        HideSphere();
    }

    private void Apply(IEffectTarget _Target)
    {
        foreach (var effect in m_Effects)
        {
            _Target.AddEffect(effect);
        }
        var position = _Target.GetPosition();
        m_HitFX.Spawn(ref position, true);
    }

    /// <summary>Detached at the origin, the sphere stays where the fever was used.</summary>
    private void ShowSphere()
    {
        if (m_SphereVisual is null)
        {
            return;
        }
        // A use that restarts a running sphere keeps the parent remembered when it first left it.
        if (!m_IsEffectActive)
        {
            m_SphereVisualParent = m_SphereVisual.Parent;
        }
        m_SphereVisual.Position = Origin.Position;
        m_SphereVisual.LocalScale = Vector3.Zero;
        m_SphereVisual.GameObject.SetActive(true);
        m_SphereVisual.SetParent(null);
    }

    private void HideSphere()
    {
        m_IsEffectActive = false;
        if (m_SphereVisual is null)
        {
            return;
        }
        m_SphereVisual.LocalScale = Vector3.Zero;
        // Before any use the sphere has never left its parent.
        if (m_SphereVisualParent is not null)
        {
            m_SphereVisual.SetParent(m_SphereVisualParent);
        }
        m_SphereVisual.GameObject.SetActive(false);
    }

    private readonly record struct ReachedTarget(IEffectTarget Target, float Distance);
}
