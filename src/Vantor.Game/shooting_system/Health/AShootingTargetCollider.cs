using Vantor.Engine;

namespace ShootingSystem;

/// <summary>The collider side of a target: what a bullet's sweep finds and hands its hit to.</summary>
public abstract class AShootingTargetCollider : Behaviour, IShootingTarget
{
    public float m_DamageMultiplier = 1f;
    public float m_SortingPriority;

    protected GameObject m_SceneObject = null!;

    protected override void Awake() => m_SceneObject = GameObject;

    public virtual bool CanBeHit() => m_SceneObject.ActiveInHierarchy;

    public virtual int GetPiercingCount() => 1;

    public virtual float GetTargetSortingPriority() => m_SortingPriority;

    public abstract bool IsAlive();

    public abstract void ReceiveHit(Bullet _Bullet, ShotData _ShotData);
}
