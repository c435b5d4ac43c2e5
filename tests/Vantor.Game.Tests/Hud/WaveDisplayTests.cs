/*
 * Tests the bar that shows a level's waves as a row of slots, each looking active, inactive or
 * complete. Bar builds a display with a given number of slots, a WaveRig plays a sequence and
 * clears its waves, and Looks turns the slots back into a list of states to compare. Where waves
 * are played, the display is created first, so it is present when the first wave starts.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;
using State = Vantor.WaveBarProgressionSlot.State;

namespace Vantor.Game.Tests.Hud;

public class WaveDisplayTests : GameTestBase
{
    /// <summary>A bar under a canvas with <paramref name="_Slots"/> slots whose looks are plain objects.</summary>
    private static WaveDisplay Bar(int _Slots)
    {
        var canvas = UIFactory.CreateCanvas("HUD", 0);
        var bar = UIFactory.CreateRect("Bar", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(600f, 50f));
        return SceneObjects.Create<WaveDisplay>("Waves", display =>
        {
            display.m_Canvas = display.GameObject.AddComponent<Canvas>();
            for (var i = 0; i < _Slots; i++)
            {
                display.m_Slots.Add(SceneObjects.Create<WaveBarProgressionSlot>($"Slot{i}", slot =>
                {
                    slot.m_Active = new GameObject("Active", slot.Transform);
                    slot.m_Inactive = new GameObject("Inactive", slot.Transform);
                    slot.m_Complete = new GameObject("Complete", slot.Transform);
                }, bar));
            }
        }, bar);
    }

    /// <summary>
    /// Reads the look from the slot's objects: a hidden slot gives null, then Active is checked
    /// before Complete, and whatever remains counts as Inactive without looking at m_Inactive.
    /// </summary>
    private static State? Shown(WaveBarProgressionSlot _Slot) =>
        !_Slot.GameObject.ActiveSelf ? null
        : _Slot.m_Active!.ActiveSelf ? State.Active
        : _Slot.m_Complete!.ActiveSelf ? State.Complete
        : State.Inactive;

    private static List<State?> Looks(WaveDisplay _Display) => _Display.m_Slots.ConvertAll(Shown);

    private static Wave OneEnemy() => WaveRig.Wave(WaveRig.Entry(1));

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 2)]
    public void The_first_wave_shows_one_slot_per_wave_copying_the_first_or_hiding_the_rest(int _Slots, int _Waves)
    {
        var display = Bar(_Slots);
        using var rig = new WaveRig(0);
        var waves = new Wave[_Waves];
        // One Wave instance fills the whole array, so the bar has to count positions in the
        // sequence and not distinct waves.
        Array.Fill(waves, OneEnemy());

        rig.Play(WaveRig.Sequence(waves));

        // The list covers the larger of the two counts. One slot and three waves give Active,
        // Inactive, Inactive, so two slots were added; four slots and two waves give Active,
        // Inactive, null, null, so two were hidden.
        var expected = new List<State?> { State.Active };
        for (var i = 1; i < Math.Max(_Slots, _Waves); i++)
        {
            expected.Add(i < _Waves ? State.Inactive : null);
        }
        Assert.Equal(expected, Looks(display));
        // Added slots must sit under the same parent as the first one, or they would not line up
        // in the bar.
        Assert.All(display.m_Slots, slot => Assert.Same(display.m_Slots[0].Transform.Parent, slot.Transform.Parent));
    }

    [Fact]
    public void Each_cleared_wave_turns_complete_and_the_next_active_and_the_last_activates_nothing_more()
    {
        var display = Bar(3);
        using var rig = new WaveRig(0);
        rig.Play(WaveRig.Sequence(OneEnemy(), OneEnemy()));
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        rig.Spawner.EliminateAll();
        GameLoop.RunFrames(3);
        // There are three slots for two waves, so the third stays hidden from start to end.
        Assert.Equal([State.Complete, State.Active, null], Looks(display));

        rig.Spawner.EliminateAll();
        GameLoop.RunFrames(3);
        // No wave follows the second, so nothing turns active and the spare slot must not appear;
        // the event below confirms that the sequence ended.
        Assert.Equal([State.Complete, State.Complete, null], Looks(display));
        Assert.Contains("ended", rig.Events);
    }

    [Fact]
    public void Without_a_game_rule_the_bar_is_not_drawn()
    {
        // No WaveRig is created here, so no game rule exists; the display then switches off its
        // Canvas component.
        var display = Bar(1);

        Assert.False(display.m_Canvas!.Enabled);
    }
}
