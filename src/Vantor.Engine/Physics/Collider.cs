namespace Vantor.Engine;

// Placeholder until physics lands: behaviours already name colliders in their trigger callbacks.
public abstract class Collider : Behaviour
{
}
