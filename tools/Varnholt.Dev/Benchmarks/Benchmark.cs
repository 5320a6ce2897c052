using System.Diagnostics;
using System.Globalization;

namespace Varnholt.Dev.Benchmarks;

/// <summary>A script that measures something for <c>./dev bench</c>.</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }

    /// <summary>Draws every frame in a window, as a player's game does.</summary>
    public virtual bool NeedsWindow => false;

    public abstract void Run(Studio studio);

    /// <summary>The median milliseconds of an action, after it has warmed up.</summary>
    protected static double Milliseconds(Action action, int repeats = 60)
    {
        for (var i = 0; i < repeats / 4; i++) action();

        var times = new double[repeats];
        foreach (ref var time in times.AsSpan()) time = MillisecondsOnce(action);
        return times.Order().ElementAt(repeats / 2);
    }

    /// <summary>The milliseconds of one run of an action, as it comes: for what happens only once, such as a first frame.</summary>
    protected static double MillisecondsOnce(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The mean bytes that an action allocates on this thread, after its first run.</summary>
    protected static double AllocatedBytes(Action action, int repeats = 300)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < repeats; i++) action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / repeats;
    }

    /// <summary>Plays and draws one frame; afterwards the window's <c>LastFrame</c> holds its triangles and draw calls.</summary>
    protected static void DrawFrame(Studio studio)
    {
        studio.Window.Attach();
        studio.RunFrames();
        studio.Window.Show();
    }

    /// <summary>Prints "NAME.figure value".</summary>
    protected void Report(string figure, double value) => Print($"{Name}.{figure}", value);

    protected static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
