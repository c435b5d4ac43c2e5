/*
 * Assembles the fever control under a given parent and returns its FeverUI with the references
 * filled in. Build makes a gauge-sized root that carries the FeverUI and an Animator, then hangs
 * the disc button below it, with track, gauge, icon and label as the button's children.
 * CreatePulseController supplies the animator's two states. The two halves meet in one bool
 * parameter, whose name goes both to the FeverUI and into the controller.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The fever button in the bottom-right corner, in reach of a right thumb: a red disc with the fever's icon, ringed by
/// its charge gauge; it pulses once the fever is charged.
/// </summary>
public static class FeverButtonBuilder
{
    /// <summary>The button's name; the bot finds the button by it.</summary>
    public const string BUTTON_NAME = "FeverButton";

    private const string CHARGED_PARAMETER = "IsCharged";
    private const float PULSE_LENGTH = 0.8f;
    /// <summary>
    /// The scale swings by this much around 1, so between 0.93 and 1.07.
    /// </summary>
    private const float PULSE_AMPLITUDE = 0.07f;
    private const float BUTTON_SIZE = 300f;
    /// <summary>
    /// Wider than the disc, so the ring reaches (380 - 300) / 2 = 40 units past it on each side.
    /// </summary>
    private const float GAUGE_SIZE = 380f;
    private const float ICON_SIZE = 140f;
    private const int GAUGE_FROM_TOP = 2;

    /// <summary>
    /// Feeds both the button's position and TOP_EDGE (300 + 190 = 490), from which
    /// IdleSteerHintBuilder places its hint, so moving the button moves the hint too.
    /// </summary>
    private const float CORNER_OFFSET_Y = 300f;

    /// <summary>How high the button's gauge reaches from the bottom of the screen, in reference units.</summary>
    public const float TOP_EDGE = CORNER_OFFSET_Y + (GAUGE_SIZE / 2f);

    private static readonly Vector2 s_CornerOffset = new(-220f, CORNER_OFFSET_Y);
    private static readonly Vector2 s_BottomRight = new(1f, 0f);
    private static readonly Color s_FeverRed = new(0.93f, 0.26f, 0.16f, 1f);

    public static FeverUI Build(Transform _Parent, PlayerAircraftSelector _Selector)
    {
        var root = UIFactory.CreateRect("Fever", _Parent, s_BottomRight, s_CornerOffset, new Vector2(GAUGE_SIZE, GAUGE_SIZE));
        var fever = root.GameObject.AddComponent<FeverUI>();
        fever.m_AircraftSelector = _Selector;
        // Must match the bool that CreatePulseController adds, as the parameter is found by name.
        fever.m_AnimationParamName = CHARGED_PARAMETER;
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = CreatePulseController();
        fever.m_Animator = animator;

        var buttonRect = UIFactory.CreateRect(BUTTON_NAME, root, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(BUTTON_SIZE, BUTTON_SIZE));
        UIFactory.AddImage(buttonRect, s_FeverRed, SpriteNames.Circle);
        fever.m_Button = buttonRect.GameObject.AddComponent<Button>();
        buttonRect.GameObject.AddComponent<KeyShortcut>().m_Button = fever.m_Button;
        var gaugeSize = new Vector2(GAUGE_SIZE, GAUGE_SIZE);
        // The track comes before the gauge, so the gold fill is drawn over it.
        HudStyle.CreateImage("GaugeTrack", buttonRect, MetaScreenStyle.Centre, Vector2.Zero, gaugeSize, HudStyle.Track, SpriteNames.Ring);
        var gauge = HudStyle.CreateImage("Gauge", buttonRect, MetaScreenStyle.Centre, Vector2.Zero, gaugeSize, MetaScreenStyle.CoinGold, SpriteNames.Ring);
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Radial360;
        gauge.FillOrigin = GAUGE_FROM_TOP;
        gauge.FillAmount = 0f;
        fever.m_Fill = gauge;
        // The icon covers y -40 to 100 and the label below it -115 to -45, which leaves 5 units
        // between them.
        fever.m_FeverIcons = [HudStyle.CreateImage("Icon", buttonRect, MetaScreenStyle.Centre, new Vector2(0f, 30f), new Vector2(ICON_SIZE, ICON_SIZE), ScreenLayout.Ink, SpriteNames.FeverGuns)];
        var label = MetaScreenStyle.CreateBoldText("Label", buttonRect, MetaScreenStyle.Centre, new Vector2(0f, -80f), new Vector2(BUTTON_SIZE, 70f), "FEVER", 58, ScreenLayout.Ink);
        // HudStyle turns touches off for the images it makes; this text is not made there, so it
        // is done by hand.
        label.RaycastTarget = false;
        return fever;
    }

    /// <summary>Still while charging; a steady pulse of the whole button once charged.</summary>
    private static AnimatorController CreatePulseController()
    {
        var controller = new AnimatorController("FeverPulse");
        controller.AddBool(CHARGED_PARAMETER);
        var charging = controller.AddState("Charging");
        // Leaving the pulse can catch the button in mid-swing, say at 1.07; without this reset it
        // would keep that size while charging.
        charging.OnEnter = static animator => animator.Transform.LocalScale = Vector3.One;
        // The sine is 0 at both ends of the clip, so the loop has no jump: progress 0.25 gives
        // 1.07, 0.5 gives 1 and 0.75 gives 0.93.
        var pulse = new AnimationClip("Pulse", PULSE_LENGTH, isLooping: true)
        {
            Sampler = static (target, progress) => target.Transform.LocalScale = new Vector3(1f + (PULSE_AMPLITUDE * MathF.Sin(progress * MathF.Tau))),
        };
        var charged = controller.AddState("Charged", pulse);
        // The two transitions test the same bool in opposite ways, so for either value just one
        // state can hold.
        charging.AddTransition(charged).AddCondition(AnimatorConditionMode.If, CHARGED_PARAMETER);
        charged.AddTransition(charging).AddCondition(AnimatorConditionMode.IfNot, CHARGED_PARAMETER);
        return controller;
    }
}
