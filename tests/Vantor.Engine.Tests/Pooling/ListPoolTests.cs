/*
 * Checks that ListPool hands a released list back emptied but with its grown storage, and that two
 * lists held together are separate.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Pooling;

public sealed class ListPoolTests
{
    [Fact]
    public void A_released_list_comes_back_empty_with_its_capacity()
    {
        var list = ListPool<int>.Get();
        list.AddRange([1, 2, 3]);
        // Read after AddRange has grown the list, so the last comparison shows that emptying kept
        // the storage.
        var capacity = list.Capacity;
        ListPool<int>.Release(list);

        var again = ListPool<int>.Get();

        Assert.Same(list, again);
        Assert.Empty(again);
        Assert.Equal(capacity, again.Capacity);
        ListPool<int>.Release(again);
    }

    [Fact]
    public void Lists_in_use_at_once_are_distinct()
    {
        var first = ListPool<string>.Get();
        var second = ListPool<string>.Get();

        Assert.NotSame(first, second);
        ListPool<string>.Release(first);
        ListPool<string>.Release(second);
    }
}
