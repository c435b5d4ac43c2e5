using Vantor.Engine;

namespace Vantor;

/// <summary>One base of the base-building meta game. Placeholder until base progression lands: only its zoning.</summary>
public class BaseData : DataAsset
{
    /// <summary>Zoning applied around the base in the menu.</summary>
    public ZoningData? m_ZoningData;
}
