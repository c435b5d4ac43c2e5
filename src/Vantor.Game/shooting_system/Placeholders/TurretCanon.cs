using Vantor.Engine;

namespace Vantor;

// Stand-in until the enemy weapons land: an anti-aircraft turret, switched off and on by fever effects.
public class TurretCanon : Behaviour
{
}
