namespace IncrementalFramework;

/// <summary>Handler of a change of the coin balance.</summary>
public delegate void CurrencyChangeEvent(int _CurrentCurrency, int _Difference, int _ContextID);
