/*
 * Pins how a two-layer health bar fills: the front image jumps to the new amount, while the slow
 * image either jumps with it or, on an animated drop, catches up over time and then reports the
 * amount. The tests set an amount without animation and, where a change matters, fill again and
 * step the GameLoop to see where the layers end. CreateBar supplies a red to green gradient for
 * the colour check.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.Hud;

public sealed class HealthBarTests : GameTestBase
{
    private static readonly Color s_Empty = new(1f, 0f, 0f, 1f);
    private static readonly Color s_Full = new(0f, 1f, 0f, 1f);

    [Theory]
    [InlineData(0.5f, 0.8f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.8f, 0.3f, false)]
    public void A_rise_an_equal_value_or_an_unanimated_fill_moves_both_layers_at_once(float _From, float _To, bool _Animate)
    {
        var bar = CreateBar();
        bar.Fill(_From, false);
        var calls = 0;

        bar.Fill(_To, _Animate, _ => calls++);
        GameLoop.RunSeconds(1f);

        Assert.Equal(_To, bar.m_Fill!.FillAmount);
        Assert.Equal(_To, bar.m_SlowFill!.FillAmount);
        // The callback reports a finished catch-up, so the rise from 0.5 to 0.8 leaves it uncalled
        // even though animation was asked for.
        Assert.Equal(0, calls);
    }

    [Fact]
    public void An_animated_drop_moves_the_front_at_once_and_the_slow_layer_catches_up_then_reports()
    {
        var bar = CreateBar();
        bar.Fill(1f, false);
        var reported = new List<float>();

        bar.Fill(0.4f, true, reported.Add);
        GameLoop.RunSeconds(0.15f);

        Assert.Equal(0.4f, bar.m_Fill!.FillAmount);
        // After 0.15 s the slow layer must be under way, strictly between 0.4 and 1; after 0.45 s
        // in total it has arrived.
        Assert.InRange(bar.m_SlowFill!.FillAmount, 0.41f, 0.999f);
        Assert.Empty(reported);

        GameLoop.RunSeconds(0.3f);
        Assert.Equal(0.4f, bar.m_SlowFill.FillAmount, 5);
        Assert.Equal([0.4f], reported);
    }

    [Fact]
    public void A_new_fill_cancels_the_running_catch_up_without_reporting_it()
    {
        var bar = CreateBar();
        bar.Fill(1f, false);
        var reported = new List<float>();
        bar.Fill(0.5f, true, reported.Add);
        GameLoop.RunSeconds(0.1f);

        // 0.9 is a rise from the 0.5 already in front, so the slow layer ends there and the
        // pending report of 0.5 is dropped.
        bar.Fill(0.9f, true, reported.Add);
        GameLoop.RunSeconds(1f);

        Assert.Equal(0.9f, bar.m_SlowFill!.FillAmount);
        Assert.Empty(reported);
    }

    [Fact]
    public void The_front_fill_takes_the_gradient_colour_of_its_amount()
    {
        var bar = CreateBar();

        bar.Fill(0.25f, false);

        var expected = bar.m_FillColor.Evaluate(0.25f);
        Assert.Equal(expected, bar.m_Fill!.Color);
        // Without this, a gradient that gave the full colour at a quarter would satisfy the
        // equality above.
        Assert.NotEqual(s_Full, expected);
    }

    private static HealthBar CreateBar()
    {
        var bar = TestHealthBar.Create();
        bar.m_FillColor = new Gradient([new GradientColorKey(s_Empty, 0f), new GradientColorKey(s_Full, 1f)], [new GradientAlphaKey(1f, 0f)]);
        return bar;
    }
}
