/*
 * Tracks one of two upgrades and collects the messages passed to the callback. Setting up twice
 * must not report twice, a jump straight to step 5 sends one message, and nothing is sent for the
 * untracked value or after Clear.
 */
using IncrementalFramework;

namespace Vantor.Game.Tests.Economy;

public sealed class IncrementalTrackingTests : GameTestBase
{
    [Fact]
    public void Each_bought_step_of_a_tracked_value_is_reported_once_with_its_key_and_three_digit_step()
    {
        var damage = new IncrementalData { m_Key = "Damage", m_MaxStep = 10 };
        var untracked = new IncrementalData { m_Key = "Speed", m_MaxStep = 10 };
        var tracking = new IncrementalTracking { m_IncrementalToTrack = [damage] };
        var sent = new List<string>();
        tracking.Setup(sent.Add);
        tracking.Setup(sent.Add);

        damage.SetStep(5);
        untracked.SetStep(2);
        tracking.Clear();
        damage.SetStep(6);

        Assert.Equal(["Incremental:Damage:005"], sent);
    }
}
