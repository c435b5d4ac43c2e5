/*
 * Connects the rewarded-video button to the publisher services: the base class handles presses and
 * the loading display, and this class supplies availability, showing and subscriptions through
 * Moxlen.
 */
namespace Vantor;

/// <summary>A rewarded-video button over the publisher services; the owner reacts to its video-complete event.</summary>
public class MoxlenRVButtonController : RewardedVideoButtonController
{
    private readonly Action<MoxlenInitResult> m_OnMoxlenInitialized;
    private bool m_IsMoxlenInitialized;

    public MoxlenRVButtonController() => m_OnMoxlenInitialized = OnMoxlenInitialized;

    protected override void Awake()
    {
        base.Awake();
        // The base Awake has already set the button from a false availability, as the flag is
        // still unset. If the services are ready, this call sets it immediately.
        Moxlen.SubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Moxlen.UnSubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);
    }

    protected override bool CheckVideoAvailabity() => m_IsMoxlenInitialized && Moxlen.IsRewardedVideoAvailable();

    protected override void ShowVideo(Action<bool> _OnComplete, string _RewardedType) => Moxlen.ShowRewardedVideo(_OnComplete, _RewardedType);

    protected override void SubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded) => Moxlen.SubscribeOnRewardedVideoLoaded(_OnLoaded);

    protected override void UnSubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded) => Moxlen.UnSubscribeOnRewardedVideoLoaded(_OnLoaded);

    protected override void OnRewardedVideoComplete(bool _Result)
    {
    }

    /// <summary>
    /// Only sets the flag; during start-up, Tick's video report follows and refreshes the button.
    /// </summary>
    private void OnMoxlenInitialized(MoxlenInitResult result) => m_IsMoxlenInitialized = true;
}
