/*
 * Stands in for an enemy in the bullet tests: its answers come from fields a test sets, and each
 * hit adds one entry to both lists, so equal indexes belong to the same hit.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

/// <summary>A shootable collider that records the damage of every hit it takes.</summary>
internal sealed class RecordingTarget : Behaviour, IShootingTarget
{
    public bool m_Alive = true;
    public int m_PiercingCount = 1;
    public float m_SortingPriority;

    public List<float> Damages { get; } = new();

    public List<Vector3> ImpactPoints { get; } = new();

    /// <summary>A target with a sphere collider of <paramref name="_Radius"/> at <paramref name="_Position"/>.</summary>
    public static RecordingTarget At(Vector3 _Position, float _Radius = 0.5f, Action<RecordingTarget>? _Configure = null)
    {
        var target = new GameObject("Target").AddComponent<RecordingTarget>();
        target.Transform.Position = _Position;
        target.GameObject.AddComponent<SphereCollider>().Radius = _Radius;
        // Runs once the position and collider are set, so a test can override either.
        _Configure?.Invoke(target);
        return target;
    }

    public void ReceiveHit(Bullet _Bullet, ShotData _ShotData)
    {
        // Read during the hit, because a piercing bullet's damage drops from one target to the
        // next.
        Damages.Add(_Bullet.GetDamage());
        ImpactPoints.Add(_ShotData.ImpactPoint);
    }

    public bool IsAlive() => m_Alive;

    /// <summary>
    /// Independent of m_Alive, so a dead target can still be hit as far as this answer goes.
    /// </summary>
    public bool CanBeHit() => GameObject.ActiveInHierarchy;

    public int GetPiercingCount() => m_PiercingCount;

    public float GetTargetSortingPriority() => m_SortingPriority;
}
