using Vantor.Engine;

namespace Vantor;

/// <summary>The reward wheel's video was watched, with the multiplier the arrow chose.</summary>
public sealed class MinigameRVWatchedEvent : GameEvent<float>
{
}
