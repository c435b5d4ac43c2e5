/*
 * Runs the end screen's multiplier offer from the phase change to the payout. OnPhaseChanged
 * records the level's rewards, shows the wheel and offers the video or waits until one has loaded.
 * A click on the wheel locks the buttons, its delayed show event requests the video, and
 * OnVideoCompleted reports back to the wheel, whose watched event brings the multiplier to
 * OnWatched. There the rewards are recomputed, counted up and claimed before the continue button
 * is released; when no video was watched, ContinueAtOnce presses that button instead.
 */
using System.Globalization;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The end screen's side of the reward wheel: offers the video while the screen shows, and once it was watched pays
/// the extra coins and multiplies the base resources, counting both up on screen.
/// </summary>
public class RewardedVideoMinigameView : Behaviour
{
    public const string RV_PLACEMENT = "RVEndMinigame";
    public const string LOADING_TOAST = "Video is currently loading...";

    private const float COUNT_UP_DURATION = 0.5f;
    private const float COUNT_UP_DELAY = 0.2f;

    public CoinRewardController? m_CoinRewardController;

    public Text? m_TotalCoins;

    public Text? m_TotalBaseResources;

    public RewardedVideoMinigameController? m_RewardedVideoMinigameController;

    public Button? m_RVLoadingButton;

    public Button? m_RVButton;

    public Button? m_ContinueButton;

    /// <summary>Each sits inside a parent that is scaled in once the video was watched.</summary>
    public Text?[] m_MultiplierDisplays = [];

    public float m_MultiplierAnimDuration = 0.6f;

    public Ease m_MultiplierAnimEase = Ease.OutBounce;

    private readonly Action<bool> m_OnPhaseChanged;
    private readonly Action m_OnWheelClicked;
    private readonly Action m_OnWheelShow;
    private readonly Action<float> m_OnWatched;
    private readonly Action m_OnLoadingClicked;
    private readonly Action<bool> m_OnVideoCompleted;
    private readonly Action<bool> m_OnRewardedVideoLoaded;
    private readonly FormattedText m_CoinsText = new(null);
    private readonly FormattedText m_BaseResourcesText = new(null);
    private GamePhaseListener? m_GamePhaseListener;
    /// <summary>
    /// The rewards as they stood when the phase opened. OnWatched overwrites the controller's
    /// values, so it calculates from these copies.
    /// </summary>
    private int m_BeginningTotalCoinCurrency;
    private int m_BeginningBaseCurrency;
    private int m_BeginningCoinReward;
    private int m_BeginningCoinLevelReward;
    /// <summary>
    /// Current values of the two running counts, which the tweens read and write through the
    /// delegates given to CountUp.
    /// </summary>
    private int m_ShownCoins;
    private int m_ShownBaseResources;
    /// <summary>
    /// True exactly while subscribed to the loaded event, which prevents a double subscription and
    /// a needless removal.
    /// </summary>
    private bool m_IsWaitingForVideo;

    public RewardedVideoMinigameView()
    {
        m_OnPhaseChanged = OnPhaseChanged;
        m_OnWheelClicked = OnWheelClicked;
        m_OnWheelShow = OnWheelShow;
        m_OnWatched = OnWatched;
        m_OnLoadingClicked = static () => ToastManager.NewToast(LOADING_TOAST);
        m_OnVideoCompleted = OnVideoCompleted;
        m_OnRewardedVideoLoaded = OnRewardedVideoLoaded;
    }

    protected override void Awake()
    {
        m_GamePhaseListener = GetComponentInParent<GamePhaseListener>();
        m_GamePhaseListener?.m_OnPhaseChanged.AddListener(m_OnPhaseChanged);
        var wheel = m_RewardedVideoMinigameController;
        if (wheel is not null)
        {
            wheel.m_OnClick.AddListener(m_OnWheelClicked);
            wheel.m_OnWatched.AddListener(m_OnWatched);
            wheel.m_OnShow.AddListener(m_OnWheelShow);
        }
        m_RVLoadingButton?.OnClick.AddListener(m_OnLoadingClicked);
        HideMultiplierDisplays();
    }

    protected override void OnDestroy()
    {
        m_GamePhaseListener?.m_OnPhaseChanged.RemoveListener(m_OnPhaseChanged);
        // Otherwise the video service would keep a callback into a destroyed view.
        StopWaitingForVideo();
    }

    private void OnPhaseChanged(bool _IsOwnPhase)
    {
        if (!_IsOwnPhase)
        {
            StopWaitingForVideo();
            m_RewardedVideoMinigameController?.Hide();
            return;
        }
        var rewards = m_CoinRewardController;
        if (rewards is null)
        {
            return;
        }
        // Taken anew on each entry into the phase, before the wheel can report a multiplier.
        m_BeginningTotalCoinCurrency = rewards.TotalLevelReward;
        m_BeginningBaseCurrency = rewards.BaseCurrencyReward;
        m_BeginningCoinReward = rewards.CoinRewards;
        m_BeginningCoinLevelReward = rewards.CurrentLevelReward;
        HideMultiplierDisplays();
        m_RewardedVideoMinigameController?.Show(rewards.TotalLevelReward);
        if (Moxlen.IsRewardedVideoAvailable())
        {
            OfferVideo();
        }
        else
        {
            // Must come after the wheel's Show, which activates the wheel's own video button: if
            // both fields name the same button, the order decides whether it stays hidden. A press
            // on the loading button shows a toast.
            m_RVButton?.GameObject.SetActive(false);
            m_RVLoadingButton?.GameObject.SetActive(true);
            if (!m_IsWaitingForVideo)
            {
                m_IsWaitingForVideo = true;
                Moxlen.SubscribeOnRewardedVideoLoaded(m_OnRewardedVideoLoaded);
            }
        }
    }

    private void OfferVideo()
    {
        // OnWheelClicked may have left the buttons locked on an earlier screen, so they are
        // released with every offer.
        SetButtonsInteractable(true);
        m_RVButton?.GameObject.SetActive(true);
        m_RVLoadingButton?.GameObject.SetActive(false);
    }

    private void OnRewardedVideoLoaded(bool _Loaded)
    {
        // A failed load keeps the subscription, so a later successful one can still bring the
        // offer.
        if (!_Loaded)
        {
            return;
        }
        // Unsubscribing first keeps later load reports from releasing the buttons while the player
        // is already in the video flow.
        StopWaitingForVideo();
        OfferVideo();
    }

    private void StopWaitingForVideo()
    {
        if (m_IsWaitingForVideo)
        {
            m_IsWaitingForVideo = false;
            Moxlen.UnSubscribeOnRewardedVideoLoaded(m_OnRewardedVideoLoaded);
        }
    }

    /// <summary>
    /// Locks the buttons as soon as the arrow stops, so the player cannot leave during the wheel's
    /// delay before OnWheelShow.
    /// </summary>
    private void OnWheelClicked() => SetButtonsInteractable(false);

    private void OnWheelShow()
    {
        SetButtonsInteractable(false);
        // Availability is asked again because time has passed since the offer; without a video the
        // player moves on rather than staying behind locked buttons.
        if (!Moxlen.IsRewardedVideoAvailable())
        {
            ContinueAtOnce();
            return;
        }
        Moxlen.ShowRewardedVideo(m_OnVideoCompleted, RV_PLACEMENT);
    }

    private void OnVideoCompleted(bool _Watched)
    {
        // For a watched video this call reaches OnWatched through the wheel's event. For an
        // unwatched one the wheel returns at once, so the screen has to be continued here.
        m_RewardedVideoMinigameController?.OnRVComplete(_Watched);
        if (!_Watched)
        {
            ContinueAtOnce();
        }
    }

    private void ContinueAtOnce()
    {
        if (m_ContinueButton is null)
        {
            return;
        }
        // Unlocked before its click event is invoked, which runs the same listeners as a press by
        // the player.
        m_ContinueButton.Interactable = true;
        m_ContinueButton.OnClick.Invoke();
    }

    private void OnWatched(float _Multiplier)
    {
        var rewards = m_CoinRewardController;
        if (rewards is null)
        {
            EnableContinue();
            return;
        }
        // A factor below 1 counts as 1, so watching a video cannot reduce the rewards.
        var multiplier = MathF.Max(_Multiplier, 1f);
        // Coin and level rewards are set to just the extra part, the base resources to the full
        // product. With a multiplier of 3, rewards of 100 and 50 become 200 and 100, while 20 base
        // resources become 60.
        rewards.SetCoinReward(Multiply(multiplier, m_BeginningCoinReward) - m_BeginningCoinReward);
        rewards.SetLevelReward(Multiply(multiplier, m_BeginningCoinLevelReward) - m_BeginningCoinLevelReward);
        rewards.SetBaseCurrencyReward(Multiply(multiplier, m_BeginningBaseCurrency));
        CountUp(m_TotalBaseResources, m_BaseResourcesText, m_BeginningBaseCurrency, rewards.BaseCurrencyReward, v => m_ShownBaseResources = v, () => m_ShownBaseResources);
        // The end value adds TotalLevelReward as it stands after the setters above, so this must
        // follow them.
        var coins = CountUp(m_TotalCoins, m_CoinsText, m_BeginningTotalCoinCurrency, m_BeginningTotalCoinCurrency + rewards.TotalLevelReward, v => m_ShownCoins = v, () => m_ShownCoins);
        // Continuing before the coins were paid would lose them: the menu clears the level's rewards.
        coins.OnComplete(() =>
        {
            rewards.ClaimReward();
            EnableContinue();
        });
        ShowMultiplier(_Multiplier);
    }

    private Tween CountUp(Text? _Text, FormattedText _Format, int _From, int _To, Action<int> _Store, Func<int> _Read)
    {
        // The start value is stored before the tween exists, because the tween fetches its
        // starting point through _Read.
        _Store(_From);
        if (_Text is not null)
        {
            Tweens.Kill(_Text);
        }
        // A tween is made even without a text, with the view as its target, because the completion
        // of the coin count is what pays the reward. Delay and duration add up to 0.7 s.
        return Tweens.To(_Read, value =>
        {
            _Store(value);
            if (_Text is not null)
            {
                _Format.Write(_Text, value);
            }
        }, _To, COUNT_UP_DURATION).SetDelay(COUNT_UP_DELAY).SetTarget(_Text ?? (object)this);
    }

    private void ShowMultiplier(float _Multiplier)
    {
        var label = string.Format(CultureInfo.InvariantCulture, "x{0}", _Multiplier);
        foreach (var display in m_MultiplierDisplays)
        {
            if (display is null)
            {
                continue;
            }
            display.Value = label;
            // A display without a parent is scaled itself.
            var parent = display.Transform.Parent ?? display.Transform;
            parent.GameObject.SetActive(true);
            // A scale tween left from an earlier show is stopped before the reset, or it would go
            // on changing the scale set here.
            Tweens.Kill(parent);
            parent.LocalScale = System.Numerics.Vector3.Zero;
            parent.TweenScale(1f, m_MultiplierAnimDuration).SetEase(m_MultiplierAnimEase);
        }
    }

    private void HideMultiplierDisplays()
    {
        // Picks the same object as ShowMultiplier, the parent or else the display itself, and
        // skips empty entries.
        foreach (var display in m_MultiplierDisplays)
        {
            (display?.Transform.Parent ?? display?.Transform)?.GameObject.SetActive(false);
        }
    }

    private void EnableContinue()
    {
        if (m_ContinueButton is not null)
        {
            m_ContinueButton.Interactable = true;
        }
    }

    private void SetButtonsInteractable(bool _Interactable)
    {
        if (m_ContinueButton is not null)
        {
            m_ContinueButton.Interactable = _Interactable;
        }
        if (m_RVButton is not null)
        {
            m_RVButton.Interactable = _Interactable;
        }
    }

    /// <summary>The nearest integer to a × amount, halves to even.</summary>
    private static int Multiply(float _Multiplier, int _Amount) => (int)Math.Round((double)_Multiplier * _Amount);
}
