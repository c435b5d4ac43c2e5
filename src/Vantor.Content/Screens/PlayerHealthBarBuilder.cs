/*
 * Builds a full-size layer holding one health bar and puts the display on the layer, giving it the
 * bar, the aircraft selector and the offset to follow with. It never switches the layer off while
 * wiring, so a caller that needs the fields set before waking passes a parent that is still
 * inactive.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The player's health bar, trailing just under the aircraft: green when healthy, through yellow to red.</summary>
public static class PlayerHealthBarBuilder
{
    private const float FILL_INSET = 6f;
    private static readonly Vector2 s_BarSize = new(240f, 40f);

    /// <summary>Screen pixels below the aircraft's centre.</summary>
    private static readonly Vector3 s_OffsetFromAircraft = new(0f, -70f, 0f);
    private static readonly Color s_CatchUp = new(1f, 0.93f, 0.85f, 1f);
    /// <summary>
    /// Keyed by health share from 0 to 1: at 0.75 the colour is midway between yellow and green,
    /// about (0.65, 0.83, 0.22).
    /// </summary>
    private static readonly Gradient s_HealthColors = new(
        [
            new GradientColorKey(new Color(0.92f, 0.2f, 0.16f, 1f), 0f),
            new GradientColorKey(new Color(1f, 0.8f, 0.12f, 1f), 0.5f),
            new GradientColorKey(new Color(0.3f, 0.86f, 0.32f, 1f), 1f),
        ],
        [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f)]);

    public static PlayerHealthDisplay Build(Transform _Parent, PlayerAircraftSelector _Selector)
    {
        var layer = UIFactory.CreateStretched("PlayerHealth", _Parent);
        var healthBar = HudStyle.CreateHealthBar("PlayerHealthBar", layer, Vector2.Zero, Vector2.Zero, s_BarSize, FILL_INSET, s_CatchUp, s_HealthColors);
        var display = layer.GameObject.AddComponent<PlayerHealthDisplay>();
        display.m_HealthBar = healthBar;
        display.m_AircraftSelector = _Selector;
        display.m_PositionOffset = s_OffsetFromAircraft;
        return display;
    }
}
