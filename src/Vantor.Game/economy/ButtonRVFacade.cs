using IncrementalFramework;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The video side of an upgrade button. This base grants every video at once, so a button works without any video
/// service; subclasses plug in the publisher services or a mock.
/// </summary>
public class ButtonRVFacade : Behaviour
{
    public virtual bool IsVideoAvailable() => true;

    /// <summary>Offer the video when the next step cannot be bought: too few coins, or the last step reached.</summary>
    public virtual bool ShouldProposeVideo(IncrementalData _IncrementalData)
    {
        ArgumentNullException.ThrowIfNull(_IncrementalData);
        return !_IncrementalData.IsNextStepBuyable();
    }

    public virtual void ShowVideo(Action<bool> _OnComplete, string _RewardedType)
    {
        ArgumentNullException.ThrowIfNull(_OnComplete);
        _OnComplete(true);
    }

    public virtual void SubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded)
    {
        ArgumentNullException.ThrowIfNull(_OnLoaded);
        _OnLoaded(true);
    }

    public virtual void UnSubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded)
    {
    }
}
