/*
 * Builds a success screen by hand: buttons, texts, a wheel with its arrow, and the view that ties
 * them to a coin reward controller. All of it hangs under one inactive root, which wakes once the
 * references are set. A test then calls ShowScreen, PointArrow and PressVideo in place of the game
 * phase, the swing and the player's click, and reads the exposed texts, buttons and click counter.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>An end screen with a reward wheel and its view, listening for the success phase.</summary>
public sealed class WheelRig
{
    /// <summary>
    /// To give segments with a fresh reward controller, pass null first. With no segments the wheel
    /// gets an empty array.
    /// </summary>
    public WheelRig(CoinRewardController? rewards = null, params MinigameResultSegment[] segments)
    {
        Rewards = rewards ?? new CoinRewardController();
        var screen = new GameObject("SuccessScreen");
        // Stays inactive while wiring, so the listener, wheel and view do not wake with unset
        // fields.
        screen.SetActive(false);
        Listener = screen.AddComponent<GamePhaseListener>();
        Listener.m_GamePhase = GamePhase.SUCCESS;
        var wheelObject = new GameObject("Wheel", screen.Transform);
        // The arrow turns inside the wheel, which hides with it.
        Arrow = UIFactory.CreateRect("Arrow", wheelObject.Transform, Vector2.Zero, Vector2.Zero, Vector2.One);
        VideoButton = new GameObject("VideoButton", screen.Transform).AddComponent<Button>();
        LoadingButton = new GameObject("LoadingButton", screen.Transform).AddComponent<Button>();
        Continue = new GameObject("ContinueButton", screen.Transform).AddComponent<Button>();
        // Counts clicks beside whatever other listeners the button gets, so a test can tell that
        // Continue was invoked.
        Continue.OnClick.AddListener(() => ContinueClicks++);
        Popup = UIFactory.AddText(UIFactory.CreateRect("Popup", screen.Transform, Vector2.Zero, Vector2.Zero, Vector2.One), "", 10, Color.White);
        Coins = UIFactory.AddText(UIFactory.CreateRect("Coins", screen.Transform, Vector2.Zero, Vector2.Zero, Vector2.One), "", 10, Color.White);
        BaseResources = UIFactory.AddText(UIFactory.CreateRect("Resources", screen.Transform, Vector2.Zero, Vector2.Zero, Vector2.One), "", 10, Color.White);
        // The multiplier text gets a holder of its own, so switching off its parent would hide
        // this text and not the whole screen.
        var holder = UIFactory.CreateRect("MultiplierHolder", screen.Transform, Vector2.Zero, Vector2.Zero, Vector2.One);
        Multiplier = UIFactory.AddText(UIFactory.CreateRect("Multiplier", holder, Vector2.Zero, Vector2.Zero, Vector2.One), "", 10, Color.White);
        Wheel = wheelObject.AddComponent<RewardedVideoMinigameController>();
        Wheel.m_MinigameResultSegments = [.. segments];
        Wheel.m_RotationArrow = Arrow;
        Wheel.m_RotationArrowAnim = Arrow.GameObject.AddComponent<Animator>();
        Wheel.m_RotationArrowAnim.Controller = SwingController();
        // The wheel and the view share this one button, so a single PressVideo reaches the
        // listeners of both.
        Wheel.m_RVButton = VideoButton;
        Wheel.m_RewardPopupText = Popup;
        View = screen.AddComponent<RewardedVideoMinigameView>();
        // The same controller is exposed as Rewards, which lets a test set up or inspect the coins
        // the view works with.
        View.m_CoinRewardController = Rewards;
        View.m_RewardedVideoMinigameController = Wheel;
        View.m_RVButton = VideoButton;
        View.m_RVLoadingButton = LoadingButton;
        View.m_ContinueButton = Continue;
        View.m_TotalCoins = Coins;
        View.m_TotalBaseResources = BaseResources;
        View.m_MultiplierDisplays = [Multiplier];
        screen.SetActive(true);
    }

    public CoinRewardController Rewards { get; }

    public GamePhaseListener Listener { get; }

    public RectTransform Arrow { get; }

    public Button VideoButton { get; }

    public Button LoadingButton { get; }

    public Button Continue { get; }

    public Text Popup { get; }

    public Text Coins { get; }

    public Text BaseResources { get; }

    public Text Multiplier { get; }

    public RewardedVideoMinigameController Wheel { get; }

    public RewardedVideoMinigameView View { get; }

    public int ContinueClicks { get; private set; }

    /// <summary>
    /// One bool drives both transitions: true leads from Stopped to Swinging, false leads back.
    /// Both use the wheel's own parameter constant, so the name cannot drift from the one declared
    /// there. The states are given only names here, with no clip to turn the arrow.
    /// </summary>
    private static AnimatorController SwingController()
    {
        var controller = new AnimatorController("Swing");
        controller.AddBool(RewardedVideoMinigameController.ACTIVE_PARAMETER);
        var stopped = controller.AddState("Stopped");
        var swinging = controller.AddState("Swinging");
        stopped.AddTransition(swinging).AddCondition(AnimatorConditionMode.If, RewardedVideoMinigameController.ACTIVE_PARAMETER);
        swinging.AddTransition(stopped).AddCondition(AnimatorConditionMode.IfNot, RewardedVideoMinigameController.ACTIVE_PARAMETER);
        return controller;
    }

    /// <summary>
    /// Both bounds are in degrees of arrow rotation and go into one vector, minimum in X and
    /// maximum in Y.
    /// </summary>
    public static MinigameResultSegment Segment(float min, float max, float multiplier) =>
        new() { m_MinMaxRotation = new Vector2(min, max), m_Multiplier = multiplier };

    /// <summary>Points the arrow at <paramref name="degrees"/> (0–360, as the engine reports it).</summary>
    public void PointArrow(float degrees) => Arrow.LocalEulerAngles = new Vector3(0f, 0f, degrees);

    /// <summary>
    /// Invokes the listener's event directly without changing the game phase, so only handlers
    /// already added to it respond.
    /// </summary>
    public void ShowScreen() => Listener.m_OnPhaseChanged.Invoke(true);

    /// <summary>
    /// Raises the click event itself, with no pointer input or hit test involved.
    /// </summary>
    public void PressVideo() => VideoButton.OnClick.Invoke();
}
