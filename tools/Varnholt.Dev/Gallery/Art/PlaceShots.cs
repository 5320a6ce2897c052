/*
 * Each arena is photographed twice, as a single melee and as a sheet of views, and the armoury,
 * the podium and the ready-made place pictures have shots of their own. A place is prepared, built
 * and put on the stage before dressed figures are added and the camera is set. The sheets build on
 * the single shots: Views starts from Melee, and ArmouryViews from Armoury. Figures come from one
 * shared cast, picked by position, so its order decides who stands where.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Arenas;
using Varnholt.Content.Characters;
using Varnholt.Content.Fighting;
using Varnholt.Content.Scenes;
using Varnholt.Engine.Modelling;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>The scenery of every place through the player's camera, with dressed figures standing in for the fighters.</summary>
sealed class PlaceShots : IGallery
{
    /// <summary>
    /// Order counts: Melee takes the first six by index, Podium starts from the second, and the
    /// armoury shows the last, so an entry added at the end would change the armoury's figure.
    /// </summary>
    static readonly Outfit[] Cast =
    [
        new("BodyFighter", "Legionnaire", "Legionnaire", Weapon: "RecruitGladius", Shield: "WoodenShield"),
        new("BodyBrute", "Murmillon", "Murmillon", Weapon: "SecutorSword", Shield: "LegionScutum"),
        new("BodyRecruit", "Champion", "Champion", Weapon: "Sica", Shield: "ThracianShield"),
        new("BodyFighter", "Centurion", "Centurion", Weapon: "FlangedMace"),
        new("BodyBrute", "Destroyer", "Destroyer", Weapon: "DestroyerCleaver"),
        new("BodyFighter", "Varnholt", Hair: "HairCrop", Beard: "BeardShort", Weapon: "RecruitGladius", Shield: "WoodenShield"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Places.Arenas.SelectMany(scene => new Shot[]
        {
            new($"{scene}".ToLowerInvariant(), studio => Melee(studio, scene)),
            new($"{scene}-views".ToLowerInvariant(), studio => Views(studio, scene)),
        }),
        new("armoury", studio => Armoury(studio)),
        new("armoury-views", ArmouryViews),
        new("podium", Podium),
        new("place-pictures", Pictures),
    ];

    /// <summary>Places an arena and six figures in a knot, and looks over the first one's shoulder.</summary>
    public static ArenaScenery Melee(Studio studio, SceneId scene)
    {
        Places.Prepare(scene).Wait();
        var arena = Places.Arena(scene);
        Stage.Place(arena.Root);
        Vector3[] spots = [new(0, 0, -4), new(0.3f, 0, -1.6f), new(-3.4f, 0, 0.5f), new(-2.2f, 0, 2), new(3.6f, 0, 2.5f), new(5, 0, 1.2f)];
        // Flipping the lowest bit of the index pairs the figures 0-1, 2-3 and 4-5, so each faces
        // its partner: figure 2 looks at spot 3 and figure 3 at spot 2. The number of spots must
        // stay even and no larger than the cast.
        foreach (var (i, spot) in spots.Index())
            Figure(Cast[i], spot, Quaternion.Look(spots[i ^ 1] - spot));
        Follow(studio, spots[0], 0);
        studio.Run(0.2f);
        return arena;
    }

    /// <summary>Puts the camera where the battle camera is when its fighter stands at a point and faces a bearing.</summary>
    public static void Follow(Studio studio, Vector3 fighter, float bearing)
    {
        // The rig is built only to be read: posed as if on a fighter, it gives the lens's
        // position, direction and field of view, which are handed to the studio.
        var rig = BattleCamera.Build();
        rig.SetPose(fighter, Quaternion.Euler(0, bearing, 0));
        var lens = rig.GetInChildren<Camera>(includeInactive: true)!;
        studio.Look(lens.Node.Position, lens.Node.Position + lens.Node.Forward, lens.FieldOfView);
    }

    static void Views(Studio studio, SceneId scene)
    {
        var arena = Melee(studio, scene);
        var sheet = studio.Sheet(2, 960, 540);
        Follow(studio, new(0, 0, 8), 0);
        Snap(studio, sheet, "near the far wall");
        Follow(studio, new(-9, 0, 6), 290);
        Snap(studio, sheet, "along the wall");
        foreach (var gate in arena.Gates)
            gate.SetBool("IsStart", true);
        // The cage is lifted directly, while the gates are animated and get the three seconds
        // below to move.
        arena.Cage.Position += Vector3.Up * 3.05f;
        studio.Run(3);
        Follow(studio, new(4, 0, 3), 205);
        Snap(studio, sheet, "looking back, gates open");
        var cage = arena.Cage.Position.Flat;
        // The camera stands half-way from the centre to the cage and faces outward; a cage at x
        // 10, z 0 gives a bearing of 90 degrees.
        Follow(studio, cage * 0.5f, MathF.Atan2(cage.X, cage.Z) * Scalar.ToDegrees);
        Snap(studio, sheet, "the cage door raised");
        // Lowered just before the last picture, so the four above keep the level in force when the
        // script began.
        Quality.Level = 0;
        Follow(studio, new(0, 0, -4), 15);
        Snap(studio, sheet, "lowest quality");
    }

    static ArmouryScenery Armoury(Studio studio)
    {
        Places.Prepare(SceneId.MainMenu).Wait();
        var armoury = Places.Armoury();
        Stage.Place(armoury.Root);
        armoury.TournamentPodium.SetActive(false);
        FighterAtEase.ShowNear(Figure(Cast[^1], default, Quaternion.Identity));
        LookFrom(studio, armoury.Start, ArmouryScenery.FieldOfView);
        studio.Run(0.2f);
        return armoury;
    }

    static void ArmouryViews(Studio studio)
    {
        var armoury = Armoury(studio);
        var sheet = studio.Sheet(3, 640, 360);
        foreach (var point in armoury.CameraPoints.Children.Skip(1))
        {
            // Set at every point, so the podium shows at the event battle's point and is hidden
            // again at the others.
            armoury.TournamentPodium.SetActive(point == armoury.EventBattle);
            LookFrom(studio, point, ArmouryScenery.FieldOfView);
            Snap(studio, sheet, point.Name);
        }
    }

    static void Podium(Studio studio)
    {
        Places.Prepare(SceneId.EndTournament).Wait();
        var podium = Places.Podium();
        Stage.Place(podium.Root);
        // Zip stops at the shorter list, so at most five steps are filled, the first by the
        // Murmillon.
        foreach (var (step, outfit) in podium.Steps.Zip(Cast.Skip(1)))
            Figure(outfit, step.Position, step.Rotation);
        LookFrom(studio, podium.CameraPoint, PodiumScenery.FieldOfView);
        studio.Run(0.2f);
    }

    static void Pictures(Studio studio)
    {
        var sheet = studio.Sheet(3, 640, 360);
        foreach (var picture in Places.Arenas.Select(Places.Picture).Append(Places.LoadingPicture))
            sheet.Add(picture.Name, picture);
    }

    static void LookFrom(Studio studio, Node point, float fieldOfView) => studio.Look(point.Position, point.Position + point.Forward, fieldOfView);

    static void Snap(Studio studio, ContactSheet sheet, string label)
    {
        studio.RunFrames();
        sheet.AddScreen(label);
    }

    static Node Figure(Outfit outfit, Vector3 position, Quaternion rotation)
    {
        // The motion is added before the figure is placed, so that the placed figure has the
        // animator required here.
        var animator = Stage.Instantiate(HumanMotion.AddTo(FighterModels.Dressed(outfit)), position, rotation).Require<Animator>();
        animator.Graph = FighterGraph.Menu;
        animator.SetInt("HoldAnimation", 1);
        return animator.Node;
    }
}
