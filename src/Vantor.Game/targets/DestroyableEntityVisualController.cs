/*
 * Follows one DestroyableEntity through listeners added in Awake and removed in OnDestroy. The
 * destroyed event swaps the looks and starts a debris blast; applied effects reach the same
 * ApplyEffect, which does nothing until the entity counts as destroyed. A destroyed entity takes
 * no further effects, so the one that gets through is normally the one that killed it. Such a kill
 * pushes the debris twice: first around the entity, then for the effect itself.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Makes an entity's destruction look physical: swaps its looks and throws its debris outward.</summary>
public class DestroyableEntityVisualController : Behaviour
{
    // Shared by every controller, valid during one blast.
    private static readonly List<Rigidbody> s_Bodies = new();

    // How hard each piece is thrown only shows; it must not change the game's draws.
    private static readonly SideRandom s_Scatter = new(0x85EBCA6Bu);

    public float m_MinExplosionForce;

    /// <summary>Below 0, the minimum is used.</summary>
    public float m_MaxExplosionForce;
    public float m_MinUpwardsModifier;

    /// <summary>Offset of the debris blast from the entity, in the entity's local rotation.</summary>
    public Vector3 m_ExpolsionBaseOffset;
    public DestroyableEntity? m_DestroyableEntity;
    public Animation? m_DestructionAnimation;
    public GameObject? m_ActiveObject;
    public GameObject? m_DestructionObject;
    public GameObject? m_InactiveObject;

    private readonly Action m_DestroyedHandler;
    private readonly Action<bool> m_ActivationHandler;
    private readonly Action<BaseEffect> m_EffectHandler;

    public DestroyableEntityVisualController()
    {
        m_DestroyedHandler = OnEntityDestroyed;
        m_ActivationHandler = OnActivationStateChanged;
        m_EffectHandler = ApplyEffect;
    }

    protected override void Awake()
    {
        if (m_DestroyableEntity is null)
        {
            return;
        }
        m_DestroyableEntity.OnDestroyed.AddListener(m_DestroyedHandler);
        // Without an inactive look, activation changes are not followed, so m_ActiveObject is not
        // switched by them here.
        if (m_InactiveObject is not null)
        {
            m_DestroyableEntity.OnActivationStateChanged.AddListener(m_ActivationHandler);
        }
        m_DestroyableEntity.onEffectApplied += m_EffectHandler;
    }

    protected override void OnDestroy()
    {
        if (m_DestroyableEntity is null)
        {
            return;
        }
        m_DestroyableEntity.OnDestroyed.RemoveListener(m_DestroyedHandler);
        m_DestroyableEntity.OnActivationStateChanged.RemoveListener(m_ActivationHandler);
        m_DestroyableEntity.onEffectApplied -= m_EffectHandler;
    }

    public virtual void OnEntityDestroyed()
    {
        m_ActiveObject?.SetActive(false);
        m_InactiveObject?.SetActive(false);
        m_DestructionObject?.SetActive(true);
        m_DestructionAnimation?.Play();
        // The entity sets IsDestroyed before raising this event, so the guard in ApplyEffect lets
        // the call pass; null asks for a blast around the entity itself.
        ApplyEffect(null);
    }

    /// <summary>The debris blast, only once the entity is destroyed; a blast's own force and centre add to it.</summary>
    public virtual void ApplyEffect(BaseEffect? _Effect)
    {
        if (m_DestroyableEntity is null || !m_DestroyableEntity.IsDestroyed)
        {
            return;
        }
        // Read anew for each blast, because the entity's Awake may replace a template with an
        // instantiated copy; this controller's own object serves only when the entity has none.
        var debris = m_DestroyableEntity.DestructionObject ?? m_DestructionObject;
        if (debris is null)
        {
            return;
        }
        s_Bodies.Clear();
        debris.GetComponentsInChildren(s_Bodies);
        // With a minimum of 4 and a maximum of -1, both ends of the draw become 4.
        var maxForce = m_MaxExplosionForce < 0f ? m_MinExplosionForce : m_MaxExplosionForce;
        var upwards = m_MinUpwardsModifier;
        var entityTransform = m_DestroyableEntity.Transform;
        var offset = entityTransform.Rotation.Rotate(m_ExpolsionBaseOffset);
        Vector3 center;
        float radius;
        var extraForce = 0f;
        if (_Effect is ExplosionEffect explosion)
        {
            upwards += explosion.m_UpwardsModifier;
            center = offset + explosion.m_Position;
            radius = explosion.m_Radius;
            extraForce = explosion.m_Force;
        }
        else
        {
            center = offset + entityTransform.Position;
            // Reaches exactly to the farthest body, since no explosion supplies a radius here.
            radius = FarthestBodyDistance(center);
        }
        // A maximum of about 0 skips the throw entirely, an explosion's own force included.
        if (!Mathf.Approximately(maxForce, 0f))
        {
            foreach (var body in s_Bodies)
            {
                body.AddExplosionForce(extraForce + s_Scatter.Range(m_MinExplosionForce, maxForce), center, radius, upwards, ForceMode.Impulse);
            }
        }
        // Emptied so that the shared list does not hold on to this wreck's bodies until the next
        // blast.
        s_Bodies.Clear();
    }

    private static float FarthestBodyDistance(Vector3 _Center)
    {
        var radius = 0f;
        foreach (var body in s_Bodies)
        {
            radius = MathF.Max(radius, Vector3.Distance(_Center, body.Position));
        }
        return radius;
    }

    private void OnActivationStateChanged(bool _State)
    {
        m_ActiveObject?.SetActive(_State);
        m_InactiveObject?.SetActive(!_State);
    }
}
