/*
 * Listens to static base and hangar events between Initialize and Shutdown, and answers them with
 * SetState. Base input opening moves Home to BaseBuilding; input closing on an unfinished base
 * leads back to Home, directly or through an interstitial. Initialize clears the ads config, so
 * SetAdsConfig has to come after it.
 */
using GameArchitecture;

namespace Vantor;

/// <summary>
/// The main menu's state machine: turns the base's input state and the hangar's opening and closing into menu
/// states, and decides whether an interstitial comes before returning to the home screen.
/// </summary>
public class MenuFSM : ScriptableFSM<MenuStates>
{
    private VantorGameRule? m_GameRule;

    private AdsConfig? m_AdsConfig;

    public event Action<AdsConfig>? onAdsConfigSet;

    public AdsConfig? AdsConfig => m_AdsConfig;

    public void Initialize(VantorGameRule rule)
    {
        m_GameRule = rule;
        m_AdsConfig = null;
        // Removing the handlers first keeps a repeated Initialize from subscribing them twice;
        // removing one that is not there does nothing.
        Unsubscribe();
        BaseController.EventOnBaseInputStateChanged += OnBaseInputStateChanged;
        Hangar.onOpened += OnHangarOpened;
        Hangar.onClosed += OnHangarClosed;
        Initialize(false);
    }

    public override void Shutdown()
    {
        base.Shutdown();
        Unsubscribe();
        m_GameRule = null;
        m_AdsConfig = null;
        // Drops all listeners, so they must subscribe again after a shutdown.
        onAdsConfigSet = null;
    }

    public void SetAdsConfig(AdsConfig config)
    {
        m_AdsConfig = config;
        onAdsConfigSet?.Invoke(config);
    }

    /// <summary>
    /// False until an ads config is set. With a MinFSLevel of 3, level 2 gives false and level 3
    /// gives true.
    /// </summary>
    private bool IsInterstitialDueBeforeHome() =>
        m_AdsConfig is not null && !m_AdsConfig.ShowFSBeforeEndScreen && m_GameRule is not null && m_GameRule.GetLevel() >= m_AdsConfig.MinFSLevel;

    private void OnBaseInputStateChanged(BaseController controller, bool canInput)
    {
        if (canInput)
        {
            if (CurrentState == MenuStates.Home)
            {
                SetState(MenuStates.BaseBuilding, false);
            }
            return;
        }
        if (controller.IsBaseCompleted)
        {
            return;
        }
        if (IsInterstitialDueBeforeHome())
        {
            // The check above has already ruled out a null rule. The state does not change here:
            // GoHome does that as the interstitial's callback.
            m_GameRule!.CallbackAfterEndDelay(ShowInterstitialBeforeHome);
        }
        else
        {
            SetState(MenuStates.Home, false);
        }
    }

    private void ShowInterstitialBeforeHome() => Moxlen.ShowInterstitial(GoHome, false, null);

    private void GoHome() => SetState(MenuStates.Home, false);

    private void OnHangarOpened(Hangar hangar, bool preview) => SetState(preview ? MenuStates.HangarPreview : MenuStates.Hangar, false);

    /// <summary>
    /// A closed preview leads on to NewBase, a normal hangar visit back to Home.
    /// </summary>
    private void OnHangarClosed(Hangar hangar) => SetState(CurrentState == MenuStates.HangarPreview ? MenuStates.NewBase : MenuStates.Home, false);

    private void Unsubscribe()
    {
        BaseController.EventOnBaseInputStateChanged -= OnBaseInputStateChanged;
        Hangar.onOpened -= OnHangarOpened;
        Hangar.onClosed -= OnHangarClosed;
    }
}
