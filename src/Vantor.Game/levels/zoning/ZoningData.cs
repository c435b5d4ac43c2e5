using Vantor.Engine;

namespace Vantor;

/// <summary>A zoning theme: a material for each receiver ID (IDs are unique within a theme).</summary>
public class ZoningData : DataAsset
{
    public ZoningSetup[] m_Setups = [];
}
