/*
 * Checks when the boot scenes hand over to the game scene. Each test registers a boot component as
 * scene 0 and a counting stub as scene 1, loads scene 0, runs frames and reads the count.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class BootTests : DataFolderTestBase
{
    /// <summary>
    /// The test framework creates a new instance for each case, so this starts at zero.
    /// </summary>
    private int m_GameSceneBuilds;

    private void RegisterScenes<TBoot>() where TBoot : Behaviour, new()
    {
        SceneManager.Register(0, () => new GameObject("Boot").AddComponent<TBoot>());
        SceneManager.Register(1, () =>
        {
            m_GameSceneBuilds++;
            new GameObject("GameRule");
        });
    }

    /// <summary>
    /// In the first case readiness at 0.5 falls between the checks at 0.4 and 0.7. In the second
    /// the services are never ready, so the two-second limit must trigger the load.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f, 0.7f)]
    [InlineData(float.PositiveInfinity, 1.9f, 2.1f)]
    public void The_boot_scene_loads_the_game_scene_once_when_the_services_are_ready_or_after_two_seconds(float servicesDelay, float notYet, float loaded)
    {
        Moxlen.Settings.m_InitDelay = servicesDelay;
        RegisterScenes<GameSpecificPreload>();
        SceneManager.LoadScene(0);

        GameLoop.RunSeconds(notYet);
        Assert.Equal(0, m_GameSceneBuilds);
        GameLoop.RunSeconds(loaded - notYet);
        Assert.Equal(1, m_GameSceneBuilds);
        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
        Assert.Equal(60, Application.TargetFrameRate);

        // Goes past the two-second limit, to catch a second load after an early one.
        GameLoop.RunSeconds(3f);
        Assert.Equal(1, m_GameSceneBuilds);
    }

    [Fact]
    public void The_boot_waits_for_the_services_in_game_time_so_a_frozen_game_still_loads_when_they_are_ready()
    {
        Moxlen.Settings.m_InitDelay = 0.2f;
        RegisterScenes<GameSpecificPreload>();
        SceneManager.LoadScene(0);
        Time.TimeScale = 0f;

        // Half a second is well short of the two-second limit, so only readiness can explain the
        // load.
        GameLoop.RunSeconds(0.5f);

        Assert.Equal(1, m_GameSceneBuilds);
    }

    [Fact]
    public void The_generic_boot_loads_the_game_scene_on_its_first_frame()
    {
        RegisterScenes<Ostra.Preload>();
        SceneManager.LoadScene(0);

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(1, m_GameSceneBuilds);
        Assert.Equal(60, Application.TargetFrameRate);
    }
}
