using System.ComponentModel;
using System.Diagnostics;

namespace Varnholt.Desktop.Devices;

/// <summary>Hands a web address to the system's browser as a single argument, so that no shell ever reads it.</summary>
static class SystemBrowser
{
    public static void Open(Uri page)
    {
        string[] command = OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"] : [OperatingSystem.IsMacOS() ? "open" : "xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[Browser] Could not open {page}: {exception.Message}");
        }
    }
}
