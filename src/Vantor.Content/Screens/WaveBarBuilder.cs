/*
 * Builds the bar's row, gives it a canvas of its own and returns the WaveDisplay that runs it.
 * Build registers a single slot in the display's list, and BuildSlot gives that slot one image for
 * each of its three states.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The wave progress bar across the top of the screen: a pill per wave, orange for the current one, green when cleared.</summary>
public static class WaveBarBuilder
{
    private const float TOP_OFFSET = -110f;
    private const float SLOT_SPACING = 14f;
    /// <summary>
    /// Slots of 90 with gaps of 14 fit up to seven across without padding: 7 * 90 + 6 * 14 = 714 of
    /// 720 units, while eight would need 818.
    /// </summary>
    private static readonly Vector2 s_BarSize = new(720f, 60f);
    private static readonly Vector2 s_SlotSize = new(90f, 40f);
    private static readonly Color s_Complete = new(0.27f, 0.74f, 0.3f, 1f);

    public static WaveDisplay Build(Transform _Parent)
    {
        var bar = UIFactory.CreateRect("WaveBar", _Parent, ScreenLayout.Top, new Vector2(0f, TOP_OFFSET), s_BarSize);
        var canvas = bar.GameObject.AddComponent<Canvas>();
        HudStyle.AddRow(bar.GameObject, SLOT_SPACING);
        var display = bar.GameObject.AddComponent<WaveDisplay>();
        display.m_Canvas = canvas;
        display.m_Slots.Add(BuildSlot(bar));
        return display;
    }

    private static WaveBarProgressionSlot BuildSlot(Transform _Bar)
    {
        var rect = UIFactory.CreateRect("WaveSlot", _Bar, MetaScreenStyle.Centre, Vector2.Zero, s_SlotSize);
        var slot = rect.GameObject.AddComponent<WaveBarProgressionSlot>();
        // The three state images have no inset and cover the same area, so only one should be
        // visible at a time.
        slot.m_Inactive = HudStyle.CreateInsetImage("Inactive", rect, 0f, HudStyle.Track, SpriteNames.Rounded).GameObject;
        slot.m_Active = HudStyle.CreateInsetImage("Active", rect, 0f, ScreenLayout.Accent, SpriteNames.Rounded).GameObject;
        var complete = HudStyle.CreateInsetImage("Complete", rect, 0f, s_Complete, SpriteNames.Rounded);
        // A child of the Complete image, so the tick shows and hides with it.
        HudStyle.CreateImage("Check", complete.Transform, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(30f, 30f), ScreenLayout.Ink, SpriteNames.Check);
        slot.m_Complete = complete.GameObject;
        // Comes after all three images are assigned, since the state decides which of them shows.
        slot.SetState(WaveBarProgressionSlot.State.Inactive);
        return slot;
    }
}
