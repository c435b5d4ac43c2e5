using Vantor.Engine;

namespace Vantor;

/// <summary>Raised when a rewarded video closes, with true when the reward is earned.</summary>
public class RewardedVideoCompleteEvent : GameEvent<bool>
{
}
