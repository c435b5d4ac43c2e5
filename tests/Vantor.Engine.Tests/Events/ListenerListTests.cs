/*
 * Checks ListenerList when listeners are added, removed or raised from inside a raise, and when
 * the object that owns the list is copied. Each test records calls in a list or counter and
 * compares them with the expected order. A raise works on the listeners present when it began, so
 * changes made by a listener count from the next raise.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Events;

public sealed class ListenerListTests : EngineTestBase
{
    private sealed class Holder : Behaviour
    {
        public ListenerList<int> m_Listeners = new();
    }

    [Fact]
    public void A_raise_calls_the_listeners_there_when_it_began_even_as_they_leave_or_join()
    {
        var list = new ListenerList<int>();
        var calls = new List<string>();
        Action<int> late = _ => calls.Add("late");
        Action<int> second = _ => calls.Add("second");
        // Declared before it is assigned because the lambda removes itself through this variable.
        Action<int>? first = null;
        first = value =>
        {
            calls.Add("first " + value);
            list.Remove(first);
            list.Remove(second);
            list.Add(late);
        };
        list.Add(first);
        list.Add(second);

        list.Raise(1);
        list.Raise(2);

        // Round 1 still calls "second" after its removal and does not call "late" yet. Round 2
        // finds only "late".
        Assert.Equal(["first 1", "second", "late"], calls);
        Assert.Equal(1, list.Count);
    }

    [Fact]
    public void Removing_takes_the_last_copy_of_a_listener_and_ignores_one_never_added()
    {
        var list = new ListenerList<int>();
        var calls = new List<string>();
        Action<int> a = _ => calls.Add("a");
        Action<int> b = _ => calls.Add("b");
        list.Add(a);
        list.Add(b);
        list.Add(a);

        list.Remove(a);
        list.Remove(_ => { });
        list.Remove(null);
        list.Raise(0);

        // From a, b, a the last copy goes, leaving a, b. Taking the first copy would give b, a.
        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_listener_raising_again_from_inside_gets_its_own_round_and_the_outer_round_goes_on()
    {
        var list = new ListenerList<int>();
        var calls = new List<int>();
        list.Add(value =>
        {
            calls.Add(value);
            if (value == 1)
            {
                list.Raise(2);
            }
        });
        list.Add(calls.Add);

        list.Raise(1);

        // The first listener records 1 and raises 2, which both listeners record; then the outer
        // round reaches the second listener, which records 1.
        Assert.Equal([1, 2, 2, 1], calls);
    }

    [Fact]
    public void A_copy_of_its_owner_starts_without_listeners_and_the_template_keeps_its_own()
    {
        var template = GameObject.CreateTemplate("Template").AddComponent<Holder>();
        var heard = 0;
        template.m_Listeners.Add(_ => heard++);

        var copy = EngineObject.Instantiate(template.GameObject).GetComponent<Holder>()!;
        copy.m_Listeners.Raise(0);

        Assert.NotSame(template.m_Listeners, copy.m_Listeners);
        Assert.Equal(0, copy.m_Listeners.Count);
        // The raise on the copy must not reach the template's listener, as it would if the two
        // shared one list.
        Assert.Equal(0, heard);
        Assert.Equal(1, template.m_Listeners.Count);
    }
}
