using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>
/// Tunes Linux's C allocator, which holds the textures of a software graphics device and the rasteriser's scratch
/// memory. By default it serves a large block from its heap once one of that size has been freed, and a block freed
/// there is seldom given back; and it gives each busy thread a heap of its own, whose free room no other thread uses.
/// So every atlas page ever dropped would stay in the process. With these settings a large block is mapped on its own
/// and given back when freed, and the rasterising threads share a few heaps. Free room left between the blocks still
/// in use is given back by <see cref="Trim"/>.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>The smallest block that is mapped on its own: a small raster's page, and far above any bookkeeping.</summary>
    private const int OwnMappingBytes = 256 << 10;

    private const int Heaps = 2;

    /// <summary>Tunes the allocator, before the first texture; gives whether it could. Elsewhere than on Linux it does nothing.</summary>
    public static bool Settle()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return SetOption(MmapThreshold, OwnMappingBytes) == 1 && SetOption(ArenaMax, Heaps) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than GNU's keeps its own ways.
            return false;
        }
    }

    /// <summary>Whether a trim is under way, or the C library cannot trim.</summary>
    private static int isBusy = OperatingSystem.IsLinux() ? 0 : 1;

    /// <summary>
    /// Gives back to the system, on another thread, the free pages inside the C heaps: a burst of rasters leaves them
    /// full of holes, which the heaps keep for ever. It takes a millisecond or two, so it is for the end of a burst.
    /// </summary>
    public static void Trim()
    {
        if (Interlocked.Exchange(ref isBusy, 1) == 0)
            Task.Run(TrimNow);
    }

    private static void TrimNow()
    {
        try
        {
            ReleaseFreePages(0);
            Volatile.Write(ref isBusy, 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Left busy: another C library cannot do it.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int ReleaseFreePages(nuint keptAtTop);
}
