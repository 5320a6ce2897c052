using System.Net;
using System.Net.Sockets;

namespace Varnholt.Dev.Online;

/// <summary>What <c>./server serve</c> runs, as a process on a free port, with its operator commands.</summary>
sealed class ServerProcess(string dataFolder) : IDisposable
{
    ChildProcess? _process;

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
            ? new ChildProcess("bash", ["-c", $"ulimit -n {limit} && exec dotnet \"$@\"", "bash", ServerProgram, .. serve])
            : Launch(serve[..^2]);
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

    static string ServerProgram => Path.Combine(AppContext.BaseDirectory, "Varnholt.Server.dll");

    ChildProcess Launch(string[] arguments) => ChildProcess.Dotnet("Varnholt.Server", [.. arguments, "--data", dataFolder]);
}
