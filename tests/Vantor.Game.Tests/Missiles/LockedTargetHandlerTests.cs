/*
 * Checks the life of a missile lock on the player: it runs out, or a roll breaks it, or the level
 * is left. A LockRig supplies the handler and the event log, and its Locker counts how the lock
 * ended. In tutorial mode the handler slows the global time near impact, so the tests also check
 * that time scale and fixed step return to normal.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Meta;

namespace Vantor.Game.Tests.Missiles;

public class LockedTargetHandlerTests : GameTestBase
{
    private const float BaseStep = 0.02f;

    [Fact]
    public void A_lock_lasts_its_duration_then_tells_its_origin_and_is_released()
    {
        var rig = new LockRig(_Tutorial: false);
        var locker = new LockRig.Locker();
        AircraftLockedTargetHandler.AddPlayerLock(3f, locker);

        Assert.True(rig.Handler.HasLocksActive);
        Assert.Equal(3f, rig.Handler.TimeBeforeNextImpact, 3);
        // The lock is still held at 2.9 s and gone at 3.1 s, which brackets its duration of 3 s.
        GameLoop.RunSeconds(2.9f, BaseStep);
        Assert.True(rig.Handler.HasLocksActive);
        Assert.Equal(0, locker.TimeEndedCount);
        GameLoop.RunSeconds(0.2f, BaseStep);

        Assert.False(rig.Handler.HasLocksActive);
        // Infinity stands for no coming impact, so a comparison with a time limit stays false when
        // there are no locks.
        Assert.Equal(float.PositiveInfinity, rig.Handler.TimeBeforeNextImpact);
        Assert.Equal(1, locker.TimeEndedCount);
        Assert.Equal(["acquired", "released"], rig.Events);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void In_a_tutorial_level_time_slows_a_second_before_impact_and_comes_back_at_impact()
    {
        var rig = new LockRig();
        AircraftLockedTargetHandler.AddPlayerLock(3f, new LockRig.Locker());

        // The slow motion is due one second before impact, at 2 s for this lock. It is still off
        // at 1.9 s and on at 2.2 s.
        GameLoop.RunSeconds(1.9f, BaseStep);
        Assert.Equal(1f, Time.TimeScale);
        GameLoop.RunSeconds(0.3f, BaseStep);
        Assert.Equal(0.001f, Time.TimeScale, 6);
        // The fixed step shrinks with the time scale, 0.02 to 0.00002, so physics keeps its pace
        // per real frame during the slow motion.
        Assert.Equal(BaseStep * 0.001f, Time.FixedDeltaTime, 8);
        Assert.True(rig.Handler.IsTutorialOngoing);

        // The last second before impact now lasts about a thousand; let the impact come.
        var frames = 0;
        // A frame of 0.02 s advances the game by 0.00002 s, so one second takes about 50,000
        // frames. The cap is twice that and ends the loop if the impact never comes.
        while (rig.Handler.HasLocksActive && frames++ < 100_000)
        {
            GameLoop.RunFrame(BaseStep);
        }
        GameLoop.RunSeconds(0.3f, BaseStep);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(BaseStep, Time.FixedDeltaTime, 6);
        Assert.Equal(["acquired", "slow", "normal", "released"], rig.Events);
    }

    [Fact]
    public void A_barrel_roll_breaks_every_lock_with_flares_once_and_ends_the_slow_motion()
    {
        var rig = new LockRig();
        var first = new LockRig.Locker();
        var second = new LockRig.Locker();
        AircraftLockedTargetHandler.AddPlayerLock(1.5f, first);
        AircraftLockedTargetHandler.AddPlayerLock(3f, second);
        // The nearest lock decides: with 1.5 s left the slow motion is due at 0.5 s, while the 3 s
        // lock alone would wait until 2 s.
        GameLoop.RunSeconds(0.7f, BaseStep);
        Assert.True(rig.Handler.IsTutorialOngoing);

        rig.Roll();
        GameLoop.RunSeconds(0.3f, BaseStep);

        Assert.False(rig.Handler.HasLocksActive);
        // Both lockers are told once that their lock was cleared and not that its time ended. Time
        // returns to normal once, before the two releases.
        Assert.Equal((1, 1), (first.ClearedCount, second.ClearedCount));
        Assert.Equal((0, 0), (first.TimeEndedCount, second.TimeEndedCount));
        Assert.True(rig.Flares.IsPlaying);
        Assert.Equal(["acquired", "acquired", "slow", "normal", "released", "released"], rig.Events);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(BaseStep, Time.FixedDeltaTime, 6);
    }

    [Fact]
    public void A_roll_without_locks_plays_no_flares()
    {
        var rig = new LockRig();
        rig.Roll();
        GameLoop.RunFrames(2, BaseStep);
        Assert.False(rig.Flares.IsPlaying);
        Assert.Empty(rig.Events);
    }

    /// <summary>
    /// These names select the cases of the switch below; "disabled" has no case of its own and
    /// takes the default branch.
    /// </summary>
    public static TheoryData<string> LeavingPaths => new() { "cleared", "shot down", "destroyed", "disabled" };

    [Theory]
    [MemberData(nameof(LeavingPaths))]
    public void Leaving_the_level_in_slow_motion_restores_time_at_once_and_drops_the_locks(string _Path)
    {
        var rig = new LockRig();
        AircraftLockedTargetHandler.AddPlayerLock(1.2f, new LockRig.Locker());
        // For a lock of 1.2 s the slow motion starts at about 0.2 s, so it is well under way here.
        GameLoop.RunSeconds(0.5f, BaseStep);
        Assert.True(Time.TimeScale < 0.01f);

        switch (_Path)
        {
            case "cleared":
                rig.Aircraft.Clear();
                break;
            case "shot down":
                // Taking away the whole current amount brings health to zero, whatever the maximum
                // is.
                rig.Aircraft.Health!.ModifyHealth(-rig.Aircraft.Health.CurrentAmount);
                break;
            case "destroyed":
                // Immediate destruction is needed because the checks follow without a frame in
                // which a deferred one could happen.
                EngineObject.DestroyImmediate(rig.Movement.GameObject);
                break;
            default:
                rig.Handler.Enabled = false;
                break;
        }

        // No frame has run since the switch, so the restoring must happen within the leaving call
        // itself. The half second afterwards shows that the slow motion does not come back.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(BaseStep, Time.FixedDeltaTime, 6);
        Assert.False(rig.Handler.HasLocksActive);
        Assert.Equal(["acquired", "slow", "normal", "released"], rig.Events);
        GameLoop.RunSeconds(0.5f, BaseStep);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_level_that_ends_during_the_slow_motion_gives_time_back_before_its_end_screen()
    {
        using var run = LevelRun.Start(0);
        var rig = new LockRig();
        AircraftLockedTargetHandler.AddPlayerLock(1.2f, new LockRig.Locker());
        GameLoop.RunSeconds(0.5f, BaseStep);
        Assert.True(Time.TimeScale < 0.01f);

        // Time is checked straight after this call, long before the end delay is over, so the
        // handler must react to the ending and not to the end phase.
        run.Rule.EndGame(true);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(BaseStep, Time.FixedDeltaTime, 6);
        Assert.False(rig.Handler.HasLocksActive);
    }
}
