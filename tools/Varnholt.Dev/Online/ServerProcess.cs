using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Varnholt.Dev.Online;

/// <summary>What <c>./server serve</c> runs, as a process on a free port, with its operator commands.</summary>
/// <param name="program">The server's program; by default the one built beside this tool.</param>
sealed class ServerProcess(string dataFolder, string? program = null) : IDisposable
{
    ChildProcess? _process;

    /// <summary>The server built beside this tool.</summary>
    public static string ThisProgram => Path.Combine(AppContext.BaseDirectory, "Varnholt.Server.dll");

    public Uri Address { get; } = new($"http://127.0.0.1:{FreePort()}");

    /// <summary>The process, while it runs.</summary>
    public int? Id => _process is { HasExited: false } process ? process.Id : null;

    public bool HasEnded => _process is { HasExited: true };

    /// <summary>All that the process printed, once it has ended.</summary>
    public string Output => _process is { HasExited: true } process ? process.Wait(TimeSpan.Zero).Output : "";

    /// <param name="descriptorLimit">Lowers the file descriptors that the process may hold, where a shell can set it.</param>
    public void Start(int? descriptorLimit = null)
    {
        string[] serve = ["serve", "--urls", Address.AbsoluteUri, "--data", dataFolder];
        _process = descriptorLimit is { } limit && !OperatingSystem.IsWindows()
            ? new ChildProcess("bash", ["-c", $"ulimit -n {limit} && exec dotnet \"$@\"", "bash", Program, .. serve])
            : Launch(serve[..^2]);
    }

    public void WaitUntilListening()
    {
        var started = Stopwatch.StartNew();
        while (!IsListening())
        {
            if (started.Elapsed > TimeSpan.FromMinutes(1)) throw new ScriptFailure("The server did not start listening.");
            Thread.Sleep(100);
        }
    }

    public bool IsListening()
    {
        if (_process is { HasExited: true }) throw new ScriptFailure($"The server ended: {_process.Wait(TimeSpan.Zero).Output}");
        using var probe = new TcpClient();
        try
        {
            probe.Connect(IPAddress.Loopback, Address.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    public void Operate(params string[] command)
    {
        using var process = Launch(command);
        if (process.Wait(TimeSpan.FromMinutes(1)) is { Succeeded: false } outcome) throw new ScriptFailure(outcome.Output);
    }

    public void Kill()
    {
        _process?.Dispose();
        _process = null;
    }

    public void Dispose() => Kill();

    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    string Program => program ?? ThisProgram;

    ChildProcess Launch(string[] arguments) => new("dotnet", [Program, .. arguments, "--data", dataFolder]);
}
