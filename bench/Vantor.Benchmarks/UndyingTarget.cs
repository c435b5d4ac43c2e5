using System.Numerics;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>A box the guns can hit over and over: its health never runs out, so the field stays the same all run.</summary>
internal static class UndyingTarget
{
    public static void Add(Vector3 position, Vector3 size, int layer)
    {
        var target = new GameObject("Target") { Layer = layer };
        target.SetActive(false);
        target.Transform.Position = position;
        target.AddComponent<BoxCollider>().Size = size;
        var health = target.AddComponent<Health>();
        health.m_MaxHealth = float.MaxValue;
        target.AddComponent<TargetCollider>().m_Health = health;
        target.SetActive(true);
    }
}
