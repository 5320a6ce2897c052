namespace Varnholt.Engine;

/// <summary>What the game takes from its surroundings, so that a window, a test and a benchmark can all run it.</summary>
public interface IHost
{
    string DataFolder { get; }

    TimeProvider Time { get; }

    int Seed { get; }

    /// <summary>Whether a frame first waits for all background work, which makes a run repeatable.</summary>
    bool WaitsForBackgroundWork { get; }
}
