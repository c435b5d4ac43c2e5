/*
 * Checks how Gradient.Evaluate mixes a colour from two separate key lists, one for colour and one
 * for alpha, each interpolated by time on its own.
 */
namespace Vantor.Engine.Tests;

public class GradientTests
{
    [Fact]
    public void Blends_colour_and_alpha_keys_linearly()
    {
        var gradient = new Gradient(
            [new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Blue, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), gradient.Evaluate(0f));
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), gradient.Evaluate(0.5f));
        Assert.Equal(new Color(0f, 0f, 1f, 0f), gradient.Evaluate(1f));
    }

    [Fact]
    public void Is_clamped_outside_the_keys()
    {
        // Evaluate clamps to the key range, so -3 reads as the green end and 2 as the black end.
        // Time 0.5 is (0.5 - 0.25) / 0.5 = half of the way, so green falls to 0.5.
        var gradient = new Gradient(
            [new GradientColorKey(Color.Green, 0.25f), new GradientColorKey(Color.Black, 0.75f)],
            [new GradientAlphaKey(0.5f, 0.5f)]);
        Assert.Equal(new Color(0f, 1f, 0f, 0.5f), gradient.Evaluate(-3f));
        Assert.Equal(new Color(0f, 1f, 0f, 0.5f), gradient.Evaluate(0.25f));
        Assert.Equal(new Color(0f, 0.5f, 0f, 0.5f), gradient.Evaluate(0.5f));
        Assert.Equal(new Color(0f, 0f, 0f, 0.5f), gradient.Evaluate(2f));
    }

    [Fact]
    public void Several_keys_in_any_order()
    {
        var gradient = new Gradient();
        // The keys arrive out of time order and must be sorted before neighbours can be found.
        // Time 0.25 then lies halfway from red at 0 to black at 0.5.
        gradient.SetKeys(
            [new GradientColorKey(Color.White, 1f), new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Black, 0.5f)],
            [new GradientAlphaKey(1f, 0f)]);
        Assert.Equal(0f, gradient.ColorKeys[0].Time);
        Assert.Equal(new Color(0.5f, 0f, 0f, 1f), gradient.Evaluate(0.25f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), gradient.Evaluate(0.75f));
    }

    [Fact]
    public void A_new_gradient_is_opaque_white()
    {
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
        // Empty key lists must act like no lists, not throw or turn transparent.
        Assert.Equal(Color.White, new Gradient([], []).Evaluate(0.3f));
    }
}
