/*
 * Writes the coin balance into a text, reading it afresh from IncrementalCurrency on enabling and
 * on each balance change while AutoRefresh is true. The subscription lasts from Awake to
 * OnDestroy, so disabling the component does not end it. With AutoRefresh false, the text changes
 * only when Refresh is called directly.
 */
using System.Globalization;
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor;

/// <summary>The coin balance, refreshed when shown and on every change.</summary>
public class CurrencyDisplay : Behaviour
{
    public Text? m_AmountDisplay;

    public string m_Formatting = "${0}";

    public bool m_AutoRefresh = true;

    private readonly CurrencyChangeEvent m_OnCurrencyChanged;

    public CurrencyDisplay() => m_OnCurrencyChanged = OnCurrencyChanged;

    public virtual bool AutoRefresh => m_AutoRefresh;

    public virtual void Refresh()
    {
        if (m_AmountDisplay is null)
        {
            return;
        }
        var balance = IncrementalCurrency.GetCurrency();
        // An empty format gives the bare number; the default one turns 250 into $250.
        m_AmountDisplay.Value = string.IsNullOrEmpty(m_Formatting)
            ? balance.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, m_Formatting, balance);
    }

    protected override void Awake() => IncrementalCurrency.onCurrencyChanged += m_OnCurrencyChanged;

    protected override void OnEnable()
    {
        if (AutoRefresh)
        {
            Refresh();
        }
    }

    protected override void OnDestroy() => IncrementalCurrency.onCurrencyChanged -= m_OnCurrencyChanged;

    private void OnCurrencyChanged(int _CurrentCurrency, int _Difference, int _ContextID)
    {
        if (AutoRefresh)
        {
            Refresh();
        }
    }
}
