using System.Runtime.InteropServices;
using Vontarelka.Content.Kit;

namespace Vontarelka.Desktop.Devices;

/// <summary>
/// Hands back to the system what building a level leaves behind. Riding allocates next to nothing, so left alone the
/// collector would sit on that garbage for the whole run.
/// </summary>
internal sealed partial class MemoryKeeper
{
    private const long Megabyte = 1 << 20;
    private const long LeastForABuild = 6 * Megabyte;

    /// <summary>Tidying holds up every thread for a moment, the sound's too: it is not worth it below this.</summary>
    private const long Comfortable = 200 * Megabyte;

    private const string CLibrary = "libc.so.6";

    private static readonly bool CanTrim = NativeLibrary.TryLoad(CLibrary, out _);

    private long allocatedBefore;

    /// <summary>Called after each picture.</summary>
    public void Tidy(WorldPainter painter)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated - allocatedBefore > LeastForABuild && Environment.WorkingSet > Comfortable)
        {
            painter.Surfaces.FreeUnused();
            Prop.LetGoOfAll();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (CanTrim)
                _ = TrimNativeHeap(keep: 0);
        }

        allocatedBefore = allocated;
    }

    /// <summary>The C library likewise sits on what the graphics driver and the compiler have freed.</summary>
    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint keep);
}
