/*
 * Times the making of each arena, the main menu and the podium, then counts what drawing each
 * arena takes at every quality level. Run prepares and builds all the scenes first; after that it
 * stages a melee in each arena and calls Measure, which reports the highest counts over Views.
 */
using System.Diagnostics;
using Varnholt.Content.Arenas;
using Varnholt.Dev.Gallery.Art;

namespace Varnholt.Dev.Benchmarks;

/// <summary>What each arena costs to make and to draw with six figures in it, in the dearest of several views.</summary>
sealed class ArenaBenchmark : Benchmark
{
    public static readonly (Vector3 Fighter, float Bearing)[] Views = [(new(0, 0, -4), 15), (new(0, 0, -11), 10), (new(7, 0, 7), 225)];

    public override string Name => "arenas";

    public override void Run(Studio studio)
    {
        foreach (var scene in Places.Arenas.Concat([SceneId.MainMenu, SceneId.EndTournament]))
        {
            var watch = Stopwatch.StartNew();
            // Blocks until the scene is prepared, so that build_ms does not include any of that
            // work.
            Places.Prepare(scene).Wait();
            Report($"{scene}.prepare_ms", watch.ElapsedMilliseconds);
            watch.Restart();
            var root = scene switch
            {
                SceneId.MainMenu => Places.Armoury().Root,
                SceneId.EndTournament => Places.Podium().Root,
                _ => Places.Arena(scene).Root,
            };
            // Placing and destroying both fall within build_ms, while the frames run afterwards
            // are not timed.
            Stage.Place(root).Destroy();
            Report($"{scene}.build_ms", watch.ElapsedMilliseconds);
            studio.RunFrames();
        }

        foreach (var scene in Places.Arenas)
        {
            studio.LoadStage("Empty", () => []);
            PlaceShots.Melee(studio, scene);
            foreach (var level in Quality.Levels)
                Measure(studio, scene, level);
        }
    }

    void Measure(Studio studio, SceneId scene, QualityLevel level)
    {
        Quality.Level = level.Index;
        // ToList draws the views once, here; without it each Max below would move the camera and
        // draw them all again.
        var frames = Views.Select(view =>
        {
            PlaceShots.Follow(studio, view.Fighter, view.Bearing);
            DrawFrame(studio);
            // Only the second frame after the camera moves is counted.
            DrawFrame(studio);
            return studio.Window.LastFrame;
        }).ToList();
        Report($"{scene}.q{level.Index}.triangles", frames.Max(frame => frame.Triangles));
        Report($"{scene}.q{level.Index}.draw_calls", frames.Max(frame => frame.DrawCalls));
    }
}
