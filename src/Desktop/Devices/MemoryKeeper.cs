namespace Vontarelka.Desktop.Devices;

/// <summary>
/// Hands back to the system what building a level leaves behind. Riding allocates next to nothing, so left alone the
/// collector would sit on that garbage for the whole run.
/// </summary>
internal sealed class MemoryKeeper
{
    private const long Megabyte = 1 << 20;
    private const long LeastForABuild = 16 * Megabyte;

    /// <summary>Tidying holds up every thread for a moment, the sound's too: it is not worth it below this.</summary>
    private const long Comfortable = 200 * Megabyte;

    private long allocatedBefore;

    /// <summary>Called after each picture.</summary>
    public void TidyAfterBuild(WorldPainter painter)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated - allocatedBefore > LeastForABuild && Environment.WorkingSet > Comfortable)
        {
            painter.Surfaces.FreeUnused();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        allocatedBefore = allocated;
    }
}
