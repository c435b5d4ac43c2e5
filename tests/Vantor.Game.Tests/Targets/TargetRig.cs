using Vantor.Engine;

namespace Vantor.Game.Tests.Targets;

/// <summary>Live game entities built the way content builds them: fields set before the object wakes.</summary>
internal static class TargetRig
{
    public static Health CreateHealth(float _MaxHealth, Action<Health>? _Configure = null)
    {
        var root = new GameObject("Health");
        root.SetActive(false);
        var health = root.AddComponent<Health>();
        health.m_MaxHealth = _MaxHealth;
        _Configure?.Invoke(health);
        root.SetActive(true);
        return health;
    }

    public static DestroyableEntity CreateEntity(float _MaxHealth, Action<DestroyableEntity>? _Configure = null)
    {
        var root = new GameObject("Entity");
        root.SetActive(false);
        var health = root.AddComponent<Health>();
        health.m_MaxHealth = _MaxHealth;
        var entity = root.AddComponent<DestroyableEntity>();
        entity.m_Health = health;
        entity.m_ActiveObject = new GameObject("Active", root.Transform);
        entity.m_InactiveObject = new GameObject("Inactive", root.Transform);
        _Configure?.Invoke(entity);
        root.SetActive(true);
        GameLoop.RunFrame(0f);
        return entity;
    }
}
