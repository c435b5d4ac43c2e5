using Vantor.Engine;

namespace Vantor.Engine.Tests.Animation;

/// <summary>Records the animation events its object receives.</summary>
public sealed class EventCounter : Behaviour, IAnimationEventReceiver
{
    public List<string> Received { get; } = new();

    public void OnAnimationEvent(AnimationEvent animationEvent) => Received.Add(animationEvent.Name);
}
