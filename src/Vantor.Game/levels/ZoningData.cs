using Vantor.Engine;

namespace Vantor;

/// <summary>A zoning theme dressing the surroundings. Placeholder until zoning lands.</summary>
public class ZoningData : DataAsset
{
}
