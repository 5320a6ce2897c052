using System.Runtime.InteropServices;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>The C library's allocator, which the graphics driver shares with the other native libraries.</summary>
static partial class NativeHeap
{
    const int MmapThresholdOption = -3;

    /// <summary>Blocks from this size up get pages of their own, which go back to the system as soon as they are freed.</summary>
    const int OwnPagesFrom = 256 * 1024;

    /// <summary>
    /// Sets the allocator up before the window opens. Left to itself, it raises the size from which a block gets pages of its own to
    /// that of the largest such block freed so far. A software driver's textures and buffers then end up in the heap, where the space
    /// between the blocks that stay cannot go back to the system, and each new scene leaves more of it.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            SetOption(MmapThresholdOption, OwnPagesFrom);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library.
        }
    }

    /// <summary>
    /// Hands the allocator's free pages back to the system. What the driver frees stays with the process otherwise, scattered between
    /// the blocks that are kept, and each scene would add to it.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            TrimFreePages(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, whose allocator alone has this call.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
