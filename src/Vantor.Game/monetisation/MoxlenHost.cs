using Vantor.Engine;

namespace Vantor;

/// <summary>The services' presence in the scene graph: a persistent object whose frames drive their start-up.</summary>
public sealed class MoxlenHost : Behaviour
{
    protected override void Update() => Moxlen.Tick();
}
