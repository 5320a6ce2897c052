using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// What the first frame costs in which the locked foe comes up to the battle camera's lens and is drawn faded, beside those after it, and
/// what the fight's first frame costs. A software driver keeps what it compiled in a cache on disk, so that a new machine's first fight
/// shows what these cost only with that cache emptied first (<c>MESA_SHADER_CACHE_DIR</c> set to an empty folder).
/// </summary>
sealed class FadeBenchmark : Benchmark
{
    public override string Name => "fade";

    public override void Run(Studio studio)
    {
        studio.StartInMenu(Accounts.MidGame);
        Quality.Level = Quality.Levels.Count - 1;
        var teams = PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, 1);
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(SceneId.Arena3, new(0, 0, 1, 1), teams).OverrideType(BattleType.Story));
        studio.WaitForFight();
        studio.WaitUntil(() => PlayerFighter.Target != null);
        var foe = PlayerFighter.Target!;
        foe.Require<HumanAdapter>().ClearAi();

        var place = new Vector3(6f, 0f, 0f);
        var inwards = Quaternion.Look(-place);
        TPCStaticActionListner.TpcTransform!.SetPose(place, inwards);
        Stage.Find<CameraTurner>()!.Node.Rotation = inwards;
        foe.SetPose(place + inwards * (Vector3.Forward * 6f), Quaternion.Look(place));
        studio.Run(2f);
        Report("opening_frame_ms", MillisecondsOnce(() => DrawFrame(studio)));

        // Just out of the fade's reach first, so that the first faded frame has no meshes of finer detail to take up as well.
        for (var i = 0; i < 30; i++) Ahead(1.6f);
        Report("whole_frame_ms", Milliseconds(() => Ahead(1.6f), repeats: 20));
        Report("first_frame_ms", MillisecondsOnce(() => Ahead(0.75f)));
        Report("opacity", foe.Root.GetAllInChildren<MeshRenderer>(includeInactive: true).Min(mesh => mesh.Opacity));
        Report("frame_ms", Milliseconds(() => Ahead(0.75f), repeats: 20));

        // The foe this far in front of the lens, facing the fighter; the camera turns after him.
        void Ahead(float distance)
        {
            var lens = Camera.Main!.Node.DrawnPosition;
            foe.SetPose((lens + Camera.Main.Node.Forward.Flat.Normalized * distance).Flat, Quaternion.Look(place - lens.Flat));
            DrawFrame(studio);
        }
    }
}
