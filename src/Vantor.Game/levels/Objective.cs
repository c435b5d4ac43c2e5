using Vantor.Engine;

namespace Vantor;

/// <summary>A target an objectives level asks the player to destroy. Placeholder until objectives land.</summary>
public class Objective : Behaviour
{
}
