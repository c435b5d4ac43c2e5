/*
 * Keeps the coin balance as an integer in the key-value store and tells listeners after a change
 * has been stored. Reads go through GetCurrency, which fills in a missing balance and has an
 * existing one checked once per run. AddCurrency and SetCurrency call it first, so both start from
 * a repaired balance. Only AddCurrency feeds the two running totals, which are 64-bit numbers held
 * as text.
 */
using System.Globalization;
using Vantor;
using Vantor.Engine;

namespace IncrementalFramework;

/// <summary>
/// The coin balance, stored under "IncrementalCurrency", with running totals of coins gained and spent stored as text.
/// </summary>
public static class IncrementalCurrency
{
    public const string CURRENCY_KEY = "IncrementalCurrency";
    public const string EARNED_CURRENCY_KEY = "EarnedIncrementalCurrency";
    public const string USED_CURRENCY_KEY = "UsedIncrementalCurrency";

    private static bool s_StoredBalanceChecked;

    static IncrementalCurrency()
    {
        // After a reset the store may hold a different balance, so the once-per-run check has to
        // be armed again.
        GameLoop.AfterReset += static () => s_StoredBalanceChecked = false;
    }

    public static event CurrencyChangeEvent? onCurrencyChanged;

    /// <summary>The balance; the first read ever stores and returns the starting amount.</summary>
    public static int GetCurrency()
    {
        if (!KeyValueStore.HasKey(CURRENCY_KEY))
        {
            var baseAmount = GetBaseAmount();
            KeyValueStore.SetInt(CURRENCY_KEY, baseAmount);
            return baseAmount;
        }
        if (!s_StoredBalanceChecked)
        {
            CheckStoredBalance();
        }
        return KeyValueStore.GetInt(CURRENCY_KEY);
    }

    public static void AddCurrency(int _Currency, int _ContextID)
    {
        var current = GetCurrency();
        if (_Currency <= 0)
        {
            // Spending arrives as a negative amount and is added to the used total as a positive
            // one. Widening to long before negating matters for int.MinValue, whose negation does
            // not fit an int.
            AddToTotal(USED_CURRENCY_KEY, -(long)_Currency);
        }
        else
        {
            AddToTotal(EARNED_CURRENCY_KEY, _Currency);
        }
        // The sum is formed in long, so a balance of 2147483647 plus 1 stays at 2147483647 instead
        // of wrapping to a negative number.
        var updated = ClampToInt((long)current + _Currency);
        KeyValueStore.SetInt(CURRENCY_KEY, updated);
        onCurrencyChanged?.Invoke(updated, _Currency, _ContextID);
    }

    public static void SetCurrency(int _Currency, int _ContextID)
    {
        var previous = GetCurrency();
        KeyValueStore.SetInt(CURRENCY_KEY, _Currency);
        // Listeners get the new balance and the difference, computed in long: going from
        // 2000000000 to -2000000000 reports int.MinValue rather than a wrapped value.
        onCurrencyChanged?.Invoke(_Currency, ClampToInt((long)_Currency - previous), _ContextID);
    }

    /// <summary>Forgets the balance: the next read gives the starting amount again.</summary>
    public static void ResetCurrency(int _ContextID)
    {
        KeyValueStore.DeleteKey(CURRENCY_KEY);
        onCurrencyChanged?.Invoke(0, 0, _ContextID);
    }

    public static long GetTotalCurrencyGained() => ReadTotal(EARNED_CURRENCY_KEY);

    public static long GetTotalCurrencyUsed() => ReadTotal(USED_CURRENCY_KEY);

    // A balance the game cannot have written (text, or below zero) comes from a damaged store: it is replaced once per run.
    private static void CheckStoredBalance()
    {
        s_StoredBalanceChecked = true;
        if (!StoredInt.HoldsInt(CURRENCY_KEY))
        {
            var baseAmount = GetBaseAmount();
            Log.Warning($"The stored coin balance is not a number; the starting amount {baseAmount} is used.");
            KeyValueStore.SetInt(CURRENCY_KEY, baseAmount);
            return;
        }
        var stored = KeyValueStore.GetInt(CURRENCY_KEY);
        if (stored < 0)
        {
            Log.Warning($"The stored coin balance {stored} is negative; 0 is used.");
            KeyValueStore.SetInt(CURRENCY_KEY, 0);
        }
    }

    private static int GetBaseAmount()
    {
        var data = Resources.Load<CurrencyData>(CurrencyData.RESOURCE_NAME);
        if (data is null)
        {
            Log.Warning(CurrencyData.RESOURCE_NAME + " is not among the resources; the default starting amount is used.");
            data = new CurrencyData();
        }
        return data.m_BaseAmount;
    }

    /// <summary>
    /// A missing or unreadable total counts as 0 and the store is left alone; only a negative one
    /// is overwritten.
    /// </summary>
    private static long ReadTotal(string key)
    {
        if (!long.TryParse(KeyValueStore.GetString(key, string.Empty), NumberStyles.Integer, CultureInfo.InvariantCulture, out var total))
        {
            return 0L;
        }
        if (total < 0)
        {
            // Running totals only grow; a negative one came from a damaged or edited store.
            Log.Warning($"The stored total {key} {total} is negative; 0 is used.");
            KeyValueStore.SetString(key, "0");
            return 0L;
        }
        return total;
    }

    private static void AddToTotal(string key, long amount)
    {
        var total = ReadTotal(key);
        // Compares before adding, so the sum cannot overflow: with the total 5 below long.MaxValue
        // and an amount of 10, the result stops at long.MaxValue. This needs an amount of at least
        // 0.
        var updated = total > long.MaxValue - amount ? long.MaxValue : total + amount;
        KeyValueStore.SetString(key, updated.ToString(CultureInfo.InvariantCulture));
    }

    private static int ClampToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
