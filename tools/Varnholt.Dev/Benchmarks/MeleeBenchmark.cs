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
        var crowded = MillisecondsPerGameSecond(studio);
        var brawl = Begin(studio, Fighters);
        var plain = MillisecondsPerGameSecond(studio);
        Report("realtime_factor", 1000 / plain);
        Report("alloc_bytes_per_frame", AllocatedBytes(() => studio.Host.RunFrames(), repeats: 1200));
        Report("scaling", crowded / plain);

        MeasureDrawing(studio, level: 0);
        MeasureDrawing(studio, level: 3);
        Report("draw_calls", studio.Window.LastFrame.DrawCalls);
        Report("spawn_ms", Milliseconds(() => SpawnAndRemove(brawl.Fighters[0].Record), repeats: 20));

        var load = SceneLoader.Load(new SceneRecipe(-1, "Empty", () => []));
        studio.WaitUntil(() => load.IsDone);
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

    static double MillisecondsPerGameSecond(Studio studio) => Milliseconds(() => studio.Host.Run(2f), repeats: 24) / 2;

    static void SpawnAndRemove(HumanCharacter record)
    {
        var body = SpawnerRPGObjects.Spawn(record)!.ObjTransform;
        body.Require<HumanAdapter>().RecalculateAbilities();
        Stage.DestroyNow(body.Root);
    }

    /// <summary>The triangles are those of the fullest frame.</summary>
    void MeasureDrawing(Studio studio, int level)
    {
        Quality.Level = level;
        DrawFrame(studio);
        var triangles = 0d;
        Report($"frame_ms.q{level}", Milliseconds(() =>
        {
            DrawFrame(studio);
            triangles = Math.Max(triangles, studio.Window.LastFrame.Triangles);
        }, repeats: 120));
        Report($"triangles.q{level}", triangles);
    }
}
