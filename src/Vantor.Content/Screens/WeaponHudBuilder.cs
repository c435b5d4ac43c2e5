using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The HUD of the missile duel and the power-ups: a lock reticle on every target the missile fever tracks, the
/// incoming-missile alert with its countdown and the roll hint, the name of a power-up just collected, and the offer
/// of a starting boost for a video.
/// </summary>
public static class WeaponHudBuilder
{
    /// <summary>The boost offer's video button; the bot finds it by name.</summary>
    public const string BOOST_BUTTON_NAME = "StartingBoostButton";

    /// <summary>The alert's lock mark around the aircraft; the bot reads it to know it is locked.</summary>
    public const string ALERT_NAME = "MissileLockMark";

    public const string ROLL_HINT = "SWIPE SIDEWAYS TO ROLL!";

    private const string TARGETED = MissileAlertDisplay.c_TargetedAnimatorParam;
    private const string TUTORIAL = MissileAlertDisplay.c_TutorialAnimatorParam;
    private const float RETICLE_SIZE = 170f;
    private const float LOCK_MARK_SIZE = 260f;
    private const float BOOST_SECONDS = 5f;
    private const string BOOST_PLACEMENT = "RVStartingBoost";

    private static readonly Color s_Tracking = new(1f, 1f, 1f, 0.85f);
    private static readonly Color s_Locked = new(1f, 0.2f, 0.15f, 1f);
    private static readonly Color s_Firing = new(1f, 0.7f, 0.1f, 1f);
    private static readonly Color s_Alert = new(1f, 0.15f, 0.1f, 1f);

    public static void Build(RectTransform _Hud, PlayerAircraftSelector _Selector, ScreenMarkersManager _Markers, List<GameObject> _HiddenDuringTutorial, out StartingBoostUI _Boost)
    {
        BuildReticles(_Hud, _Selector);
        BuildAlert(_Hud, _Markers, _HiddenDuringTutorial);
        BuildPowerUpName(_Hud);
        _Boost = BuildBoostOffer(_Hud);
    }

    private static void BuildReticles(RectTransform _Hud, PlayerAircraftSelector _Selector)
    {
        var layer = UIFactory.CreateStretched("TargetLocks", _Hud);
        var template = UIFactory.CreateRect("LockReticle", layer, Vector2.Zero, Vector2.Zero, new Vector2(RETICLE_SIZE, RETICLE_SIZE));
        var size = new Vector2(RETICLE_SIZE, RETICLE_SIZE);
        var lockDisplay = template.GameObject.AddComponent<LockDisplay>();
        lockDisplay.m_Initial = HudStyle.CreateImage("Tracking", template, MetaScreenStyle.Centre, Vector2.Zero, size, s_Tracking, SpriteNames.Reticle).GameObject;
        lockDisplay.m_Locked = HudStyle.CreateImage("Locked", template, MetaScreenStyle.Centre, Vector2.Zero, size * 0.8f, s_Locked, SpriteNames.Reticle).GameObject;
        lockDisplay.m_Firing = HudStyle.CreateImage("Firing", template, MetaScreenStyle.Centre, Vector2.Zero, size * 0.6f, s_Firing, SpriteNames.Reticle).GameObject;
        var fill = HudStyle.CreateImage("Progress", template, MetaScreenStyle.Centre, Vector2.Zero, size * 1.15f, s_Locked, SpriteNames.Ring);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillAmount = 0f;
        lockDisplay.m_FillImage = fill;
        foreach (var image in template.GameObject.GetComponentsInChildren<Image>(true))
        {
            image.RaycastTarget = false;
        }
        var display = layer.GameObject.AddComponent<AircraftMissileTargetDisplay>();
        display.m_AircraftSelector = _Selector;
        display.m_OriginalTargetLockDisplay = lockDisplay;
    }

    private static void BuildAlert(RectTransform _Hud, ScreenMarkersManager _Markers, List<GameObject> _HiddenDuringTutorial)
    {
        var root = UIFactory.CreateStretched("MissileAlert", _Hud);
        var mark = UIFactory.CreateRect(ALERT_NAME, root, Vector2.Zero, Vector2.Zero, new Vector2(LOCK_MARK_SIZE, LOCK_MARK_SIZE));
        HudStyle.CreateImage("Ring", mark, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(LOCK_MARK_SIZE, LOCK_MARK_SIZE), s_Alert, SpriteNames.Ring).RaycastTarget = false;
        HudStyle.CreateImage("Reticle", mark, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(LOCK_MARK_SIZE, LOCK_MARK_SIZE) * 0.7f, s_Alert, SpriteNames.Reticle).RaycastTarget = false;
        var timer = MetaScreenStyle.CreateBoldText("ImpactTimer", mark, MetaScreenStyle.Centre, new Vector2(0f, -190f), new Vector2(300f, 90f), "0.0s", 66, s_Alert);
        timer.RaycastTarget = false;
        // The animated part: the warning (child 0) and the roll hint (child 1) under one object the animator drives.
        var banners = UIFactory.CreateStretched("Banners", root);
        // Between the wave bar and the speech box, which talks at the start of every wave.
        var warning = MetaScreenStyle.CreateBoldText("Warning", banners, ScreenLayout.Top, new Vector2(0f, -175f), new Vector2(900f, 110f), "MISSILE LOCK!", 84, s_Alert);
        warning.RaycastTarget = false;
        var hint = MetaScreenStyle.CreateBoldText("RollHint", banners, MetaScreenStyle.Centre, new Vector2(0f, 200f), new Vector2(1040f, 130f), ROLL_HINT, 62, ScreenLayout.Ink);
        hint.RaycastTarget = false;

        // Beside its animator, so the warning beats of the animation reach it.
        var alert = banners.GameObject.AddComponent<MissileAlertDisplay>();
        alert.m_AircraftLock = mark;
        alert.m_ImpactTimerText = timer;
        alert.m_ScreenMarkersManager = _Markers;
        alert.m_UIToDisableForTutorial = _HiddenDuringTutorial;
        alert.m_WarningSound = Audio.MissileSounds.LockWarning;
        var animator = banners.GameObject.AddComponent<Animator>();
        // The countdown pulses and the hint shows also while the dodge is taught in slow motion.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = CreateAlertController();
        alert.m_Animator = animator;
    }

    /// <summary>Quiet; a pulsing warning with a beep each beat while locked; the roll hint while the dodge is taught.</summary>
    private static AnimatorController CreateAlertController()
    {
        var controller = new AnimatorController("MissileAlert");
        controller.AddBool(TARGETED);
        controller.AddBool(TUTORIAL);
        controller.AddFloat(MissileAlertDisplay.c_TargetedAnimatorClosestTime);
        var quiet = controller.AddState("Quiet", new AnimationClip("Quiet", 1f, isLooping: true) { Sampler = static (root, _) => Show(root, false, false, 1f) });
        var beat = new AnimationClip("Targeted", 0.5f, isLooping: true)
        {
            Sampler = static (root, progress) => Show(root, true, false, 1f + (0.12f * MathF.Sin(progress * MathF.Tau))),
        };
        beat.AddEvent(0f, MissileAlertDisplay.WARNING_EVENT);
        var targeted = controller.AddState("Targeted", beat);
        var tutorial = controller.AddState("Tutorial", new AnimationClip("Tutorial", 0.8f, isLooping: true)
        {
            Sampler = static (root, progress) => Show(root, true, true, 1f + (0.2f * MathF.Sin(progress * MathF.Tau))),
        });
        quiet.AddTransition(targeted).AddCondition(AnimatorConditionMode.If, TARGETED);
        targeted.AddTransition(quiet).AddCondition(AnimatorConditionMode.IfNot, TARGETED);
        controller.AddAnyStateTransition(tutorial).AddCondition(AnimatorConditionMode.If, TUTORIAL);
        tutorial.AddTransition(quiet).AddCondition(AnimatorConditionMode.IfNot, TUTORIAL);
        return controller;
    }

    /// <summary>Shows the warning and the hint as asked, the warning pulsing; by child index, so no frame allocates.</summary>
    private static void Show(GameObject _Banners, bool _Warning, bool _Hint, float _Pulse)
    {
        var banners = _Banners.Transform;
        var warning = banners.GetChild(0);
        warning.GameObject.SetActive(_Warning);
        warning.LocalScale = new Vector3(_Pulse, _Pulse, 1f);
        banners.GetChild(1).GameObject.SetActive(_Hint);
    }

    private static void BuildPowerUpName(RectTransform _Hud)
    {
        var parent = UIFactory.CreateRect("PowerUpName", _Hud, MetaScreenStyle.Centre, new Vector2(0f, 420f), new Vector2(820f, 150f));
        UIFactory.AddImage(parent, MetaScreenStyle.Panel, SpriteNames.Rounded).RaycastTarget = false;
        HudStyle.CreateImage("Bolt", parent, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(100f, 100f), MetaScreenStyle.CoinGold, SpriteNames.Bolt).RaycastTarget = false;
        var text = MetaScreenStyle.CreateBoldText("Name", parent, MetaScreenStyle.Centre, new Vector2(50f, 0f), new Vector2(680f, 130f), string.Empty, 80, MetaScreenStyle.CoinGold);
        text.RaycastTarget = false;
        var ui = _Hud.GameObject.AddComponent<PowerUpUI>();
        ui.m_TextObj = text;
        ui.m_Parent = parent.GameObject;
    }

    private static StartingBoostUI BuildBoostOffer(RectTransform _Hud)
    {
        // Left active: its video button must wake with the HUD to hear that the services are ready; the in-game
        // screen hides the offer outside play.
        var root = UIFactory.CreateRect("StartingBoost", _Hud, ScreenLayout.Bottom, new Vector2(-120f, 300f), new Vector2(560f, 190f));
        var button = MetaScreenStyle.CreateButton(BOOST_BUTTON_NAME, root, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(560f, 190f), "  BOOST   ", MetaScreenStyle.VideoPurple);
        MetaScreenStyle.CreateIcon("VideoIcon", button.Transform, new Vector2(0f, 0.5f), new Vector2(90f, 0f), 80f, SpriteNames.Play, ScreenLayout.Ink);
        MetaScreenStyle.CreateIcon("Guns", button.Transform, new Vector2(1f, 0.5f), new Vector2(-80f, 0f), 80f, SpriteNames.FeverGuns, ScreenLayout.Ink);
        var fill = HudStyle.FillFromLeft(HudStyle.CreateImage("Countdown", root, ScreenLayout.Bottom, new Vector2(0f, -14f), new Vector2(520f, 16f), MetaScreenStyle.CoinGold, SpriteNames.Rounded));
        fill.RaycastTarget = false;
        var controller = button.GameObject.AddComponent<MoxlenRVButtonController>();
        controller.m_Button = button;
        controller.m_RewardedType = BOOST_PLACEMENT;
        var offer = root.GameObject.AddComponent<StartingBoostUI>();
        offer.m_Duration = BOOST_SECONDS;
        offer.m_FillImage = fill;
        offer.m_RVButtonController = controller;
        offer.m_MinShowLevel = Assets.ServicesAssets.MIN_START_BOOST_LEVEL;
        return offer;
    }
}
