using Vantor.Engine;

namespace IncrementalFramework;

/// <summary>The coin balance given the first time the currency is read.</summary>
public class CurrencyData : DataAsset
{
    /// <summary>Name the content registers this asset under.</summary>
    public const string RESOURCE_NAME = "IncrementalCurrencyData";

    public int m_BaseAmount = 100;
}
