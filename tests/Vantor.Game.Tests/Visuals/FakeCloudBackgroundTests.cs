/*
 * Checks what decides the opacity of the fake clouds: the gap between the aircraft and its target
 * height, unless something forces them on. CreateClouds builds an aircraft, a selector and the
 * clouds; the tests then change the target height, the game phase or the hangar and run a frame
 * before reading the material's alpha. Without a GameRuleLoader the altitude alone is at work.
 */
using GameArchitecture;
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Visuals;

public sealed class FakeCloudBackgroundTests : GameTestBase
{
    /// <summary>
    /// The gap counts the same upwards and downwards: |17 - 12| / 10 and |7 - 12| / 10 both give
    /// 0.5. |32 - 12| / 10 = 2 shows that alpha is not capped at 1.
    /// </summary>
    [Theory]
    [InlineData(12f, 0f)]
    [InlineData(17f, 0.5f)]
    [InlineData(7f, 0.5f)]
    [InlineData(32f, 2f)]
    public void Cloud_alpha_is_the_distance_to_the_target_height_over_the_fade_distance(float targetHeight, float alpha)
    {
        var clouds = CreateClouds(out var aircraft);
        aircraft.Movement!.TargetHeight = targetHeight;

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(alpha, clouds.Material!.Color.A, 3);
    }

    [Fact]
    public void The_menu_forces_the_clouds_on_and_play_hands_them_back_to_the_altitude()
    {
        var clouds = CreateClouds(out _);
        var loader = SceneObjects.Create<GameRuleLoader>("Rule", l => l.m_DefaultGameRule = new RecordingGameRule());
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        // The aircraft is at its target height, which would give 0, so the 1 comes from the menu.
        Assert.Equal(1f, clouds.Material!.Color.A);

        loader.ChangePhase(GamePhase.GAME);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(0f, clouds.Material.Color.A);

        loader.ChangePhase(GamePhase.SUCCESS);
        // ForceShow overrides the altitude outside the menu too; the gap is still zero here.
        clouds.ForceShow(true);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(1f, clouds.Material.Color.A);
    }

    [Fact]
    public void The_menus_clouds_clear_while_the_hangar_is_open()
    {
        var clouds = CreateClouds(out _);
        SceneObjects.Create<GameRuleLoader>("Rule", l => l.m_DefaultGameRule = new RecordingGameRule());
        var hangar = SceneObjects.Create<Hangar>("Hangar");
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        // An open hangar suspends the menu's forcing, and the alpha drops to the altitude's 0
        // until it closes.
        hangar.Open(false);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(0f, clouds.Material!.Color.A);

        hangar.Close();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(1f, clouds.Material.Color.A);
    }

    // An aircraft level at 12 with a fade distance of 10, clouds with their own copy of a shared material.
    private static FakeCloudBackground CreateClouds(out Aircraft aircraft)
    {
        var template = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        // Movement is wired on the template, so the aircraft the selector supplies has it when its
        // height is set below.
        template.m_Movement = template.GameObject.AddComponent<AircraftMovement>();
        template.m_Movement.m_ControlAircraftSpeedSettings = FlightRig.Profile(10f, 20f);
        var selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [template]);
        selector.Init();
        aircraft = selector.GetCurrentAircraft()!;
        aircraft.Transform.Position = new Vector3(0f, 12f, 0f);
        aircraft.Movement!.FlyImmediately(12f);
        var shared = new Material("Clouds") { Transparent = true };
        var clouds = SceneObjects.Create<FakeCloudBackground>("Clouds", c =>
        {
            c.m_Renderer = c.GameObject.AddComponent<MeshRenderer>();
            c.m_Renderer.SharedMaterial = shared;
            c.m_AircraftSelector = selector;
        });
        // Alpha is written to the clouds' own material; on the shared one it would show on other
        // users of that material.
        Assert.NotSame(shared, clouds.Material);
        return clouds;
    }
}
