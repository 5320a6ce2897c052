using System.Diagnostics;
using Varnholt.Content.Arenas;
using Varnholt.Dev.Gallery.Art;

namespace Varnholt.Dev.Benchmarks;

/// <summary>What a frame costs at each quality level: in the test court with six fighters, and in every arena with six figures.</summary>
sealed class QualityBenchmark : Benchmark
{
    const int Rounds = 5;
    const int Frames = 12;

    public override string Name => "quality";

    public override void Run(Studio studio)
    {
        TestCourt.PlaceWithFighters(studio);
        Measure(studio, "court", [() => { }]);
        foreach (var scene in Places.Arenas)
        {
            studio.LoadStage("Empty", () => []);
            PlaceShots.Melee(studio, scene);
            Measure(studio, $"{scene}", [.. ArenaBenchmark.Views.Select(view => (Action)(() => PlaceShots.Follow(studio, view.Fighter, view.Bearing)))]);
        }
    }

    /// <summary>
    /// Reports the time of a frame and the processor time that all the threads that draw it take, at each level in the mean view. The
    /// levels take turns, round after round, and the median round counts, so that a change in the machine's load falls on all alike.
    /// </summary>
    void Measure(Studio studio, string place, Action[] views)
    {
        var rounds = Quality.Levels.Select(_ => new List<(double Wall, double Processor)>()).ToList();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var level in Quality.Levels)
            {
                Quality.Level = level.Index;
                var costs = views.Select(look =>
                {
                    look();
                    return Cost(studio);
                }).ToList();
                rounds[level.Index].Add((costs.Average(cost => cost.Wall), costs.Average(cost => cost.Processor)));
            }
        }
        foreach (var (level, costs) in rounds.Index())
        {
            Report($"{place}.frame_ms.q{level}", costs.Select(cost => cost.Wall).Order().ElementAt(Rounds / 2));
            Report($"{place}.frame_cpu_ms.q{level}", costs.Select(cost => cost.Processor).Order().ElementAt(Rounds / 2));
        }
    }

    /// <summary>The mean milliseconds of a frame, on the clock and of the processor, after one to settle the view.</summary>
    static (double Wall, double Processor) Cost(Studio studio)
    {
        DrawFrame(studio);
        var (start, before) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        for (var frame = 0; frame < Frames; frame++) DrawFrame(studio);
        var processor = Environment.CpuUsage.TotalTime - before;
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames, processor.TotalMilliseconds / Frames);
    }
}
