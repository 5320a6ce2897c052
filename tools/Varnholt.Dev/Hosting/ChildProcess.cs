using System.Diagnostics;

namespace Varnholt.Dev.Hosting;

/// <summary>How a process ended, and all that it printed.</summary>
public readonly record struct Outcome(int ExitCode, string Output)
{
    public bool Succeeded => ExitCode == 0;
}

/// <summary>Another process. The game keeps much in statics, so every run of it gets one of its own.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process _process;
    readonly Task<string[]> _output;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        _process = Process.Start(start)!;
        _output = Task.WhenAll(Read(_process.StandardOutput), Read(_process.StandardError));

        static Task<string> Read(StreamReader stream) => Task.Factory.StartNew(stream.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    /// <summary>How many runs of the game go side by side; each keeps more than one core busy.</summary>
    public static int AtOnce => Math.Max(1, Environment.ProcessorCount / 2);

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    /// <summary>Starts one of the programs that are built beside this tool.</summary>
    public static ChildProcess Dotnet(string name, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], environment);

    public static Outcome RunThisTool(IEnumerable<string> arguments, TimeSpan limit)
    {
        using var child = Dotnet("Varnholt.Dev", arguments);
        return child.Wait(limit);
    }

    public Outcome Wait(TimeSpan limit)
    {
        var hasEnded = _process.WaitForExit(limit);
        if (!hasEnded) _process.Kill(entireProcessTree: true);
        var output = string.Concat(_output.Result);
        return hasEnded ? new(_process.ExitCode, output) : new(-1, $"{output}Stopped after {limit.TotalSeconds:0} s.\n");
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
