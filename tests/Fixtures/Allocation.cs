namespace Tests.Fixtures;

/// <summary>Counts bytes exactly, given the compiler and collector settings in the project file.</summary>
internal static class Allocation
{
    public static long Of(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
