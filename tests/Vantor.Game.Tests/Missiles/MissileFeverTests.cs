/*
 * Checks how the player's missile launcher picks, locks and fires at targets, using a fresh
 * MissileFeverRig in each test. Tests place boxes in front of the camera, step the game loop in
 * 0.02 s frames, and compare the tracked targets or spawned missiles. Timing carries the meaning:
 * the waits are chosen to end just before or after a lock or the cooldown completes.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.Missiles;

public class MissileFeverTests : GameTestBase
{
    private const float Step = 0.02f;

    [Fact]
    public void The_most_central_targets_are_tracked_and_a_target_that_drifts_aside_is_swapped_on_the_next_scan()
    {
        var rig = new MissileFeverRig();
        MissileFeverRig.Target(0f, 30f);
        MissileFeverRig.Target(-3f, 30f);
        var right = MissileFeverRig.Target(3f, 30f);
        // Five targets compete for three places. By distance from the centre line they rank 0, 3,
        // 3, 6 and 7, so -6 and 7 are left out.
        MissileFeverRig.Target(-6f, 30f);
        MissileFeverRig.Target(7f, 30f);
        GameLoop.RunFrames(2, Step);

        Assert.Equal([-3f, 0f, 3f], TrackedX(rig));

        // At X = 10 the target is now the least central of the five, so -6 takes its place ahead
        // of 7.
        right.Transform.Position = right.Transform.Position with { X = 10f };
        GameLoop.RunSeconds(0.4f, Step);
        Assert.Equal([-6f, -3f, 0f], TrackedX(rig));
    }

    [Fact]
    public void A_target_locks_after_the_lock_time_and_hiding_it_drops_it_with_its_progress()
    {
        var rig = new MissileFeverRig();
        var target = MissileFeverRig.Target(0f, 30f);
        GameLoop.RunFrames(1, Step);
        // One frame and 1.4 s give 1.42 s, not yet locked; 0.12 s more gives 1.54 s, locked. The
        // lock time lies between the two.
        GameLoop.RunSeconds(1.4f, Step);
        Assert.False(rig.Launcher.GetTargetLockProgression(0).m_IsLocked);
        Assert.False(rig.Launcher.CanUse());
        GameLoop.RunSeconds(0.12f, Step);
        Assert.True(rig.Launcher.GetTargetLockProgression(0).m_IsLocked);
        Assert.True(rig.Launcher.CanUse());

        // Behind the camera: out of view.
        target.Transform.Position = target.Transform.Position with { Z = -40f };
        GameLoop.RunFrames(1, Step);
        Assert.Equal(0, rig.Launcher.GetCurrentTargetCount());
        target.Transform.Position = target.Transform.Position with { Z = 30f };
        // Progress starts again from zero: 0.4 s of a lock time above 1.42 s is less than 0.3,
        // while kept progress would be near 1.
        GameLoop.RunSeconds(0.4f, Step);
        Assert.InRange(rig.Launcher.GetTargetLockProgression(0).m_LockProgression, 0f, 0.3f);
    }

    [Fact]
    public void Firing_sends_missiles_to_the_locked_targets_nearest_first_drops_the_spare_and_cools_down_without_targets()
    {
        var rig = new MissileFeverRig();
        var far = MissileFeverRig.Target(0f, 30f);
        var near = MissileFeverRig.Target(-3f, 20f);
        GameLoop.RunSeconds(1.6f, Step);
        // Added late, this target has only 0.4 s of progress when the missiles fire: it is tracked
        // but not locked, which leaves the third missile spare.
        MissileFeverRig.Target(3f, 25f);
        GameLoop.RunSeconds(0.4f, Step);
        Assert.Equal(3, rig.Launcher.GetCurrentTargetCount());
        var cooldowns = new List<bool>();
        rig.Launcher.onCooldownStateChanged += cooldowns.Add;

        rig.Launcher.Use();

        Assert.Equal(MissileFeverRig.SHOTS, rig.Missiles.Count);
        // The target at Z = 20 comes before the one at Z = 30 although the latter is more central,
        // so firing order follows distance, not tracking rank.
        Assert.Same(near.Transform, rig.Missiles[0].Target);
        Assert.Same(far.Transform, rig.Missiles[1].Target);
        Assert.Null(rig.Missiles[2].Target);
        Assert.False(rig.Missiles[2].Active);

        GameLoop.RunFrames(1, Step);
        Assert.Equal([true], cooldowns);
        Assert.Equal(0, rig.Launcher.GetCurrentTargetCount());
        // The cooldown still holds after 4.52 s and is over by 5.52 s; meanwhile nothing is
        // tracked.
        GameLoop.RunSeconds(4.5f, Step);
        Assert.Equal(0, rig.Launcher.GetCurrentTargetCount());
        Assert.False(rig.Launcher.CanUse());
        GameLoop.RunSeconds(1f, Step);
        Assert.Equal([true, false], cooldowns);
        Assert.NotEqual(0, rig.Launcher.GetCurrentTargetCount());
    }

    [Fact]
    public void Firing_with_no_locked_target_does_nothing()
    {
        var rig = new MissileFeverRig();
        MissileFeverRig.Target(0f, 30f);
        // Half a second is too short to lock, so the target is only tracked when Use is called.
        GameLoop.RunSeconds(0.5f, Step);
        rig.Launcher.Use();
        Assert.Empty(rig.Missiles);
        Assert.False(rig.Launcher.IsCoolingDown);
    }

    private static List<float> TrackedX(MissileFeverRig _Rig)
    {
        // Sorted by X so that the assertions do not depend on the launcher's own order.
        var xs = _Rig.Tracked().Select(t => t.GetTransform().Position.X).ToList();
        xs.Sort();
        return xs;
    }
}
