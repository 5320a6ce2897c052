using Varnholt.Dev.Journeys.Sparring;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Six armed computer fighters in the largest arena, too hardy to die while they are measured.</summary>
sealed class MeleeBenchmark : Benchmark
{
    const int Fighters = 6;
    const int Skills = 15;

    public override string Name => "melee";

    public override void Run(Studio studio)
    {
        studio.StartWithAccount();

        // A long first bout lets the runtime finish optimising the code.
        Begin(studio, 4 * Fighters);
        studio.Run(60f);
        Begin(studio, 4 * Fighters);
        var crowded = ProcessorTimeOfABout(studio);
        var brawl = Begin(studio, Fighters);
        var plain = ProcessorTimeOfABout(studio);
        Report("realtime_factor", 1000 / Milliseconds(() => studio.Host.Run(1f), repeats: 24));
        Report("alloc_bytes_per_frame", AllocatedBytes(() => studio.Host.RunFrames(), repeats: 1200));
        Report("scaling", crowded / plain);

        Report("draw_calls", Math.Max(MeasureDrawing(studio, level: 0), MeasureDrawing(studio, level: 3)));
        Report("spawn_ms", Milliseconds(() => SpawnAndRemove(brawl.Fighters[0].Record), repeats: 20));

        studio.LoadStage("Empty", () => []);
        Quality.Level = 0;
        studio.Outdoors();
        studio.Look(new(0f, 2.3f, -4f), Vector3.Up);
        Report("frame_ms.empty", Milliseconds(() => DrawFrame(studio)));
    }

    static Brawl Begin(Studio studio, int count)
    {
        var brawl = Brawl.Enter(studio, SceneId.Arena5);
        Rng.Seed(count);
        for (var i = 0; i < count; i++)
        {
            var record = Brawl.Gladiator(team: i % 2, Skills);
            record.CurrentHealth = record.MaxHealth = 1e6f;
            brawl.Add(record, Shapes.Direction(360f * i / count) * MathF.Sqrt(count) * 1.5f);
        }
        studio.Run(5f);
        return brawl;
    }

    /// <summary>Unlike the wall clock, this keeps its ratios on a busy machine.</summary>
    static TimeSpan ProcessorTimeOfABout(Studio studio)
    {
        var before = Environment.CpuUsage.TotalTime;
        studio.Host.Run(90f);
        return Environment.CpuUsage.TotalTime - before;
    }

    static void SpawnAndRemove(HumanCharacter record)
    {
        var body = SpawnerRPGObjects.Spawn(record)!.ObjTransform;
        body.Require<HumanAdapter>().RecalculateAbilities();
        Stage.DestroyNow(body.Root);
    }

    /// <summary>
    /// Reports the median time of a frame and the triangles of the fullest one in half a minute of fighting, and returns the most draw
    /// calls. The frames are timed at many moments, as the view and so the cost change with the fight.
    /// </summary>
    int MeasureDrawing(Studio studio, int level)
    {
        const int Moments = 40, TimedFrames = 3;
        Quality.Level = level;
        for (var i = 0; i < 15; i++) DrawFrame(studio);
        var times = new List<double>();
        var (triangles, drawCalls) = (0d, 0);
        for (var i = 0; i < Moments; i++)
        {
            studio.Host.Run(0.75f);
            // The first frame draws what changed while nothing was drawn, such as the blood of many frames.
            DrawFrame(studio);
            for (var frame = 0; frame < TimedFrames; frame++)
            {
                times.Add(MillisecondsOnce(() => DrawFrame(studio)));
                triangles = Math.Max(triangles, studio.Window.LastFrame.Triangles);
                drawCalls = Math.Max(drawCalls, studio.Window.LastFrame.DrawCalls);
            }
        }
        Report($"frame_ms.q{level}", times.Order().ElementAt(times.Count / 2));
        Report($"triangles.q{level}", triangles);
        return drawCalls;
    }
}
