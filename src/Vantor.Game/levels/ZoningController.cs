using Vantor.Engine;

namespace Vantor;

/// <summary>Dresses the surroundings of a level or a base. Placeholder until zoning lands: it applies nothing.</summary>
public class ZoningController : Behaviour
{
    public void ApplyZoning(ZoningData? _ZoningData, Transform? _Transform)
    {
    }

    public void ApplyZoning(int _Level, Transform? _Transform)
    {
    }
}
