/*
 * Checks which behaviours get Update in a frame and in what order, as others are switched on and
 * off between frames or during the pass itself. The tests read the static journal of
 * CallbackRecorder through Updates, which picks out the Update entries and empties the journal.
 * One test keeps its own list of the expected order beside the engine's; the other uses Switcher
 * to make changes from inside an Update.
 */
namespace Vantor.Engine.Tests.Core;

public sealed class UpdateOrderTests : EngineTestBase
{
    public UpdateOrderTests() => CallbackRecorder.Journal.Clear();

    [Fact]
    public void Updates_follow_the_order_behaviours_were_enabled_in_through_any_churn()
    {
        var behaviours = new CallbackRecorder[24];
        var expected = new List<string>();
        for (var i = 0; i < behaviours.Length; i++)
        {
            behaviours[i] = new GameObject("b" + i).AddComponent<CallbackRecorder>();
            expected.Add(behaviours[i].Name);
        }
        // Behaviours join the pass when they start.
        GameLoop.RunFrame(0.01f);
        // A fixed seed makes the same churn on every run, so a failure can be repeated.
        var random = new Random(5);
        for (var frame = 0; frame < 200; frame++)
        {
            // A few leave and come back each frame, so holes open, stay open and close across frames.
            for (var change = random.Next(4); change >= 0; change--)
            {
                // One to four toggles a frame. The same behaviour may be picked twice, which sends
                // it to the end of the order even if it ends up enabled as before.
                var behaviour = behaviours[random.Next(behaviours.Length)];
                behaviour.Enabled = !behaviour.Enabled;
                // Does nothing for a name that is not in the list, which is the case when the
                // behaviour has just been enabled. It is then added at the end.
                expected.Remove(behaviour.Name);
                if (behaviour.Enabled)
                {
                    expected.Add(behaviour.Name);
                }
            }
            CallbackRecorder.Journal.Clear();
            GameLoop.RunFrame(0.01f);
            Assert.Equal(expected.Select(name => name + ".Update"), Updates());
        }
    }

    [Fact]
    public void One_disabled_during_the_pass_misses_it_and_one_enabled_during_it_waits_for_the_next()
    {
        var first = new GameObject("first").AddComponent<Switcher>();
        var second = new GameObject("second").AddComponent<CallbackRecorder>();
        var late = new GameObject("late").AddComponent<CallbackRecorder>();
        late.Enabled = false;
        first.Off = second;
        first.On = late;

        GameLoop.RunFrame(0.01f);
        // "first" was enabled first, so its Update switches "second" off before that one's turn.
        // "late" is switched on in the same pass and must wait. Switcher writes no entries itself.
        Assert.Empty(Updates());
        GameLoop.RunFrame(0.01f);
        Assert.Equal(["late.Update"], Updates());
    }

    private static List<string> Updates()
    {
        // The dot keeps out LateUpdate and FixedUpdate, which also end in "Update". ToList copies
        // the entries before the clear below; a lazy query would find the journal empty.
        var updates = CallbackRecorder.Journal.Where(entry => entry.EndsWith(".Update", StringComparison.Ordinal)).ToList();
        CallbackRecorder.Journal.Clear();
        return updates;
    }

    private sealed class Switcher : Behaviour
    {
        public Behaviour? Off { get; set; }

        public Behaviour? On { get; set; }

        protected override void Update()
        {
            if (Off is { } off)
            {
                off.Enabled = false;
                // Cleared so that the switch happens once and later frames leave the behaviours
                // alone.
                Off = null;
            }
            if (On is { } on)
            {
                on.Enabled = true;
                On = null;
            }
        }
    }
}
