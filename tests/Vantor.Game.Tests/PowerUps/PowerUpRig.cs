/*
 * Builds the objects the power-up tests share: container templates, entities that are destroyed on
 * the spot, and movers that fly into a container. The spawner tests put the templates into pools,
 * while the power-up tests instantiate them directly and unlock them through their health or by
 * collision.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.PowerUps;

/// <summary>Containers of one fire-rate power-up, on the player's layer so a passing mover triggers them.</summary>
internal static class PowerUpRig
{
    public const int ENEMY_LAYER = 9;

    public static PowerUpContainer Template(float _Amount = 1f, PowerUp.Type _Type = PowerUp.Type.FireRate)
    {
        var root = GameObject.CreateTemplate("PowerUpContainer");
        root.Layer = ENEMY_LAYER;
        var health = root.AddComponent<Health>();
        // Ten health means one hit of 100 or two hits of 6 unlock the container.
        health.m_MaxHealth = 10f;
        root.AddComponent<SphereCollider>().IsTrigger = true;
        var container = root.AddComponent<PowerUpContainer>();
        container.m_Health = health;
        container.m_DisableDelay = 0f;
        container.m_RegenerateWhenEnabled = true;
        container.m_PowerUp = new PowerUp { m_Type = _Type, m_Amount = _Amount, m_DisplayName = "Fire rate +" };
        return container;
    }

    /// <summary>A destroyable entity on <paramref name="_Layer"/>, destroyed at once.</summary>
    public static void DestroyEntity(int _Layer = ENEMY_LAYER, bool _Carrier = false)
    {
        var entity = new GameObject("Enemy") { Layer = _Layer }.AddComponent<DestroyableEntity>();
        // The carrier component must be on the entity before Destroy, or listeners would see an
        // ordinary enemy.
        if (_Carrier)
        {
            entity.GameObject.AddComponent<PowerUpCarrier>();
        }
        entity.Destroy();
    }

    public static ConstantMover Mover(Vector3 _Position, Vector3 _Velocity) => ConstantMover.At(_Position, _Velocity, 0.5f);
}
