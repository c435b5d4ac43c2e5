/*
 * Builds three pieces of hangar UI: the screen itself, the menu button that leads to it and the
 * unlock popup. BuildScreen comes first, because BuildButton needs the HangarUI it returns. The
 * builders create the objects and hand them to the components' fields; texts that depend on the
 * aircraft start empty and the stat bars start at zero. BuildArrow and BuildBars are helpers of
 * BuildScreen, and the swipes it adds press the same two arrow buttons.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The hangar screen over the showroom, the menu's hangar button and the popup of a newly unlocked aircraft.</summary>
public static class HangarScreenBuilder
{
    /// <summary>
    /// The order fixes which index of m_StatBars belongs to which stat. The names also serve as
    /// labels and object names. A fourth row would land at y -90, on top of the fever line at -100.
    /// </summary>
    private static readonly string[] s_StatNames = ["DURABILITY", "DAMAGE", "FIRE RATE"];

    /// <summary>
    /// Lays everything but the back button and the arrows on one card at the bottom. The select
    /// button and the two tags are all wired here, and none of them is hidden by this method.
    /// </summary>
    public static HangarUI BuildScreen(Transform parent)
    {
        var root = UIFactory.CreateStretched("HangarUI", parent);
        var ui = root.GameObject.AddComponent<HangarUI>();
        ui.m_ReturnButton = MetaScreenStyle.CreateButton("ReturnButton", root, ScreenLayout.TopLeft, new Vector2(150f, -250f), new Vector2(240f, 120f), "BACK", ScreenLayout.Neutral);
        // Level with the showroom, clear of the menu's hangar button on the right.
        ui.m_LeftButton = BuildArrow("LeftButton", root, new Vector2(0f, 0.5f), new Vector2(100f, 330f), 180f);
        // Mirrors the left arrow's place; the sprite already points right, so it needs no turn.
        ui.m_RightButton = BuildArrow("RightButton", root, MetaScreenStyle.Right, new Vector2(-100f, 330f), 0f);
        // Needs both arrows to exist, since each swipe handler keeps the button it presses.
        GestureShortcuts.AddHangarSwipes(root.GameObject, ui.m_LeftButton, ui.m_RightButton);
        var card = MetaScreenStyle.CreatePanel("Card", root, ScreenLayout.Bottom, new Vector2(0f, 400f), new Vector2(980f, 700f));
        // The field takes the card's own rectangle, not a scrolling component.
        ui.m_ScrollRect = card;
        ui.m_DisplayNameText = MetaScreenStyle.CreateBoldText("Name", card, ScreenLayout.Top, new Vector2(0f, -75f), new Vector2(900f, 110f), string.Empty, 90, ScreenLayout.Ink);
        ui.m_StatBars = BuildBars(card);
        ui.m_FeverSprite = MetaScreenStyle.CreateIcon("FeverIcon", card, MetaScreenStyle.Centre, new Vector2(-300f, -100f), 80f, SpriteNames.Star, MetaScreenStyle.CoinGold);
        ui.m_FeverName = MetaScreenStyle.CreateBoldText("FeverName", card, MetaScreenStyle.Centre, new Vector2(40f, -100f), new Vector2(560f, 80f), string.Empty, 52, MetaScreenStyle.CoinGold);
        // Left-aligned, the name starts at x -240, 20 units after the icon's right edge at -260,
        // whatever its length.
        ui.m_FeverName.Alignment = TextAnchor.MiddleLeft;
        ui.m_SelectButton = MetaScreenStyle.CreateButton("SelectButton", card, ScreenLayout.Bottom, new Vector2(0f, 85f), new Vector2(480f, 130f), "SELECT", MetaScreenStyle.BuyGreen);
        // This tag, the select button and the locked tag share one rectangle, 480 by 130 at the
        // same offset, so only one of them can be readable at a time. Move or resize all three
        // together.
        var tag = MetaScreenStyle.CreatePanel("SelectedTag", card, ScreenLayout.Bottom, new Vector2(0f, 85f), new Vector2(480f, 130f));
        MetaScreenStyle.CreateIcon("Check", tag, new Vector2(0f, 0.5f), new Vector2(80f, 0f), 70f, SpriteNames.Check, MetaScreenStyle.BuyGreen);
        MetaScreenStyle.CreateBoldText("Label", tag, MetaScreenStyle.Centre, new Vector2(40f, 0f), new Vector2(360f, 120f), "SELECTED", 60, MetaScreenStyle.BuyGreen);
        ui.m_SelectedTag = tag.GameObject;
        var locked = MetaScreenStyle.CreatePanel("LockedTag", card, ScreenLayout.Bottom, new Vector2(0f, 85f), new Vector2(480f, 130f));
        MetaScreenStyle.CreateIcon("Lock", locked, new Vector2(0f, 0.5f), new Vector2(80f, 0f), 70f, SpriteNames.Lock, MetaScreenStyle.Muted);
        MetaScreenStyle.CreateBoldText("Label", locked, MetaScreenStyle.Centre, new Vector2(40f, 0f), new Vector2(360f, 120f), "LOCKED", 60, MetaScreenStyle.Muted);
        ui.m_LockedTag = locked.GameObject;
        // Sits just above that shared rectangle: the button and tags end 150 units above the
        // card's bottom, and the hint starts at 152.
        ui.m_UnlockHint = MetaScreenStyle.CreateBoldText("UnlockHint", card, ScreenLayout.Bottom, new Vector2(0f, 182f), new Vector2(900f, 60f), string.Empty, 40, ScreenLayout.Ink);
        return ui;
    }

    /// <summary>The main menu's button into the hangar.</summary>
    public static Button BuildButton(Transform parent, HangarUI ui)
    {
        // The button's own text stays empty because a smaller label is added below the icon.
        var button = UIFactory.CreateButton("HangarButton", parent, MetaScreenStyle.Right, new Vector2(-120f, 80f), new Vector2(200f, 220f), string.Empty, ScreenLayout.Neutral);
        var icon = MetaScreenStyle.CreateIcon("AircraftIcon", button.Transform, MetaScreenStyle.Centre, new Vector2(0f, 25f), 120f, SpriteNames.Star, MetaScreenStyle.CoinGold);
        MetaScreenStyle.CreateBoldText("Label", button.Transform, ScreenLayout.Bottom, new Vector2(0f, 35f), new Vector2(200f, 60f), "HANGAR", 38, ScreenLayout.Ink);
        var hangarButton = button.GameObject.AddComponent<HangarButton>();
        hangarButton.m_HangarUI = ui;
        hangarButton.m_Button = button;
        hangarButton.m_AircraftIcon = icon;
        return button;
    }

    /// <summary>
    /// The canvas group sits on the panel itself, so it covers the heading and the name together.
    /// HomeScreenBuilder builds the popup last on its canvas, which puts it over the hangar screen.
    /// </summary>
    public static PlaneUnlockedPopup BuildPopup(Transform parent)
    {
        var rect = MetaScreenStyle.CreatePanel("PlaneUnlockedPopup", parent, MetaScreenStyle.Centre, new Vector2(0f, -560f), new Vector2(920f, 300f));
        MetaScreenStyle.CreateBoldText("Heading", rect, ScreenLayout.Top, new Vector2(0f, -80f), new Vector2(880f, 100f), "NEW AIRCRAFT!", 80, MetaScreenStyle.CoinGold);
        var name = MetaScreenStyle.CreateBoldText("Name", rect, ScreenLayout.Bottom, new Vector2(0f, 90f), new Vector2(880f, 110f), string.Empty, 90, ScreenLayout.Ink);
        var popup = rect.GameObject.AddComponent<PlaneUnlockedPopup>();
        popup.m_Group = rect.GameObject.AddComponent<CanvasGroup>();
        popup.m_PlaneNameText = name;
        return popup;
    }

    /// <summary>
    /// Makes a square button whose icon is turned by the given degrees around z: 0 points right,
    /// 180 left.
    /// </summary>
    private static Button BuildArrow(string name, Transform parent, Vector2 anchor, Vector2 offset, float turn)
    {
        var button = UIFactory.CreateButton(name, parent, anchor, offset, new Vector2(150f, 150f), string.Empty, ScreenLayout.Neutral);
        var icon = MetaScreenStyle.CreateIcon("Arrow", button.Transform, MetaScreenStyle.Centre, Vector2.Zero, 80f, SpriteNames.Play, ScreenLayout.Ink);
        // Only the icon turns; the button's rectangle keeps its orientation.
        icon.Transform.LocalRotation = Quat.Euler(0f, 0f, turn);
        return button;
    }

    /// <summary>
    /// Returns the fill images, not their tracks, one per stat name and in the same order.
    /// </summary>
    private static Image[] BuildBars(RectTransform card)
    {
        var bars = new Image[s_StatNames.Length];
        for (var i = 0; i < bars.Length; i++)
        {
            // Rows go down from the card's centre in steps of 80: y is 150, 70 and -10.
            var y = 150f - (i * 80f);
            var label = UIFactory.AddText(UIFactory.CreateRect(s_StatNames[i], card, MetaScreenStyle.Centre, new Vector2(-270f, y), new Vector2(340f, 70f)), s_StatNames[i], 42, MetaScreenStyle.Muted);
            label.Alignment = TextAnchor.MiddleLeft;
            label.Bold = true;
            // Starts at x -90, 10 units right of the label's box, and ends at 430, inside the
            // card's half width of 490.
            var track = UIFactory.CreateRect(s_StatNames[i] + "Track", card, MetaScreenStyle.Centre, new Vector2(170f, y), new Vector2(520f, 44f));
            UIFactory.AddImage(track, new Color(1f, 1f, 1f, 0.15f), SpriteNames.Rounded).RaycastTarget = false;
            // Stretched over the track, so a fill amount of 1 covers it fully and 0.5 its left or
            // right half.
            var fill = UIFactory.AddImage(UIFactory.CreateStretched("Fill", track), MetaScreenStyle.CoinGold, SpriteNames.Rounded);
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            fill.FillAmount = 0f;
            fill.RaycastTarget = false;
            bars[i] = fill;
        }
        return bars;
    }
}
