/*
 * Runs the same journey in a child process and turns its failure into an exception here;
 * ThrowIfFailed can be called repeatedly while the child runs, whereas WaitForEnd blocks for up to
 * two minutes.
 */
namespace Varnholt.Dev.Journeys.Social;

/// <summary>A journey's second player: another game process, on a data folder inside the first one's.</summary>
sealed class Companion(Player player, Journey journey) : IDisposable
{
    readonly ChildProcess _process = ChildProcess.Dotnet("Varnholt.Dev",
        ["journey", journey.Name, "--launch", $"{journey.Launches.Count}", Path.Combine(player.Settings.DataFolder, "companion")]);

    /// <summary>
    /// The companion's folder lies directly inside the first player's, so its parent is the one
    /// both can reach.
    /// </summary>
    public static string SharedFolder(Player companion) => Path.GetDirectoryName(companion.Settings.DataFolder)!;

    public void ThrowIfFailed()
    {
        if (_process.HasExited) WaitForEnd();
    }

    public void WaitForEnd()
    {
        if (_process.Wait(TimeSpan.FromMinutes(2)) is { Succeeded: false } outcome) throw new ScriptFailure($"The companion failed: {outcome.Output}");
    }

    public void Dispose() => _process.Dispose();
}
