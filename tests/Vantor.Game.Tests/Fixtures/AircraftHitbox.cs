using System.Numerics;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>The player's hit box as the aircraft template builds it, on a body that carries its movement.</summary>
public static class AircraftHitbox
{
    public const float MAX_HEALTH = 100f;

    public static Health At(Vector3 _Position)
    {
        var mover = ConstantMover.At(_Position);
        var health = mover.GameObject.AddComponent<Health>();
        mover.GameObject.AddComponent<TargetCollider>().m_Health = health;
        // Full from the start: a hit box left at its default health would read as already hit.
        health.SetMaxHealth(MAX_HEALTH, true);
        return health;
    }
}
