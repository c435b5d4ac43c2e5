/*
 * Forwards an upgrade button's video requests to Moxlen, holding them back until its
 * initialisation callback, subscribed in Awake, has run.
 */
namespace Vantor;

/// <summary>The video side of an upgrade button over the publisher services.</summary>
public class TavrixIncrementalButtonRVFacade : ButtonRVFacade
{
    /// <summary>
    /// Kept in a field so that OnDestroy unsubscribes the same delegate instance that Awake
    /// subscribed.
    /// </summary>
    private readonly Action<MoxlenInitResult> m_OnMoxlenInitialized;
    private bool m_IsMoxlenInitialized;

    public TavrixIncrementalButtonRVFacade() => m_OnMoxlenInitialized = _ => m_IsMoxlenInitialized = true;

    protected override void Awake() => Moxlen.SubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);

    protected override void OnDestroy() => Moxlen.UnSubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);

    /// <summary>
    /// The flag is tested first, so Moxlen is not asked about videos before it has initialised.
    /// </summary>
    public override bool IsVideoAvailable() => m_IsMoxlenInitialized && Moxlen.IsRewardedVideoAvailable();

    public override void ShowVideo(Action<bool> _OnComplete, string _RewardedType)
    {
        // With no video available, this returns without calling _OnComplete.
        if (IsVideoAvailable())
        {
            Moxlen.ShowRewardedVideo(_OnComplete, _RewardedType);
        }
    }

    public override void SubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded) => Moxlen.SubscribeOnRewardedVideoLoaded(_OnLoaded);

    public override void UnSubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded) => Moxlen.UnSubscribeOnRewardedVideoLoaded(_OnLoaded);
}
