namespace Vantor.Engine.Tests.Testing;

public sealed class AllocationProbeTests
{
    private static object? s_Kept;

    // Every allocation test leans on this reading, so it must see a real allocation.
    [Fact]
    public void Reads_what_the_work_allocates()
    {
        var bytes = AllocationProbe.BytesAllocatedBy(() => s_Kept = new byte[1000]);

        Assert.InRange(bytes, 1000L, 2000L);
        Assert.NotNull(s_Kept);
    }
}
