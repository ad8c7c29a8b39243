namespace Vontarelka.Tests;

internal static class Allocation
{
    /// <summary>
    /// The bytes that some work allocates every time it is done. It is the least of several runs, because the first
    /// fills caches, and the runtime now and then allocates on a thread whose code it is optimising.
    /// </summary>
    public static long Steady(Action work) => Enumerable.Range(0, 5).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
