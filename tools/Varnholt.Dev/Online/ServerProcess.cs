using System.Net;
using System.Net.Sockets;

namespace Varnholt.Dev.Online;

/// <summary>What <c>./server serve</c> runs, as a process on a free port, with its operator commands.</summary>
sealed class ServerProcess(string dataFolder) : IDisposable
{
    ChildProcess? _process;

    public Uri Address { get; } = new($"http://127.0.0.1:{FreePort()}");

    public void Start() => _process = Launch(["serve", "--urls", Address.AbsoluteUri]);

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

    ChildProcess Launch(string[] arguments) => ChildProcess.Dotnet("Varnholt.Server", [.. arguments, "--data", dataFolder]);
}
