using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Targets;

/// <summary>What makes an object something bullets can hurt: its health and a box hit box standing on its origin.</summary>
public static class TargetBody
{
    public static (Health Health, BoxCollider HitBox) Add(GameObject _Root, Vector3 _Size, float _MaxHealth)
    {
        var health = _Root.AddComponent<Health>();
        health.m_MaxHealth = _MaxHealth;
        var hitBox = _Root.AddComponent<BoxCollider>();
        hitBox.Center = new Vector3(0f, _Size.Y * 0.5f, 0f);
        hitBox.Size = _Size;
        _Root.AddComponent<TargetCollider>().m_Health = health;
        return (health, hitBox);
    }
}
