/*
 * Tests how the game rule handles the loss of the player's aircraft: an end delay, one revive
 * offer per level with the game frozen, then a return to play or a failed level. LevelRun starts
 * the level and records phase changes, while the subscription to the static onReviveCheck event
 * collects the controllers that announce a check. With no revive screen in the scene, a test
 * answers by calling ResolveRevive on a collected controller. RunEndDelay has to come before that,
 * since the check is announced only after the delay.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Meta;

public sealed class ReviveTests : DataFolderTestBase, IDisposable
{
    private readonly List<ReviveController> m_Checks = new();
    private readonly Action<ReviveController> m_OnReviveCheck;

    public ReviveTests()
    {
        m_OnReviveCheck = m_Checks.Add;
        // The event is static and outlives the test, so Dispose has to remove this handler or
        // later tests would still add to this list.
        ReviveController.onReviveCheck += m_OnReviveCheck;
    }

    /// <summary>
    /// Hides the base method. Because the class lists IDisposable again, a call through the
    /// interface lands here, and base.Dispose has to be called explicitly to keep the base class's
    /// cleanup.
    /// </summary>
    public new void Dispose()
    {
        ReviveController.onReviveCheck -= m_OnReviveCheck;
        base.Dispose();
    }

    private static void Destroy(AircraftRig rig) => rig.Health.ModifyHealth(-AircraftRig.MaxHealth);

    [Fact]
    public void A_shot_down_aircraft_is_offered_a_revive_after_the_end_delay_with_the_game_frozen_and_comes_back_when_revived()
    {
        using var run = LevelRun.Start(1);
        var rig = new AircraftRig();
        // Makes the rig the rule's player aircraft, so that its destruction counts; the wingman
        // test leaves this call out.
        run.Rule.OnAircraftSelected(rig.Aircraft);

        Destroy(rig);
        Assert.False(run.Scene.Joystick.GameObject.ActiveSelf);
        // Stopping 0.1 seconds short of the delay shows that the offer is not made early.
        GameLoop.RunSeconds(run.Rule.m_EndDelay - 0.1f);
        Assert.Empty(m_Checks);
        run.RunEndDelay();
        Assert.Single(m_Checks);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(run.Rule.IsCheckingRevive);

        m_Checks[0].ResolveRevive(true);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(run.Rule.IsCheckingRevive);
        Assert.True(run.Rule.IsPlaying);
        Assert.True(run.Scene.Joystick.GameObject.ActiveSelf);
        Assert.Equal(AircraftRig.MaxHealth, rig.Health.CurrentAmount);
        Assert.True(rig.Movement.IsMoving);
        // The revived aircraft holds the height at which it is, instead of heading for another
        // one.
        Assert.Equal(rig.Aircraft.Transform.Position.Y, rig.Movement.TargetHeight);
        Assert.Empty(run.Phases);
    }

    [Fact]
    public void The_second_destruction_of_a_level_fails_it_without_a_second_offer_and_the_next_level_offers_again()
    {
        using var run = LevelRun.Start(1);
        var aircraft = run.Rule.PlayerAircraft!;
        // The rule is told of the loss directly, so the aircraft's health plays no part in this
        // test.
        run.Rule.OnAircraftDestroyed(aircraft);
        run.RunEndDelay();
        m_Checks[0].ResolveRevive(true);

        run.Rule.OnAircraftDestroyed(aircraft);
        run.RunEndDelay();
        Assert.Single(m_Checks);
        Assert.Equal([GamePhase.FAILURE], run.Phases);

        // Going home and playing again starts a new level, which brings the revive back. Play also
        // clears the recorded failure.
        run.Rule.GoHome();
        run.Play();
        run.Rule.OnAircraftDestroyed(aircraft);
        run.RunEndDelay();
        Assert.Equal(2, m_Checks.Count);
    }

    [Fact]
    public void Another_aircraft_going_down_offers_no_revive_and_ends_nothing()
    {
        using var run = LevelRun.Start(1);

        Destroy(new AircraftRig("Wingman"));
        run.RunEndDelay();

        Assert.Empty(m_Checks);
        Assert.False(run.Rule.IsCheckingRevive);
        Assert.True(run.Rule.IsPlaying);
        Assert.True(run.Scene.Joystick.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_declined_revive_ends_the_level_in_failure_after_another_end_delay()
    {
        using var run = LevelRun.Start(1);
        run.Rule.OnAircraftDestroyed(run.Rule.PlayerAircraft!);
        run.RunEndDelay();

        // Declining unfreezes the game at once but records no phase yet; the failure needs a
        // further end delay, which runs in the unfrozen game.
        m_Checks[0].ResolveRevive(false);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(run.Phases);
        run.RunEndDelay();

        Assert.Equal([GamePhase.FAILURE], run.Phases);
    }

    [Fact]
    public void Destructions_while_the_check_runs_or_after_the_end_started_are_ignored()
    {
        using var run = LevelRun.Start(1);
        var aircraft = run.Rule.PlayerAircraft!;
        run.Rule.OnAircraftDestroyed(aircraft);
        // Repeats arrive at three points: here during the delay before the offer, then while the
        // check is open, and last after the decline has started the end. One check and one failure
        // in total show that none of them had an effect.
        run.Rule.OnAircraftDestroyed(aircraft);
        run.RunEndDelay();
        run.Rule.OnAircraftDestroyed(aircraft);
        m_Checks[0].ResolveRevive(false);

        run.Rule.OnAircraftDestroyed(aircraft);
        run.RunEndDelay();

        Assert.Single(m_Checks);
        Assert.Equal([GamePhase.FAILURE], run.Phases);
    }

    [Fact]
    public void A_level_won_during_the_revive_delay_ends_in_success_without_an_offer_a_frozen_game_or_the_joystick()
    {
        using var run = LevelRun.Start(1);
        run.Rule.OnAircraftDestroyed(RuleScene.CreateAircraft());
        // Stops halfway through the delay, with the revive still pending when the level is won.
        GameLoop.RunSeconds(run.Rule.m_EndDelay * 0.5f);

        run.Rule.OnWavesSpawnEnded();
        // Two end delays cover both the success and the moment at which the pending offer would
        // have been made, so the empty list shows that the offer was dropped.
        run.RunEndDelay();
        run.RunEndDelay();

        Assert.Empty(m_Checks);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(run.Rule.IsCheckingRevive);
        Assert.False(run.Scene.Joystick.GameObject.ActiveSelf);
        Assert.Equal([GamePhase.SUCCESS], run.Phases);
    }

    [Fact]
    public void The_controller_announces_one_check_at_a_time_and_restores_only_a_revived_aircraft()
    {
        var controller = new ReviveController();
        var rig = new AircraftRig();
        var results = new List<bool>();
        // The damage makes a restored aircraft distinguishable from an untouched one: after the
        // decline the health must still be 30 below the maximum.
        rig.Health.ModifyHealth(-30f);

        controller.CheckRevive(rig.Aircraft, results.Add);
        // The check from the line before is still open, so this one is neither announced nor
        // answered. In the same way the later ResolveRevive(true) finds no open check and adds no
        // result.
        controller.CheckRevive(rig.Aircraft, results.Add);
        controller.ResolveRevive(false);
        Assert.Equal(AircraftRig.MaxHealth - 30f, rig.Health.CurrentAmount);
        controller.ResolveRevive(true);

        Assert.Single(m_Checks);
        Assert.Equal([false], results);
        Assert.False(controller.IsCheckingRevive);
    }
}
