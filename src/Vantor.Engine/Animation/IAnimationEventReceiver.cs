namespace Vantor.Engine;

/// <summary>
/// A component that reacts to the animation events of the <see cref="Animator"/> or <see cref="Animation"/> on its
/// own scene object (for instance, finishing a screen fade when the fade clip ends). Every such component of the
/// object receives every event, enabled or not.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
