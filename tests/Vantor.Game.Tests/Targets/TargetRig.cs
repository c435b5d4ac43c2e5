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

    public static DestroyableEntity CreateEntity(float _MaxHealth, Action<DestroyableEntity>? _Configure = null) =>
        CreateEntity<DestroyableEntity>(_MaxHealth, _Configure);

    /// <summary>An entity of kind <typeparamref name="T"/> with its health, an active and an inactive look, past its first frame.</summary>
    public static T CreateEntity<T>(float _MaxHealth, Action<T>? _Configure = null) where T : DestroyableEntity, new()
    {
        var root = new GameObject("Entity");
        root.SetActive(false);
        var health = root.AddComponent<Health>();
        health.m_MaxHealth = _MaxHealth;
        var entity = root.AddComponent<T>();
        entity.m_Health = health;
        entity.m_ActiveObject = new GameObject("Active", root.Transform);
        entity.m_InactiveObject = new GameObject("Inactive", root.Transform);
        _Configure?.Invoke(entity);
        root.SetActive(true);
        GameLoop.RunFrame(0f);
        return entity;
    }
}
