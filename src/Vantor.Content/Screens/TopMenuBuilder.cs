using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The main menu's top strip: the coin balance, and the settings gear folding out sound, vibration and privacy.</summary>
public static class TopMenuBuilder
{
    private static readonly Color s_On = new(0.45f, 0.9f, 0.45f, 1f);
    private static readonly Color s_Off = new(0.95f, 0.4f, 0.35f, 1f);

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
        var panel = MetaScreenStyle.CreatePanel("SettingsPanel", parent, MetaScreenStyle.TopRight, new Vector2(-200f, -420f), new Vector2(360f, 470f));
        var sound = BuildToggle<SoundButton>("SoundButton", panel, new Vector2(0f, 145f), "SOUND");
        sound.m_AudioController = audio;
        BuildToggle<VibrationButton>("VibrationButton", panel, new Vector2(0f, 5f), "VIBRATION");
        var privacy = MetaScreenStyle.CreateButton("PrivacyButton", panel, MetaScreenStyle.Centre, new Vector2(0f, -145f), new Vector2(300f, 110f), "PRIVACY", ScreenLayout.Neutral);
        panel.GameObject.AddComponent<SettingsButtonsController>().m_PrivacyButton = privacy;
        var foldout = gear.GameObject.AddComponent<FoldoutButton>();
        foldout.m_Button = gear;
        foldout.m_ActiveObject = panel.GameObject;
    }

    private static T BuildToggle<T>(string name, Transform parent, Vector2 offset, string label) where T : ToggleButton, new()
    {
        var button = UIFactory.CreateButton(name, parent, MetaScreenStyle.Centre, offset, new Vector2(300f, 110f), string.Empty, ScreenLayout.Neutral);
        var caption = UIFactory.AddText(UIFactory.CreateRect("Caption", button.Transform, new Vector2(0f, 0.5f), new Vector2(105f, 0f), new Vector2(190f, 90f)), label, 36, ScreenLayout.Ink);
        caption.Bold = true;
        var on = MetaScreenStyle.CreateBoldText("On", button.Transform, new Vector2(1f, 0.5f), new Vector2(-55f, 0f), new Vector2(100f, 80f), "ON", 40, s_On);
        var off = MetaScreenStyle.CreateBoldText("Off", button.Transform, new Vector2(1f, 0.5f), new Vector2(-55f, 0f), new Vector2(100f, 80f), "OFF", 40, s_Off);
        var toggle = button.GameObject.AddComponent<T>();
        toggle.m_Button = button;
        toggle.m_ActiveObject = on.GameObject;
        toggle.m_DisabledObject = off.GameObject;
        return toggle;
    }
}
