namespace Varnholt.Dev.Benchmarks;

/// <summary>What a frame of six fighters in the test court costs at each quality level, beside one with only sky and ground.</summary>
sealed class RendererBenchmark : Benchmark
{
    public override string Name => "renderer";

    public override void Run(Studio studio)
    {
        var court = TestCourt.PlaceWithFighters(studio);
        foreach (var level in Quality.Levels)
        {
            Quality.Level = level.Index;
            court.SetActive(false);
            Report($"frame_ms.empty.q{level.Index}", Milliseconds(() => DrawFrame(studio)));
            court.SetActive(true);
            Report($"frame_ms.q{level.Index}", Milliseconds(() => DrawFrame(studio)));
            Report($"triangles.q{level.Index}", studio.Window.LastFrame.Triangles);
        }
        Report("draw_calls", studio.Window.LastFrame.DrawCalls);
        Report("alloc_bytes_per_drawing", AllocatedBytes(() => studio.Window.Show(), repeats: 20));
    }
}
