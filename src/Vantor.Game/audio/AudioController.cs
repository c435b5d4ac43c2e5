using Vantor.Engine;

namespace Vantor;

/// <summary>The game's sound settings and pause muting. Placeholder until sound lands.</summary>
public class AudioController : Behaviour
{
}
