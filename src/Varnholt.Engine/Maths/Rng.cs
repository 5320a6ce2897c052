namespace Varnholt.Engine.Maths;

/// <summary>The game's one random source. The host seeds it, so a seed replays a run; art and other threads bring their own.</summary>
public static class Rng
{
    static Random s_source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => s_source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => s_source = new(seed);

    /// <summary>Excludes the upper bound; an empty range gives the lower one.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : s_source.Next(min, maxExclusive);

    /// <summary>Includes both bounds.</summary>
    public static float Range(float min, float max) => Scalar.LerpUnclamped(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
