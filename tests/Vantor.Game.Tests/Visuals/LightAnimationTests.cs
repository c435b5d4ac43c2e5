/*
 * Checks a light whose intensity is driven by a curve over time, with optional looping, start
 * delay and switch-off at the end. Create builds the lamp with a curve rising from 0 to 2 in one
 * second; the tests run the game loop and read the light back.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Visuals;

public sealed class LightAnimationTests : GameTestBase
{
    private static (Light Light, LightAnimation Animation) Create(Action<LightAnimation> configure)
    {
        var gameObject = new GameObject("Lamp");
        // Kept inactive until configured, so the animation starts with its final settings.
        gameObject.SetActive(false);
        var light = gameObject.AddComponent<Light>();
        // Neither the curve nor the default yields 9, so a wrong reading exposes a light the
        // animation did not touch.
        light.Intensity = 9f;
        var animation = gameObject.AddComponent<LightAnimation>();
        animation.lightIntenseCurve = AnimationCurve.Linear(0f, 0f, 1f, 2f);
        animation.m_DefaultIntensity = 0.5f;
        configure(animation);
        gameObject.SetActive(true);
        return (light, animation);
    }

    [Fact]
    public void The_intensity_follows_the_curve_then_a_loop_restarts_from_the_default()
    {
        var (light, _) = Create(a => a.m_LoopAnimation = true);

        GameLoop.RunSeconds(0.5f);
        Assert.Equal(1f, light.Intensity, 1);

        // Past the last key: the default intensity for a frame, then the curve again from its start.
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 45; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            lowest = MathF.Min(lowest, light.Intensity);
        }
        // The curve stood at 1 and was rising, so a value under 0.6 can only come from the
        // restart.
        Assert.True(lowest < 0.6f, $"lowest {lowest}");
        Assert.True(light.Enabled);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_a_loop_the_light_goes_out_at_the_end_only_when_asked(bool disableOnAnimEnd, bool stillOn)
    {
        var (light, _) = Create(a => a.disableOnAnimEnd = disableOnAnimEnd);

        GameLoop.RunSeconds(1.5f);

        Assert.Equal(stillOn, light.Enabled);
        // The last key's value stays, whether or not the light is switched off.
        Assert.Equal(2f, light.Intensity, 1);
    }

    [Fact]
    public void A_delay_keeps_the_light_off_until_it_has_passed()
    {
        var (light, _) = Create(a => a.delay = 1f);

        GameLoop.RunSeconds(0.9f);
        Assert.False(light.Enabled);

        GameLoop.RunSeconds(0.3f);
        Assert.True(light.Enabled);
        // At 1.2 s the curve has run 0.2 s, about 0.4; counting the delay as curve time would give
        // 2.
        Assert.InRange(light.Intensity, 0f, 0.5f);
    }
}
