/*
 * Tests a controller that picks a sky preset by weight and applies its skybox, sun and fog. Sky
 * builds a controller with one preset per weight; PickIndex maps a roll to a preset, LoadSettings
 * picks or takes an index and writes the global RenderSettings, and a debug page offers the same
 * choice by name.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Visuals;

public sealed class SkyVisualControllerTests : GameTestBase
{
    /// <summary>
    /// The index goes into the colours, distances and name, so a reading tells which preset was
    /// applied; the sun may be null.
    /// </summary>
    private static SkyVisualController Sky(Light? sun, params float[] weights) => SceneObjects.Create<SkyVisualController>("Sky", sky =>
    {
        sky.m_Sun = sun;
        sky.m_Settings = new SkyVisualController.Settings[weights.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            var skybox = new Material($"Sky{i}");
            skybox.SetColor(SkyboxProperties.TOP, new Color(0.1f * i, 0.2f, 0.3f));
            sky.m_Settings[i] = new SkyVisualController.Settings
            {
                m_Skybox = skybox,
                m_SunColor = new Color(1f, 0.1f * i, 0f),
                m_FogColor = new Color(0.5f, 0.5f, 0.1f * i),
                m_FogMinDistance = 10f + i,
                m_FogMaxDistance = 100f + i,
                m_Weight = weights[i],
            };
        }
    });

    /// <summary>
    /// Shares start at the sum of the earlier weights: 0, 1 and 2. Walking from the last, 1.99
    /// misses 2 but reaches 1, so preset 1 wins; a roll equal to the total, 4, still gives the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.99f, 0)]
    [InlineData(1f, 1)]
    [InlineData(1.99f, 1)]
    [InlineData(2f, 2)]
    [InlineData(4f, 2)]
    public void A_roll_picks_the_preset_whose_share_it_reaches_walking_from_the_last(float roll, int expected) =>
        Assert.Equal(expected, Sky(null, 1f, 1f, 2f).PickIndex(roll));

    [Fact]
    public void Weights_one_one_two_pick_the_last_preset_about_half_of_the_time()
    {
        var sky = Sky(null, 1f, 1f, 2f);
        // A fixed seed makes the counts repeatable.
        GameRandom.InitState(1234);
        var counts = new int[3];
        for (var i = 0; i < 4000; i++)
        {
            sky.LoadSettings();
            counts[sky.CurrentIndex]++;
        }

        // Preset 2 holds 2 of 4 weight units, so about 2000 of 4000 picks; the others expect 1000.
        Assert.InRange(counts[2], 1800, 2200);
        Assert.InRange(counts[0], 850, 1150);
        Assert.InRange(counts[1], 850, 1150);
    }

    [Fact]
    public void A_preset_sets_the_sky_the_sun_and_the_fog_and_a_missing_one_changes_nothing()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        var sky = Sky(sun, 1f, 1f);

        sky.LoadSettings(1);

        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), RenderSettings.SkyTopColor);
        Assert.Equal(new Color(1f, 0.1f, 0f), sun.Color);
        Assert.Equal((new Color(0.5f, 0.5f, 0.1f), 11f, 101f), (RenderSettings.FogColor, RenderSettings.FogStart, RenderSettings.FogEnd));

        using var log = new LogCapture();
        // Index 5 of two presets: it warns, and preset 1 with its fog start of 10 + 1 = 11 stays
        // in force.
        sky.LoadSettings(5);

        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.Equal((1, 11f), (sky.CurrentIndex, RenderSettings.FogStart));
    }

    [Fact]
    public void The_debug_panel_switches_presets_while_the_sky_lives()
    {
        var sky = Sky(null, 1f, 1f);
        var page = DebugOptionsPanel.Find("Sky")!;

        // Options carry the name of the preset's skybox material.
        page.Find("Sky1")!.Activate();

        Assert.Equal(1, sky.CurrentIndex);
        Assert.Equal("Sky1", page.Find("Preset")!.ReadText());

        EngineObject.DestroyImmediate(sky.GameObject);
        // The page must go with the controller, or its options would act on a destroyed sky.
        Assert.Null(DebugOptionsPanel.Find("Sky"));
    }
}
