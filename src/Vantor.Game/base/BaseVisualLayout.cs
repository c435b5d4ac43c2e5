using Vantor.Engine;

namespace Vantor;

/// <summary>The base shown in the menu. Placeholder until the base view lands.</summary>
public class BaseVisualLayout : Behaviour
{
}
