/*
 * Assembles one upgrade button and wires its IncrementalButton to the data, the video facade, the
 * formats and the displays. Build creates the button and its texts, then three alternative
 * footers: the price, the video offer and the loading notice. AddStepFeedback comes last, because
 * it reads the value display that Build has stored on the component by then.
 */
using System.Numerics;
using IncrementalFramework;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>An upgrade button: green with the price while the step can be bought, purple with a free-for-a-video offer otherwise.</summary>
public static class UpgradeButtonBuilder
{
    private const float STEP_VOLUME = 0.6f;

    private static readonly Vector2 s_Size = new(470f, 300f);

    /// <summary>
    /// Shared by the value text and the gain text above it, which keeps the two in one column.
    /// </summary>
    private static readonly Vector2 s_ValueOffset = new(-95f, 15f);

    /// <summary>A button for <paramref name="data"/>; <paramref name="gainFormat"/> shows what one bought step adds.</summary>
    public static IncrementalButton Build(string name, Transform parent, Vector2 offset, string title, string valueFormat, string gainFormat, IncrementalData? data, ButtonRVFacade facade)
    {
        var button = UIFactory.CreateButton(name, parent, new Vector2(0.5f, 0.5f), offset, s_Size, string.Empty, MetaScreenStyle.BuyGreen);
        var upgrade = button.GameObject.AddComponent<IncrementalButton>();
        upgrade.m_IncrementalData = data;
        upgrade.m_IncrementButton = button;
        upgrade.m_RVFacade = facade;
        // A title of "POWER" gives "RVUpgradePOWER", so rewording or translating a title also
        // changes this key, and two buttons with the same title would share it.
        upgrade.m_RewardedType = "RVUpgrade" + title;
        upgrade.m_ValueFormatting = valueFormat;
        // Step 3 reads "LV 3".
        upgrade.m_StepFormatting = "LV {0}";
        upgrade.m_PriceFormatting = "{0}";
        MetaScreenStyle.CreateBoldText("Title", button.Transform, ScreenLayout.Top, new Vector2(0f, -45f), new Vector2(440f, 70f), title, 54, ScreenLayout.Ink);
        upgrade.m_ValueDisplay = MetaScreenStyle.CreateBoldText("Value", button.Transform, MetaScreenStyle.Centre, s_ValueOffset, new Vector2(230f, 90f), string.Empty, 70, ScreenLayout.Ink);
        upgrade.m_StepDisplay = MetaScreenStyle.CreateBoldText("Step", button.Transform, MetaScreenStyle.Centre, new Vector2(115f, 15f), new Vector2(200f, 80f), string.Empty, 46, MetaScreenStyle.Muted);
        // The three footers share one anchor, offset and size, and all are left active here. They
        // rely on the component to show one at a time; otherwise the last one created covers the
        // others.
        upgrade.m_RegularButtonContent = BuildPrice(button.Transform, upgrade);
        upgrade.m_RVButtonContent = BuildVideoOffer(button.Transform);
        upgrade.m_RVLoadingDisplay = BuildLoading(button.Transform);
        AddStepFeedback(upgrade, gainFormat);
        return upgrade;
    }

    /// <summary>
    /// Adds the effect played for a bought step: a glow colour for the value, a gain text and a
    /// sound. It needs upgrade.m_ValueDisplay to be set already, or the feedback would be given no
    /// value text.
    /// </summary>
    private static void AddStepFeedback(IncrementalButton upgrade, string gainFormat)
    {
        var feedback = upgrade.GameObject.AddComponent<UpgradeStepFeedback>();
        feedback.m_Button = upgrade;
        feedback.m_Value = upgrade.m_ValueDisplay;
        feedback.m_GlowColor = MetaScreenStyle.CoinGold;
        feedback.m_GainFormatting = gainFormat;
        // Just above the button, over the value's column: inside, it would run over the title.
        var gain = MetaScreenStyle.CreateBoldText("Gain", upgrade.Transform, ScreenLayout.Top, new Vector2(s_ValueOffset.X, 45f), new Vector2(230f, 70f), string.Empty, 60, MetaScreenStyle.CoinGold);
        // The text hangs outside the button's top edge, where it must not catch touches meant for
        // whatever lies beneath.
        gain.RaycastTarget = false;
        feedback.m_Gain = gain;
        // GameAudio.Current is read while the button is being built, so the game audio has to
        // exist before Build is called.
        feedback.m_Sound = SoundComponents.AddController(upgrade.GameObject, GameAudio.Current.Interface, STEP_VOLUME, SoundClips.UpgradeStep);
    }

    /// <summary>
    /// Returns the footer object and, as a side effect, stores the amount text in
    /// upgrade.m_PriceDisplay; the other two footers have fixed texts and need no such link.
    /// </summary>
    private static GameObject BuildPrice(Transform button, IncrementalButton upgrade)
    {
        var price = MetaScreenStyle.CreatePanel("Price", button, ScreenLayout.Bottom, new Vector2(0f, 60f), new Vector2(400f, 90f));
        MetaScreenStyle.CreateIcon("Coin", price, new Vector2(0f, 0.5f), new Vector2(70f, 0f), 64f, SpriteNames.Coin, MetaScreenStyle.CoinGold);
        upgrade.m_PriceDisplay = MetaScreenStyle.CreateBoldText("Amount", price, MetaScreenStyle.Centre, new Vector2(30f, 0f), new Vector2(300f, 80f), string.Empty, 58, MetaScreenStyle.CoinGold);
        return price.GameObject;
    }

    private static GameObject BuildVideoOffer(Transform button)
    {
        var offer = UIFactory.CreateRect("VideoOffer", button, ScreenLayout.Bottom, new Vector2(0f, 60f), new Vector2(400f, 90f));
        // The button underneath has to receive the tap, so the footer's background lets it
        // through.
        UIFactory.AddImage(offer, MetaScreenStyle.VideoPurple, SpriteNames.Rounded).RaycastTarget = false;
        MetaScreenStyle.CreateIcon("Play", offer, new Vector2(0f, 0.5f), new Vector2(70f, 0f), 56f, SpriteNames.Play, ScreenLayout.Ink);
        MetaScreenStyle.CreateBoldText("Label", offer, MetaScreenStyle.Centre, new Vector2(30f, 0f), new Vector2(300f, 80f), "FREE", 58, ScreenLayout.Ink);
        return offer.GameObject;
    }

    private static GameObject BuildLoading(Transform button)
    {
        var loading = UIFactory.CreateRect("Loading", button, ScreenLayout.Bottom, new Vector2(0f, 60f), new Vector2(400f, 90f));
        UIFactory.AddImage(loading, new Color(0.2f, 0.16f, 0.3f, 1f), SpriteNames.Rounded).RaycastTarget = false;
        UIFactory.AddText(UIFactory.CreateStretched("Label", loading), "Loading...", 46, MetaScreenStyle.Muted);
        return loading.GameObject;
    }
}
