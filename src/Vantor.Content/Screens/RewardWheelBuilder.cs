/*
 * Builds the reward wheel and connects it to the success screen. BuildWheel makes the dial,
 * needle, popup and video button and stores them in the wheel controller; Build then adds the
 * loading button and the badge, and joins everything in the view it returns. The table of segments
 * drives both what is drawn and the ranges given to the controller, so the picture and the payout
 * stay in step. Angles are in degrees, zero pointing up and positive turning anticlockwise.
 */
using System.Globalization;
using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The success screen's reward wheel: a half-dial of multiplier segments with a swinging needle, the video button that
/// stops it, a loading button while no video is ready, the multiplier popup and the multiplier badge on the coins.
/// </summary>
public static class RewardWheelBuilder
{
    public const string VIDEO_BUTTON_NAME = "WheelVideoButton";

    private const float DIAL_RADIUS = 300f;
    private const float NEEDLE_LENGTH = 290f;
    /// <summary>
    /// Less than the 90 degrees the segments reach on either side, so the swinging needle stays
    /// within the table at both extremes.
    /// </summary>
    private const float SWING_AMPLITUDE = 84f;
    private const float SWING_PERIOD = 1.6f;
    /// <summary>
    /// A share of the dial's radius: 0.68 of 300 puts the labels 204 from the centre.
    /// </summary>
    private const float LABEL_RADIUS = 0.68f;
    private const float PULSE_PERIOD = 0.9f;
    private const float PULSE_SCALE = 1.06f;

    private static readonly Vector2 s_DialCentre = new(0f, -380f);
    /// <summary>
    /// Shared by the video button, the loading button and the popup, which take the same place; the
    /// last two start hidden so that they do not cover the first.
    /// </summary>
    private static readonly Vector2 s_ButtonOffset = new(0f, -520f);
    private static readonly Color s_Low = new(0.3f, 0.62f, 0.95f, 1f);
    private static readonly Color s_Mid = new(0.3f, 0.78f, 0.38f, 1f);
    private static readonly Color s_High = new(1f, 0.76f, 0.1f, 1f);

    /// <summary>Segments left to right: the far ends pay least, the narrow middle most.</summary>
    private static readonly (float Min, float Max, float Multiplier, Color Color, float Scale)[] s_Segments =
    [
        (-90f, -54f, 2f, s_Low, 1f),
        (-54f, -18f, 3f, s_Mid, 1.1f),
        (-18f, 18f, 5f, s_High, 1.3f),
        (18f, 54f, 3f, s_Mid, 1.1f),
        (54f, 90f, 2f, s_Low, 1f),
    ];

    /// <summary>
    /// The view reuses the recap's own coin and resource displays instead of getting new ones, so
    /// the recap must have them set before this call.
    /// </summary>
    public static RewardedVideoMinigameView Build(Transform _Screen, CoinRewardController? _Rewards, RewardRecapDisplay _Recap, Button _Continue)
    {
        var wheel = BuildWheel(_Screen);
        var loading = MetaScreenStyle.CreateButton("WheelLoadingButton", _Screen, MetaScreenStyle.Centre, s_ButtonOffset, new Vector2(620f, 150f), "LOADING VIDEO...", ScreenLayout.Neutral);
        loading.GameObject.SetActive(false);
        var badge = UIFactory.CreateRect("MultiplierBadge", _Recap.Transform, ScreenLayout.Top, new Vector2(250f, -180f), new Vector2(170f, 110f));
        UIFactory.AddImage(badge, MetaScreenStyle.VideoPurple, SpriteNames.Rounded).RaycastTarget = false;
        var multiplier = MetaScreenStyle.CreateBoldText("Multiplier", badge, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(160f, 100f), "x1", 72, ScreenLayout.Ink);
        var view = _Screen.GameObject.AddComponent<RewardedVideoMinigameView>();
        view.m_CoinRewardController = _Rewards;
        view.m_TotalCoins = _Recap.m_TotalCoins;
        view.m_TotalBaseResources = _Recap.m_BaseResources;
        view.m_RewardedVideoMinigameController = wheel;
        // The same button the wheel controller holds, so BuildWheel has to run first.
        view.m_RVButton = wheel.m_RVButton;
        view.m_RVLoadingButton = loading;
        view.m_ContinueButton = _Continue;
        view.m_MultiplierDisplays = [multiplier];
        return view;
    }

    private static RewardedVideoMinigameController BuildWheel(Transform _Screen)
    {
        var root = UIFactory.CreateRect("RewardWheel", _Screen, MetaScreenStyle.Centre, s_DialCentre, new Vector2(2f * DIAL_RADIUS, 2f * DIAL_RADIUS));
        var wheel = root.GameObject.AddComponent<RewardedVideoMinigameController>();
        // Its radius is 316 against the segments' 300, which leaves an outline 16 wide. It is made
        // before the segments so that they lie over it.
        var rim = UIFactory.CreateRect("Rim", root, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(2f * (DIAL_RADIUS + 16f)));
        AddSector(rim, MetaScreenStyle.Outline, -90f, 180f);
        foreach (var (min, max, value, color, scale) in s_Segments)
        {
            var sector = UIFactory.CreateRect("Segment", root, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(2f * DIAL_RADIUS));
            // A hairline of the rim between neighbours keeps equal colours apart.
            AddSector(sector, color, min + 0.8f, max - min - 1.6f);
            // The segment's mid-angle in radians, as the sine and cosine below need.
            var middle = (min + max) * 0.5f * (MathF.PI / 180f);
            // Sine is negated because positive angles turn anticlockwise, toward the left. The
            // first segment's middle is -72 degrees, which gives about (194, 63), right of the
            // centre.
            var at = new Vector2(-MathF.Sin(middle), MathF.Cos(middle)) * (DIAL_RADIUS * LABEL_RADIUS);
            MetaScreenStyle.CreateBoldText("Label", root, MetaScreenStyle.Centre, at, new Vector2(150f, 90f), Label(value), 64, ScreenLayout.Ink);
            // The controller gets the full range, without the trim used for drawing: neighbours
            // share the bound at -54, so the visible hairline leaves no gap in the payouts.
            wheel.m_MinigameResultSegments.Add(new MinigameResultSegment
            {
                m_MinMaxRotation = new Vector2(min, max),
                m_Multiplier = value,
                m_Color = color,
                m_Scale = scale,
            });
        }
        var needle = UIFactory.CreateRect("Needle", root, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(22f, NEEDLE_LENGTH));
        // The pivot is the bottom edge, so the needle's foot sits on the dial's centre and the
        // needle turns around it.
        needle.Pivot = new Vector2(0.5f, 0f);
        UIFactory.AddImage(needle, ScreenLayout.Ink, SpriteNames.Rect).RaycastTarget = false;
        MetaScreenStyle.CreateIcon("Tip", needle, ScreenLayout.Top, Vector2.Zero, 64f, SpriteNames.Triangle, ScreenLayout.Ink);
        var animator = needle.GameObject.AddComponent<Animator>();
        animator.Controller = CreateSwingController();
        // Made after the needle so that it covers the needle's foot.
        MetaScreenStyle.CreateIcon("Hub", root, MetaScreenStyle.Centre, Vector2.Zero, 70f, SpriteNames.Circle, MetaScreenStyle.Outline);
        wheel.m_RotationArrow = needle;
        wheel.m_RotationArrowAnim = animator;
        var popup = MetaScreenStyle.CreateBoldText("RewardPopup", _Screen, MetaScreenStyle.Centre, s_ButtonOffset, new Vector2(400f, 160f), "x1", 130, s_High);
        popup.GameObject.SetActive(false);
        wheel.m_RewardPopupText = popup;
        var video = MetaScreenStyle.CreateButton(VIDEO_BUTTON_NAME, _Screen, MetaScreenStyle.Centre, s_ButtonOffset, new Vector2(620f, 150f), "    MULTIPLY", MetaScreenStyle.VideoPurple);
        MetaScreenStyle.CreateIcon("Play", video.Transform, new Vector2(0f, 0.5f), new Vector2(70f, 0f), 70f, SpriteNames.Play, ScreenLayout.Ink);
        AddPulse(video.GameObject);
        wheel.m_RVButton = video;
        return wheel;
    }

    /// <summary>A gentle, endless pulse that asks for the press, also while an ad has frozen the game.</summary>
    private static void AddPulse(GameObject _Button)
    {
        var pulse = _Button.AddComponent<ScaleAnimation>();
        pulse.duration = PULSE_PERIOD;
        pulse.loop = true;
        pulse.ignoreTimeScale = true;
        // The curve starts and ends at 1, so the loop repeats without a jump in size.
        pulse.curve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, PULSE_SCALE), new Keyframe(1f, 1f));
    }

    /// <summary>A slice of the dial from arrow angle <paramref name="_From"/>, <paramref name="_Span"/> degrees anticlockwise.</summary>
    private static void AddSector(RectTransform _Rect, Color _Color, float _From, float _Span)
    {
        // The slice begins at the top of the disc and grows anticlockwise, and turning the whole
        // rect then brings its start to the wanted angle.
        var image = UIFactory.AddImage(_Rect, _Color, SpriteNames.Circle);
        image.RaycastTarget = false;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillClockwise = false;
        image.FillAmount = _Span / 360f;
        // Negative angles are wrapped into 0 to 360: the second segment starts at -54 + 0.8 =
        // -53.2, which becomes 306.8.
        _Rect.LocalEulerAngles = new Vector3(0f, 0f, _From < 0f ? _From + 360f : _From);
    }

    /// <summary>The needle swings while "Active" is set and holds where it stopped otherwise.</summary>
    private static AnimatorController CreateSwingController()
    {
        var controller = new AnimatorController("WheelSwing");
        controller.AddBool(RewardedVideoMinigameController.ACTIVE_PARAMETER);
        // This state has no clip, so nothing writes the needle's angle here and it keeps the one
        // it had when the swing ended.
        var stopped = controller.AddState("Stopped");
        var clip = new AnimationClip("Swing", SWING_PERIOD, isLooping: true)
        {
            Sampler = static (target, progress) => target.Transform.LocalEulerAngles = new Vector3(0f, 0f, SwingAngle(progress)),
        };
        var swinging = controller.AddState("Swinging", clip);
        stopped.AddTransition(swinging).AddCondition(AnimatorConditionMode.If, RewardedVideoMinigameController.ACTIVE_PARAMETER);
        swinging.AddTransition(stopped).AddCondition(AnimatorConditionMode.IfNot, RewardedVideoMinigameController.ACTIVE_PARAMETER);
        return controller;
    }

    /// <summary>
    /// One full sine wave per loop, slowest at the ends and fastest through the middle. Progress
    /// 0.25 gives 84; 0.75 gives -84, returned as 276, which stands for a place in the segment from
    /// -90 to -54.
    /// </summary>
    private static float SwingAngle(float _Progress)
    {
        var angle = SWING_AMPLITUDE * MathF.Sin(_Progress * MathF.Tau);
        return angle < 0f ? angle + 360f : angle;
    }

    /// <summary>
    /// Shows whole numbers only, so 5 becomes "x5" and a multiplier of 2.4 would read "x2".
    /// </summary>
    private static string Label(float _Multiplier) => string.Format(CultureInfo.InvariantCulture, "x{0:0}", _Multiplier);
}
