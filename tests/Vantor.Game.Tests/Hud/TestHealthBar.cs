using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Hud;

/// <summary>A health bar with its front fill on its own object and its slow fill on a child.</summary>
internal static class TestHealthBar
{
    public static HealthBar Create(Transform? _Parent = null) => SceneObjects.Create<HealthBar>("Bar", _Bar =>
    {
        _Bar.m_Fill = _Bar.GameObject.AddComponent<Image>();
        _Bar.m_SlowFill = new GameObject("Slow", _Bar.Transform).AddComponent<Image>();
    }, _Parent);
}
