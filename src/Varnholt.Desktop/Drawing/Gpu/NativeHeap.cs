using System.Runtime.InteropServices;

namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>The C library's allocator, which the graphics driver shares with the other native libraries.</summary>
static partial class NativeHeap
{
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
}
