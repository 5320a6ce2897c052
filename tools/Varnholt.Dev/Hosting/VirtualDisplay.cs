using System.Diagnostics;
using System.Runtime.InteropServices;
using Varnholt.Desktop;

namespace Varnholt.Dev.Hosting;

/// <summary>Gives this process an X server of its own when the machine has no display.</summary>
static class VirtualDisplay
{
    public static bool IsInUse { get; private set; }

    /// <param name="always">Also where there is a display, so that synthetic input cannot stray onto the developer's desktop.</param>
    public static void Ensure(bool always = false)
    {
        if (IsInUse || !OperatingSystem.IsLinux() || (GameWindow.HasDisplay && !always))
            return;

        // The server picks a free number and prints it. The shell stops it when our end of the pipe closes, however this process ends.
        const string Script = "Xvfb -displayfd 1 -screen 0 2560x1600x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        var start = new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        start.RedirectStandardError = true;
        var server = Process.Start(start)!;
        var number = server.StandardOutput.ReadLine() ?? throw new LaunchException("There is no display, and Xvfb did not start; ./check installs it.");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => GC.KeepAlive(server);

        // Native code reads the real environment, and child processes get the runtime's copy of it.
        SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        IsInUse = true;
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
