/*
 * Checks one upgrade's definition: the price and value of each step, the highest step allowed, and
 * how the current step is stored, bought, announced and repaired. The price and value tests only
 * compute from the fields, while the others go through the key-value store under the "Damage" key.
 * Buying also needs the coin balance, which starts at 100, the same as the price of step 0.
 */
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor.Game.Tests.Economy;

public sealed class IncrementalDataTests : GameTestBase
{
    private static IncrementalData Steps(int maxStep = 5) => new() { m_Key = "Damage", m_MaxStep = maxStep };

    /// <summary>
    /// The uncapped rows fit 100 × 1.07^step: step 10 gives 196.7, rounded to 197. With a cap of
    /// 150 and a rounding step of 25, step 3 is 122.5, taken down to 100. A negative cap or
    /// rounding step switches that rule off, but a rounding step of 0 makes the price 0. A cap
    /// below the base price holds from step 0 on.
    /// </summary>
    [Theory]
    [InlineData(-1f, -1, 0, 100)]
    [InlineData(-1f, -1, 1, 107)]
    [InlineData(-1f, -1, 2, 114)]
    [InlineData(-1f, -1, 10, 197)]
    [InlineData(150f, -1, 0, 100)]
    [InlineData(150f, -1, 10, 150)]
    [InlineData(150f, 25, 3, 100)]
    [InlineData(150f, 25, 10, 150)]
    [InlineData(-1f, 0, 4, 0)]
    [InlineData(80f, -1, 0, 80)]
    [InlineData(80f, -1, 6, 80)]
    public void Prices_grow_by_the_multiplier_then_are_capped_rounded_down_to_the_step_and_rounded(float maxPrice, int roundStep, int step, int price)
    {
        var data = new IncrementalData { m_MaxPrice = maxPrice, m_RoundPriceStep = roundStep };

        Assert.Equal(price, data.GetPriceAtStep(step));
    }

    [Fact]
    public void A_price_too_large_for_the_balance_is_the_largest_balance()
    {
        Assert.Equal(int.MaxValue, new IncrementalData().GetPriceAtStep(100_000));
    }

    /// <summary>
    /// Steps 0 and 1 come from the fixed list. Step 2 is 115, which grows from the base price of
    /// 100 and not from the last fixed price of 80; the next rise, to 124, is smaller.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 80)]
    [InlineData(2, 115)]
    [InlineData(3, 124)]
    public void Decaying_multiplier_prices_use_the_fixed_prices_first_then_the_multiplier_from_the_base_price(int step, int price)
    {
        var data = new DMIncrementalData { m_FixedPrices = [50, 80] };

        Assert.Equal(price, data.GetPriceAtStep(step));
    }

    /// <summary>
    /// A limit of -1 means none, and NONE ignores both limits. What remains is the price: 100 ×
    /// 1.07^249 is about 2.07 billion and fits an int, while one step more is about 2.22 billion
    /// and does not.
    /// </summary>
    [Theory]
    [InlineData(EStepType.STEP, 5, -1f, 5)]
    [InlineData(EStepType.VALUE, -1, 10f, 4)]
    [InlineData(EStepType.STEP, -1, -1f, 249)]
    [InlineData(EStepType.VALUE, -1, -1f, 249)]
    [InlineData(EStepType.NONE, 5, 10f, 249)]
    public void The_max_step_is_the_set_limit_or_the_last_step_whose_price_still_fits(EStepType type, int maxStep, float maxValue, int expected)
    {
        var data = new IncrementalData { m_StepType = type, m_MaxStep = maxStep, m_MaxValue = maxValue, m_ValueIncrementationPerStep = 2f };

        Assert.Equal(expected, data.GetMaxStep());
    }

    [Fact]
    public void Without_price_growth_the_limit_is_the_last_step_whose_value_is_still_a_float()
    {
        var data = new IncrementalData { m_StepType = EStepType.NONE, m_PriceMultiplier = 1f, m_BaseValue = 0f, m_ValueIncrementationPerStep = 1e30f };

        // The largest float divided by the step. The float nearest to 1e30 is slightly above it,
        // so the quotient is 340282341 and not 340282346.
        Assert.Equal(340282341, data.GetMaxStep());
        // With a flat price and the default value growth neither limit is met, so the step type's
        // own range is the end.
        Assert.Equal(int.MaxValue, new IncrementalData { m_StepType = EStepType.NONE, m_PriceMultiplier = 1f }.GetMaxStep());
    }

    [Fact]
    public void An_unknown_step_type_is_out_of_range()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new IncrementalData { m_StepType = (EStepType)7 }.GetMaxStep());
    }

    [Fact]
    public void Values_are_linear_per_step_or_shaped_by_the_curve_between_base_and_max()
    {
        var linear = new IncrementalData { m_BaseValue = 1f, m_ValueIncrementationPerStep = 0.5f };
        var curved = new IncrementalData
        {
            m_StepType = EStepType.VALUE,
            m_BaseValue = 10f,
            m_MaxValue = 20f,
            m_ValueIncrementationPerStep = 2f,
            m_ValueIncrementationCurve = AnimationCurve.Linear(0f, 0f, 1f, 2f),
        };

        // 1 + 4 × 0.5 = 3.
        Assert.Equal(3f, linear.GetValueAtStep(4));
        // Step 1 is a fifth of the way from 10 to 20. The curve turns 0.2 into 0.4, which gives 10
        // + 0.4 × 10 = 14.
        Assert.Equal(14f, curved.GetValueAtStep(1), 4);
        // Here the curve turns 0.8 into 1.6, which would give 26; the value stops at the max.
        Assert.Equal(20f, curved.GetValueAtStep(4), 4);
    }

    [Fact]
    public void Setting_a_step_stores_it_within_zero_and_the_max_and_raises_the_value_event_then_the_global_one()
    {
        var data = Steps();
        var events = new List<string>();
        data.onInstanceIncremented += _ => events.Add("instance");
        Action<IncrementalData> global = _ => events.Add("global");
        IncrementalData.onIncremented += global;
        using var log = new LogCapture();
        try
        {
            data.SetStep(-3);
            // The fallback of -1 tells a stored 0 from a missing key.
            Assert.Equal(0, KeyValueStore.GetInt("Damage", -1));
            data.SetStep(10);
        }
        finally
        {
            IncrementalData.onIncremented -= global;
        }

        Assert.Equal(5, data.GetCurrentStep());
        Assert.True(log.Contains(LogLevel.Warning, "Trying to increment beyond max step of 5. The step will be clamped to this value."));
        // Both calls raise the pair, even the first, which was clamped to 0.
        Assert.Equal(["instance", "global", "instance", "global"], events);
    }

    [Fact]
    public void Incrementing_at_the_max_step_warns_and_raises_nothing()
    {
        var data = Steps(1);
        var raised = 0;
        data.onInstanceIncremented += _ => raised++;
        using var log = new LogCapture();

        data.IncrementStep();
        data.IncrementStep();

        Assert.Equal(1, raised);
        Assert.True(data.IsMaxStep());
        Assert.True(log.Contains(LogLevel.Warning, "Trying to increment beyond max step of 1"));
    }

    [Fact]
    public void Buying_pays_the_price_then_takes_the_next_step()
    {
        var data = Steps();

        // The starting 100 coins are exactly the price of step 0, so an equal balance is enough.
        data.Buy();

        Assert.Equal(1, data.GetCurrentStep());
        Assert.Equal(0, IncrementalCurrency.GetCurrency());
        Assert.Equal(100, IncrementalCurrency.GetTotalCurrencyUsed());
    }

    /// <summary>
    /// The first row lacks coins and the second is already at its max step. The warning has the
    /// same wording for both, so the second shows a balance far above the price.
    /// </summary>
    [Theory]
    [InlineData(50, 5, "Cannot buy next step of the incremental value (currency: 50, price: 107)")]
    [InlineData(5000, 1, "Cannot buy next step of the incremental value (currency: 5000, price: 107)")]
    public void Buying_without_enough_coins_or_at_the_max_step_warns_and_changes_nothing(int balance, int maxStep, string warning)
    {
        var data = Steps(maxStep);
        // Done before the log is captured, and the price at step 1 is the 107 in the warnings.
        data.SetStep(Math.Min(1, maxStep));
        IncrementalCurrency.SetCurrency(balance, -1);
        var step = data.GetCurrentStep();
        using var log = new LogCapture();

        data.Buy();

        Assert.True(log.Contains(LogLevel.Warning, warning));
        Assert.Equal(step, data.GetCurrentStep());
        Assert.Equal(balance, IncrementalCurrency.GetCurrency());
    }

    [Theory]
    [InlineData(999999, 5)]
    [InlineData(-2, 0)]
    public void A_stored_step_out_of_range_is_put_back_in_range_with_a_warning(int stored, int expected)
    {
        KeyValueStore.SetInt("Damage", stored);
        using var log = new LogCapture();

        Assert.Equal(expected, Steps().GetCurrentStep());
        // Reading the step also writes the corrected value back to the store.
        Assert.Equal(expected, KeyValueStore.GetInt("Damage"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_stored_step_that_is_not_a_number_counts_as_step_zero_with_a_warning()
    {
        KeyValueStore.SetString("Damage", "lots");
        using var log = new LogCapture();

        Assert.Equal(0, Steps().GetCurrentStep());
        Assert.True(log.Contains(LogLevel.Warning, "The stored step of Damage is not a number"));
    }

    [Fact]
    public void Resetting_a_step_forgets_it()
    {
        var data = Steps();
        data.SetStep(3);

        data.ResetStep();

        // The key is removed, not set to 0; the step then reads as 0 because nothing is stored.
        Assert.False(KeyValueStore.HasKey("Damage"));
        Assert.Equal(0, data.GetCurrentStep());
    }
}
