/*
 * Builds two separate pieces of interface, each by its own public method, and returns the
 * component through which it is driven. BuildHeader puts the name and the progress bar on a panel
 * under the given parent; BuildOverlay makes a canvas of its own and wires a BaseView to the
 * gauge, texts and flight settings. The private methods make the parts, among them detached
 * templates for a bar section, a required amount and a flying coin. No state is kept between
 * calls, so neither method depends on the other having run.
 */
using System.Numerics;
using GameArchitecture;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The base's screens: the header over the base (its name, one bar section per building and the aircraft it unlocks)
/// and the pouring overlay (the base currency left with its gauge, the hint to hold, what the current building still
/// needs, and coins flying into it), under the menu so the menu's buttons stay on top.
/// </summary>
public static class BaseScreenBuilder
{
    private static readonly Color s_BarBack = new(0.1f, 0.12f, 0.18f, 0.85f);
    /// <summary>
    /// Shared by the counter's icon, the required amount's icon and the flying coins. The gauge in
    /// BuildOverlay repeats the same red, green and blue by hand at alpha 0.35, so change both
    /// together.
    /// </summary>
    private static readonly Color s_BaseCurrency = new(0.35f, 0.8f, 1f, 1f);
    /// <summary>
    /// Names the child made in BuildProgressBar and is what the unlock clip searches for; if the
    /// two differed, the icon would still swell but never fill.
    /// </summary>
    private const string UNLOCKED_ICON = "Unlocked";
    private const float UNLOCK_PULSE_SECONDS = 0.8f;
    private const float UNLOCK_PULSE_SCALE = 0.4f;
    private const int OVERLAY_SORTING_ORDER = ScreenLayout.MENU_SORTING_ORDER - 1;

    /// <summary>The header, a child of the menu so that it follows its states.</summary>
    public static BaseInfosHolder BuildHeader(Transform parent)
    {
        var panel = MetaScreenStyle.CreatePanel("BaseInfos", parent, ScreenLayout.Top, new Vector2(0f, -660f), new Vector2(900f, 210f));
        var holder = panel.GameObject.AddComponent<BaseInfosHolder>();
        holder.m_BaseNameTxt = MetaScreenStyle.CreateBoldText("BaseName", panel, ScreenLayout.Top, new Vector2(-60f, -50f), new Vector2(700f, 80f), "BASE", 58, ScreenLayout.Ink);
        holder.m_ProgressBar = BuildProgressBar(panel);
        return holder;
    }

    public static BaseView BuildOverlay(Transform parent, CoinRewardController? coinRewards)
    {
        var canvas = UIFactory.CreateCanvas("BaseCanvas", OVERLAY_SORTING_ORDER, parent);
        // Kept inactive until the last field is set, so that no component here goes live half
        // wired; the SetActive(true) before the return ends this.
        canvas.GameObject.SetActive(false);
        ScreenLayout.ShowIn(canvas.GameObject, GamePhase.MAIN_MENU);
        var hitTesting = canvas.GameObject.AddComponent<GraphicRaycaster>();
        var overlay = UIFactory.CreateStretched("BaseOverlay", canvas.Transform);
        var view = overlay.GameObject.AddComponent<BaseView>();
        view.m_HitTesting = hitTesting;
        view.m_CanvasGroup = overlay.GameObject.AddComponent<CanvasGroup>();
        // May be null, and is handed on unchecked.
        view.m_CoinRewardController = coinRewards;
        var pill = MetaScreenStyle.CreatePanel("BaseCurrency", overlay, ScreenLayout.Bottom, new Vector2(0f, 420f), new Vector2(560f, 130f));
        // Ten units smaller than the pill on each side, and created before the icon and the amount
        // so that both draw over it.
        var gauge = HudStyle.FillFromLeft(UIFactory.AddImage(UIFactory.CreateRect("Gauge", pill, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(540f, 110f)), new Color(0.35f, 0.8f, 1f, 0.35f), SpriteNames.Rounded));
        view.m_CurrencyFillImage = gauge;
        var icon = MetaScreenStyle.CreateIcon("Icon", pill, new Vector2(0f, 0.5f), new Vector2(70f, 0f), 90f, SpriteNames.Diamond, s_BaseCurrency);
        view.m_CurrencyAnimatorTransform = icon.RectTransform;
        view.m_BaseCurrencyRewardTxt = MetaScreenStyle.CreateBoldText("Amount", pill, MetaScreenStyle.Centre, new Vector2(40f, 0f), new Vector2(400f, 110f), "0", 72, ScreenLayout.Ink);
        MetaScreenStyle.CreateBoldText("HoldHint", overlay, ScreenLayout.Bottom, new Vector2(0f, 600f), new Vector2(900f, 110f), "HOLD TO BUILD", 70, ScreenLayout.Ink);
        view.m_BaseRequiredAmountNodeTemplate = BuildRequiredAmountNode();
        view.m_CurrencyAnimatorSettings = BuildFlyingCurrency();
        // Hung on the canvas beside the overlay, not inside it, so the overlay's CanvasGroup does
        // not fade or block these texts.
        BuildCoinTexts(canvas.Transform);
        canvas.GameObject.SetActive(true);
        return view;
    }

    private static BaseProgressBar BuildProgressBar(Transform parent)
    {
        // Shifted 60 to the left to make room for the aircraft. Measured from the middle of the
        // 900 wide panel, the 640 wide bar ends at 260 and the 150 wide icon starts at 275;
        // widening either by much makes them overlap.
        var back = UIFactory.CreateRect("ProgressBar", parent, ScreenLayout.Bottom, new Vector2(-60f, 60f), new Vector2(640f, 56f));
        UIFactory.AddImage(back, s_BarBack, SpriteNames.Rounded).RaycastTarget = false;
        var sections = UIFactory.CreateRect("Sections", back, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(630f, 46f));
        HudStyle.AddRow(sections.GameObject, 8f);
        var bar = back.GameObject.AddComponent<BaseProgressBar>();
        bar.m_SectionsTransform = sections;
        bar.m_SectionTemplate = BuildSection();
        var plane = UIFactory.CreateRect("PlaneUnlock", parent, MetaScreenStyle.Right, new Vector2(-100f, 0f), new Vector2(150f, 150f));
        bar.m_PlaneUnlockIcon = plane.GameObject;
        var locked = UIFactory.AddImage(UIFactory.CreateRect("Locked", plane, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(110f, 110f)), MetaScreenStyle.Muted, SpriteNames.Lock);
        locked.RaycastTarget = false;
        bar.m_PlaneLockedImage = locked;
        // Created after the lock and larger than it, 140 against 110, so the lock disappears
        // behind it as it fills from the left.
        var fill = HudStyle.FillFromLeft(UIFactory.AddImage(UIFactory.CreateRect(UNLOCKED_ICON, plane, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(140f, 140f)), ScreenLayout.Ink));
        fill.RaycastTarget = false;
        bar.m_PlaneUnlockFill = fill;
        bar.m_PlaneUnlockAnim = plane.GameObject.AddComponent<Animation>();
        // The pulse must wait for an explicit Play; otherwise it would run as soon as the icon
        // became active.
        bar.m_PlaneUnlockAnim.PlayAutomatically = false;
        // The icon swells once while the aircraft fills in over its lock: the base's aircraft is won.
        bar.m_PlaneUnlockAnim.Clip = new AnimationClip("PlaneUnlock", UNLOCK_PULSE_SECONDS)
        {
            Sampler = static (target, progress) =>
            {
                // Half a sine wave, so the icon ends at the size it began: scale 1 at progress 0,
                // 1.4 at 0.5 and 1 again at 1. The clamp keeps progress beyond 1 from turning the
                // sine negative and shrinking the icon.
                target.Transform.LocalScale = new Vector3(1f + (UNLOCK_PULSE_SCALE * MathF.Sin(Mathf.Clamp01(progress) * MathF.PI)));
                // A static lambda cannot capture the fill image, so it is found by name under the
                // animated icon on each sample. If the child or its Image is missing, only the
                // scale changes.
                if (target.Transform.Find(UNLOCKED_ICON)?.GameObject.GetComponent<Image>() is { } unlocked)
                {
                    unlocked.FillAmount = Mathf.Clamp01(progress);
                }
            },
        };
        return bar;
    }

    private static BaseProgressBarSection BuildSection()
    {
        // The cast on the next line relies on the template being created with a RectTransform.
        var root = GameObject.CreateTemplate<RectTransform>("Section");
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(120f, 40f);
        UIFactory.AddImage(rect, new Color(1f, 1f, 1f, 0.2f), SpriteNames.Rounded).RaycastTarget = false;
        // Has the same fixed 120 by 40 as the section itself, so a full section covers its pale
        // back exactly; change both sizes together.
        var fill = HudStyle.FillFromLeft(UIFactory.AddImage(UIFactory.CreateRect("Fill", rect, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(120f, 40f)), ScreenLayout.Accent, SpriteNames.Rounded));
        fill.RaycastTarget = false;
        var section = root.AddComponent<BaseProgressBarSection>();
        section.m_FillImage = fill;
        return section;
    }

    private static BaseRequiredAmountNode BuildRequiredAmountNode()
    {
        var root = GameObject.CreateTemplate<RectTransform>("RequiredAmount");
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(260f, 100f);
        UIFactory.AddImage(rect, MetaScreenStyle.Panel, SpriteNames.Rounded).RaycastTarget = false;
        MetaScreenStyle.CreateIcon("Icon", rect, new Vector2(0f, 0.5f), new Vector2(50f, 0f), 64f, SpriteNames.Diamond, s_BaseCurrency);
        var node = root.AddComponent<BaseRequiredAmountNode>();
        // The "0" is only a placeholder; the node keeps the text so that each copy can show its
        // own amount.
        node.m_AmountText = MetaScreenStyle.CreateBoldText("Amount", rect, MetaScreenStyle.Centre, new Vector2(30f, 0f), new Vector2(180f, 90f), "0", 56, ScreenLayout.Ink);
        return node;
    }

    private static CurrencyAnimatorSettings BuildFlyingCurrency()
    {
        var coin = GameObject.CreateTemplate<RectTransform>("FlyingCurrency");
        var rect = (RectTransform)coin.Transform;
        rect.SizeDelta = new Vector2(56f, 56f);
        // Takes no raycasts, so a coin in flight cannot catch the pointer that is being held down
        // to build.
        UIFactory.AddImage(rect, s_BaseCurrency, SpriteNames.Diamond).RaycastTarget = false;
        // The second pair given to curvedDelayStep has equal ends, 0.02 and 0.02, so interpolating
        // between them gives 0.02 throughout; to make the delay vary, the ends must differ, not
        // just the curve.
        return new CurrencyAnimatorSettings
        {
            Name = "BaseCurrencyFlight",
            currencyTemplate = rect,
            duration = 0.35f,
            curvedDelayStep = new CurvedValue(new Vector2(0f, 1f), new Vector2(0.02f, 0.02f), AnimationCurve.Linear(0f, 0f, 1f, 1f)),
            startRandRadius = new Vector2(-0.02f, 0.02f),
            endRandRadius = new Vector2(-0.03f, 0.03f),
            yCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
        };
    }

    /// <summary>The "+N" of a building's coins, rising from it when it is completed.</summary>
    private static void BuildCoinTexts(Transform parent)
    {
        var layer = UIFactory.CreateStretched("BuildingCoins", parent);
        // Anchored to the layer's bottom left corner, so its position counts from there. At a
        // constant speed of 160, the 1.6 seconds set below carry a text 256 units.
        var template = MetaScreenStyle.CreateBoldText("CoinRewardText", layer, Vector2.Zero, Vector2.Zero, new Vector2(360f, 140f), "+0", 100, MetaScreenStyle.CoinGold);
        var display = layer.GameObject.AddComponent<CoinRewardDisplay>();
        display.m_TextObj = template;
        display.m_DisplayDuration = 1.6f;
        display.m_MoveSpeed = 160f;
    }
}
