using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Marks an entity that carries a power-up: while containers are being spawned, destroying it always brings one, however
/// soon after the last, so a level can hand the player its power-ups where it wants.
/// </summary>
public class PowerUpCarrier : Behaviour
{
}
