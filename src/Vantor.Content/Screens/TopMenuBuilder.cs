/*
 * Creates the strip's UI objects and hands each component the references it works with; how the
 * controls respond is left to those components. Build makes a stretched root, fills it with the
 * balance pill, then the gear and its settings panel, and returns the root object. Each row of the
 * panel has the size s_RowSize, which the panel's layout and PlatformSettings also depend on. The
 * audio controller may be null and is passed on unchanged to the sound toggle and the volume
 * slider.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The main menu's top strip: the coin balance, and the settings gear folding out sound, volume, vibration (where the device vibrates), full screen (where there is a window) and privacy.</summary>
public static class TopMenuBuilder
{
    /// <summary>
    /// Shared by the ON label and the fill of the volume bar, so a change recolours both.
    /// </summary>
    private static readonly Color s_On = new(0.45f, 0.9f, 0.45f, 1f);
    private static readonly Color s_Off = new(0.95f, 0.4f, 0.35f, 1f);

    // Nearly opaque: it opens over the title and the level, which would otherwise read through its rows.
    private static readonly Color s_SettingsPanel = MetaScreenStyle.Panel with { A = 0.97f };
    /// <summary>
    /// A row is 40 units narrower than PANEL_WIDTH, which leaves 20 on each side when centred. The
    /// volume bar takes its width from here (400 - 60 = 340), but the captions and labels in
    /// BuildToggle have fixed offsets and must be adjusted by hand if the width changes.
    /// </summary>
    private static readonly Vector2 s_RowSize = new(400f, 110f);
    private const float PANEL_WIDTH = 440f;
    private const float ROW_SPACING = 20f;
    private const float ROW_PADDING = 20f;

    public static GameObject Build(Transform parent, AudioController? audio)
    {
        var top = UIFactory.CreateStretched("TopMenu", parent);
        BuildBalance(top);
        BuildSettings(top, audio);
        return top.GameObject;
    }

    private static void BuildBalance(Transform parent)
    {
        var pill = MetaScreenStyle.CreatePanel("CoinBalance", parent, ScreenLayout.TopLeft, new Vector2(230f, -100f), new Vector2(380f, 120f));
        MetaScreenStyle.CreateIcon("Coin", pill, new Vector2(0f, 0.5f), new Vector2(62f, 0f), 90f, SpriteNames.Coin, MetaScreenStyle.CoinGold);
        var amount = MetaScreenStyle.CreateBoldText("Amount", pill, MetaScreenStyle.Centre, new Vector2(40f, 0f), new Vector2(260f, 110f), "0", 72, ScreenLayout.Ink);
        // Up to the saturated balance (ten digits), the number shrinks to stay inside its pill.
        amount.Overflow = TextOverflow.Shrink;
        var display = pill.GameObject.AddComponent<CurrencyDisplay>();
        display.m_AmountDisplay = amount;
        display.m_Formatting = "{0}";
    }

    private static void BuildSettings(Transform parent, AudioController? audio)
    {
        var gear = UIFactory.CreateButton("SettingsButton", parent, MetaScreenStyle.TopRight, new Vector2(-100f, -100f), new Vector2(130f, 130f), string.Empty, ScreenLayout.Neutral);
        MetaScreenStyle.CreateIcon("Gear", gear.Transform, MetaScreenStyle.Centre, Vector2.Zero, 90f, SpriteNames.Gear, ScreenLayout.Ink);
        // Hangs from its top edge under the gear, whatever height the rows shown give it.
        var panel = MetaScreenStyle.CreatePanel("SettingsPanel", parent, MetaScreenStyle.TopRight, new Vector2(-250f, -185f), new Vector2(PANEL_WIDTH, 0f));
        // With a centred pivot, a panel 670 units high would reach 335 above its anchored position
        // and cover the gear.
        panel.Pivot = new Vector2(0.5f, 1f);
        panel.GetComponent<Image>()!.Color = s_SettingsPanel;
        // The layout stacks the panel's children, so the order of these calls is the order of the
        // rows from top to bottom.
        var sound = BuildToggle<SoundButton>("SoundButton", panel, "SOUND");
        sound.m_AudioController = audio;
        BuildVolumeSlider(panel, audio);
        var vibration = BuildToggle<VibrationButton>("VibrationButton", panel, "VIBRATION");
        var fullscreen = BuildToggle<FullscreenButton>("FullscreenButton", panel, "FULL SCREEN");
        var privacy = MetaScreenStyle.CreateButton("PrivacyButton", panel, MetaScreenStyle.Centre, Vector2.Zero, s_RowSize, "PRIVACY", ScreenLayout.Neutral);
        panel.GameObject.AddComponent<SettingsButtonsController>().m_PrivacyButton = privacy;
        var layout = panel.GameObject.AddComponent<LayoutGroup>();
        layout.Spacing = ROW_SPACING;
        layout.Padding = new LayoutPadding(0f, 0f, ROW_PADDING, ROW_PADDING);
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var rows = panel.GameObject.AddComponent<PlatformSettings>();
        // The whole row object is handed over, so that hiding it takes the button, caption and
        // state labels away together.
        rows.m_VibrationRow = vibration.GameObject;
        rows.m_FullscreenRow = fullscreen.GameObject;
        // These repeat the measures given to the layout, so a height worked out from them matches
        // the stacked rows: all five need 5 * 110 + 4 * 20 + 2 * 20 = 670 units, and three,
        // without vibration and full screen, need 410. Change the shared constants, not one side
        // alone.
        rows.m_RowHeight = s_RowSize.Y;
        rows.m_Spacing = ROW_SPACING;
        rows.m_Padding = ROW_PADDING;
        // Sits on the gear, outside the panel, so it is still active to reopen the panel once the
        // panel object is switched off.
        var foldout = gear.GameObject.AddComponent<FoldoutButton>();
        foldout.m_Button = gear;
        foldout.m_ActiveObject = panel.GameObject;
    }

    /// <summary>A row with the caption over a bar the finger presses or drags along; the knob sits at the volume.</summary>
    private static void BuildVolumeSlider(Transform panel, AudioController? audio)
    {
        var row = UIFactory.CreateRect("VolumeRow", panel, MetaScreenStyle.Centre, Vector2.Zero, s_RowSize);
        var caption = UIFactory.AddText(UIFactory.CreateRect("Caption", row, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(s_RowSize.X, 44f)), "VOLUME", 34, ScreenLayout.Ink);
        caption.Bold = true;
        var bar = UIFactory.CreateRect("VolumeSlider", row, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(s_RowSize.X - 60f, 36f));
        UIFactory.AddImage(bar, ScreenLayout.Neutral, SpriteNames.Rounded);
        var fill = UIFactory.AddImage(UIFactory.CreateStretched("Fill", bar), s_On, SpriteNames.Rounded);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The fill covers the whole bar, so it must let presses through to the bar object, which
        // carries the slider.
        fill.RaycastTarget = false;
        // Anchored to the bar's right end, the full-volume position, until the slider moves it.
        var knob = MetaScreenStyle.CreateIcon("Knob", bar, new Vector2(1f, 0.5f), Vector2.Zero, 56f, SpriteNames.Circle, ScreenLayout.Ink);
        var slider = bar.GameObject.AddComponent<VolumeSlider>();
        slider.m_AudioController = audio;
        slider.m_Fill = fill;
        slider.m_Knob = knob.RectTransform;
    }

    /// <summary>
    /// Makes a full-size row button with T on the same object, and returns T so that the caller can
    /// add what only that toggle needs, as BuildSettings does with the sound toggle's audio
    /// controller.
    /// </summary>
    private static T BuildToggle<T>(string name, Transform parent, string label) where T : ToggleButton, new()
    {
        var button = UIFactory.CreateButton(name, parent, MetaScreenStyle.Centre, Vector2.Zero, s_RowSize, string.Empty, ScreenLayout.Neutral);
        var caption = UIFactory.AddText(UIFactory.CreateRect("Caption", button.Transform, new Vector2(0f, 0.5f), new Vector2(140f, 0f), new Vector2(250f, 90f)), label, 36, ScreenLayout.Ink);
        caption.Bold = true;
        // ON and OFF occupy the same spot and are both created active; the toggle receives them as
        // its active and disabled objects, of which one should show at a time.
        var on = MetaScreenStyle.CreateBoldText("On", button.Transform, new Vector2(1f, 0.5f), new Vector2(-55f, 0f), new Vector2(100f, 80f), "ON", 40, s_On);
        var off = MetaScreenStyle.CreateBoldText("Off", button.Transform, new Vector2(1f, 0.5f), new Vector2(-55f, 0f), new Vector2(100f, 80f), "OFF", 40, s_Off);
        var toggle = button.GameObject.AddComponent<T>();
        toggle.m_Button = button;
        toggle.m_ActiveObject = on.GameObject;
        toggle.m_DisabledObject = off.GameObject;
        return toggle;
    }
}
