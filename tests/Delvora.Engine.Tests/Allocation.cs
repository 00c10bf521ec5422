namespace Delvora.Engine.Tests;

/// <summary>Measures what code allocates on this thread.</summary>
public static class Allocation
{
    /// <summary>The least of a few runs: a collection set off by any other thread makes this one's count jump.</summary>
    public static long LeastOf(Action run, int tries = 5) => Enumerable.Range(0, tries).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
