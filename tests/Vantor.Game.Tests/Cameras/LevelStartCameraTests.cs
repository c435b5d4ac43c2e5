/*
 * Checks the camera sweep at the start of a level by stepping game time and reading the height of
 * the follow offset. Create sets up a rule loader at a given level, an aim spot camera and the
 * sweep itself, and changing the phase to GAME starts it. While the sweep runs, the aim spot
 * camera is disabled.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Cameras;

public sealed class LevelStartCameraTests : GameTestBase
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_later_level_holds_the_start_height_for_the_delay_then_sweeps_to_the_end_height(int level)
    {
        var (sweep, loader, aimSpot) = Create(level);
        Assert.False(sweep.GameObject.ActiveSelf);

        loader.ChangePhase(GamePhase.GAME);
        Assert.True(sweep.GameObject.ActiveSelf);
        Assert.False(aimSpot.Enabled);

        // At 1.9 seconds the height must still be exactly 40, so the sweep hasn't begun.
        GameLoop.RunSeconds(1.9f);
        Assert.Equal(40f, sweep.m_VirtualCamera!.FollowOffset.Y);

        GameLoop.RunSeconds(0.6f);
        // At 2.5 seconds the height is halfway between 40 and 20. Precision 0 compares whole
        // numbers, which allows for small differences from frame timing. The distance of -12 must
        // not change with the height.
        Assert.Equal(30f, sweep.m_VirtualCamera.FollowOffset.Y, 0);
        Assert.Equal(-12f, sweep.m_VirtualCamera.FollowOffset.Z);

        GameLoop.RunSeconds(0.6f);
        Assert.False(sweep.GameObject.ActiveSelf);
        Assert.True(aimSpot.Enabled);
        Assert.Equal(20f, sweep.m_VirtualCamera.FollowOffset.Y, 0);
    }

    [Fact]
    public void The_first_level_starts_without_the_sweep()
    {
        var (sweep, loader, aimSpot) = Create(0);

        loader.ChangePhase(GamePhase.GAME);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.False(sweep.GameObject.ActiveSelf);
        Assert.True(aimSpot.Enabled);
        // The authored height of 5 is untouched, so level 0 doesn't even jump to the start height
        // of 40.
        Assert.Equal(5f, sweep.m_VirtualCamera!.FollowOffset.Y);
    }

    private static (LevelStartCamera Sweep, GameRuleLoader Loader, Camera AimSpot) Create(int level)
    {
        // The rule and its level are set up, and a frame run, before the sweep is created.
        var loader = SceneObjects.Create<GameRuleLoader>("Rule", l => l.m_DefaultGameRule = new RecordingGameRule { Level = level });
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var aimSpot = new GameObject("AimSpot").AddComponent<Camera>();
        var sweep = SceneObjects.Create<LevelStartCamera>("LevelStartView", s =>
        {
            s.m_VirtualCamera = s.GameObject.AddComponent<VirtualCamera>();
            s.m_VirtualCamera.FollowOffset = new Vector3(0f, 5f, -12f);
            s.m_AimSpotCamera = aimSpot;
            s.m_StartHeight = 40f;
            s.m_EndHeight = 20f;
        });
        return (sweep, loader, aimSpot);
    }
}
