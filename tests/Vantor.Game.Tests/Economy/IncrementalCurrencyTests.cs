/*
 * Checks the coin balance kept in the key-value store, the running totals of coins gained and
 * used, and the change event. The constructor listens to the static event and Dispose stops
 * listening, so m_Changes holds what one test raised. Several tests write raw values under the
 * storage keys first, to see how unreadable or negative data is taken.
 */
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor.Game.Tests.Economy;

public sealed class IncrementalCurrencyTests : GameTestBase, IDisposable
{
    private readonly List<(int Current, int Difference, int Context)> m_Changes = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate that was added.
    /// </summary>
    private readonly CurrencyChangeEvent m_OnChanged;

    public IncrementalCurrencyTests()
    {
        m_OnChanged = (current, difference, context) => m_Changes.Add((current, difference, context));
        IncrementalCurrency.onCurrencyChanged += m_OnChanged;
    }

    /// <summary>
    /// Hides the base method. As the class lists IDisposable again, a call through the interface
    /// lands here, and the base clean-up has to be called by hand.
    /// </summary>
    public new void Dispose()
    {
        IncrementalCurrency.onCurrencyChanged -= m_OnChanged;
        base.Dispose();
    }

    [Fact]
    public void The_first_read_stores_the_starting_amount_of_the_registered_currency_data_or_the_default()
    {
        Assert.Equal(100, IncrementalCurrency.GetCurrency());
        Assert.Equal(100, KeyValueStore.GetInt(IncrementalCurrency.CURRENCY_KEY));

        // Forgets the stored balance; otherwise the next read would return the 100 stored above
        // and not look at the registered data.
        IncrementalCurrency.ResetCurrency(-1);
        Resources.Register(CurrencyData.RESOURCE_NAME, new CurrencyData { m_BaseAmount = 250 });

        Assert.Equal(250, IncrementalCurrency.GetCurrency());
    }

    /// <summary>
    /// At int.MaxValue, adding 1 leaves the balance as it is, yet the 1 still counts as gained and
    /// is reported. Spending 50 from 10 goes down to -40: no floor applies here.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 120, 20, 0)]
    [InlineData(100, -30, 70, 0, 30)]
    [InlineData(100, 0, 100, 0, 0)]
    [InlineData(int.MaxValue, 1, int.MaxValue, 1, 0)]
    [InlineData(10, -50, -40, 0, 50)]
    public void Adding_counts_gains_and_spending_caps_at_the_largest_balance_and_always_tells_the_listeners(
        int start, int amount, int expected, long gained, long used)
    {
        IncrementalCurrency.SetCurrency(start, -1);
        // SetCurrency raises the event too, and that entry is not wanted here.
        m_Changes.Clear();

        IncrementalCurrency.AddCurrency(amount, 7);

        Assert.Equal(expected, IncrementalCurrency.GetCurrency());
        Assert.Equal(gained, IncrementalCurrency.GetTotalCurrencyGained());
        Assert.Equal(used, IncrementalCurrency.GetTotalCurrencyUsed());
        Assert.Equal([(expected, amount, 7)], m_Changes);
    }

    [Fact]
    public void Spending_nothing_is_counted_as_spending()
    {
        IncrementalCurrency.AddCurrency(0, -1);

        // Totals are stored as text. A zero amount takes the spending branch, so the used key is
        // written and the earned key is not.
        Assert.Equal("0", KeyValueStore.GetString(IncrementalCurrency.USED_CURRENCY_KEY));
        Assert.False(KeyValueStore.HasKey(IncrementalCurrency.EARNED_CURRENCY_KEY));
    }

    [Fact]
    public void Setting_reports_the_difference_and_resetting_reports_zero_and_gives_the_starting_amount_again()
    {
        IncrementalCurrency.SetCurrency(500, -1);
        IncrementalCurrency.ResetCurrency(-1);

        // The unset balance counts as the starting 100, so setting 500 reports 400. The reset
        // reports a balance of 0, though the next read gives 100 again.
        Assert.Equal([(500, 400, -1), (0, 0, -1)], m_Changes);
        Assert.False(KeyValueStore.HasKey(IncrementalCurrency.CURRENCY_KEY));
        Assert.Equal(100, IncrementalCurrency.GetCurrency());
    }

    [Fact]
    public void Stored_totals_that_are_not_numbers_count_as_zero()
    {
        KeyValueStore.SetString(IncrementalCurrency.EARNED_CURRENCY_KEY, "plenty");
        // Stored as an integer, not as text, so it does not count as a total even though it is a
        // number.
        KeyValueStore.SetInt(IncrementalCurrency.USED_CURRENCY_KEY, 12);

        Assert.Equal(0, IncrementalCurrency.GetTotalCurrencyGained());
        Assert.Equal(0, IncrementalCurrency.GetTotalCurrencyUsed());
        IncrementalCurrency.AddCurrency(5, -1);
        Assert.Equal(5, IncrementalCurrency.GetTotalCurrencyGained());
    }

    [Fact]
    public void Totals_past_the_range_of_a_32_bit_balance_are_kept()
    {
        // Well past int.MaxValue (2,147,483,647), so the total must be handled as a long.
        KeyValueStore.SetString(IncrementalCurrency.EARNED_CURRENCY_KEY, "9000000000");

        IncrementalCurrency.AddCurrency(1, -1);

        Assert.Equal(9000000001L, IncrementalCurrency.GetTotalCurrencyGained());
    }

    [Fact]
    public void A_stored_balance_that_is_not_a_number_gives_the_starting_amount_with_a_warning_and_keeps_the_other_keys()
    {
        KeyValueStore.SetString(IncrementalCurrency.CURRENCY_KEY, "rich");
        KeyValueStore.SetInt("Damage", 3);
        using var log = new LogCapture();

        Assert.Equal(100, IncrementalCurrency.GetCurrency());
        Assert.True(log.Contains(LogLevel.Warning, "The stored coin balance is not a number"));
        Assert.Equal(3, KeyValueStore.GetInt("Damage"));
    }

    [Fact]
    public void A_negative_balance_found_at_start_is_read_as_zero_once_with_a_warning()
    {
        KeyValueStore.SetInt(IncrementalCurrency.CURRENCY_KEY, -75);
        using var log = new LogCapture();

        Assert.Equal(0, IncrementalCurrency.GetCurrency());
        // The zero read above has replaced the stored -75, so this spends from 0. The -20 that
        // results is kept and adds no second warning: the correction is for a balance found at
        // start.
        IncrementalCurrency.AddCurrency(-20, -1);
        Assert.Equal(-20, IncrementalCurrency.GetCurrency());

        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_negative_stored_total_is_read_as_zero_with_a_warning()
    {
        KeyValueStore.SetString(IncrementalCurrency.EARNED_CURRENCY_KEY, "-900");
        using var log = new LogCapture();

        Assert.Equal(0, IncrementalCurrency.GetTotalCurrencyGained());
        IncrementalCurrency.AddCurrency(40, -1);

        Assert.Equal(40, IncrementalCurrency.GetTotalCurrencyGained());
        Assert.True(log.Contains(LogLevel.Warning, "-900 is negative"));
    }
}
