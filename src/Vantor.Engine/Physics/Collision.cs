namespace Vantor.Engine;

// Placeholder until physics lands: behaviours already name collisions in their callbacks.
public sealed class Collision
{
}
