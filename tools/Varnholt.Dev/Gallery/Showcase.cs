using Varnholt.Content.Animations;
using Varnholt.Content.Arenas;
using Varnholt.Content.Characters;
using Varnholt.Dev.Gallery.Art;

namespace Varnholt.Dev.Gallery;

/// <summary>The game's own arenas and fighters, caught in the middle of their blows, as a stage for what the renderer draws.</summary>
static class Showcase
{
    public static readonly Outfit Attacker = new("BodyFighter", "Legionnaire", "Legionnaire", Weapon: "RecruitGladius", Shield: "LegionScutum");
    public static readonly Outfit Defender = new("BodyBrute", "Murmillon", "Murmillon", Weapon: "SecutorSword", Shield: "BronzeHoplon");

    /// <summary>Three pairs at grips with each other, the first pair in front of the camera.</summary>
    static readonly (Outfit Outfit, string Clip, float Phase, Vector3 At, Vector3 Facing)[] Melee =
    [
        (Attacker, "Swing left Sword", 0.44f, new(0.2f, 0, -2.6f), new(0.2f, 0, 1)),
        (Defender, "Shield guard Sword", 0.3f, new(0.6f, 0, -0.6f), new(-0.2f, 0, -1)),
        (new("BodyRecruit", "Champion", "Champion", Weapon: "Sica", Shield: "ThracianShield"), "Charged Sword", 0.42f, new(-3.4f, 0, 1.4f),
            new(0.9f, 0, 1.6f)),
        (new("BodyFighter", "Centurion", "Centurion", Weapon: "FlangedMace"), "Dodge back Sword", 0.35f, new(-2.5f, 0, 3), new(-0.9f, 0, -1.6f)),
        (new("BodyBrute", "Destroyer", "Destroyer", Weapon: "GreatChampionAxe"), "Swing right GreatSword", 0.4f, new(3.4f, 0, 2.8f),
            new(0.4f, 0, -1.5f)),
        (new("BodyFighter", "Raider", "Raider", Hair: "HairCrop", Beard: "BeardShort", Weapon: "LegionSpear", Shield: "WoodenShield"),
            "Ready Spear", 0.2f, new(3.8f, 0, 1.3f), new(-0.4f, 0, 1.5f)),
    ];

    /// <summary>Builds an arena, stands fighters in it and looks over the shoulder of the nearest one, as the battle camera does.</summary>
    public static ArenaScenery Place(Studio studio, SceneId scene, int fighters = 6)
    {
        Places.Prepare(scene).Wait();
        var arena = Places.Arena(scene);
        Stage.Place(arena.Root);
        foreach (var (outfit, clip, phase, at, facing) in Melee.Take(fighters))
            Fighter(outfit, at, facing, clip, phase);
        PlaceShots.Follow(studio, Melee[0].At, 0);
        studio.RunFrames();
        return arena;
    }

    /// <summary>A fighter held still at a moment of a clip.</summary>
    public static Node Fighter(Outfit outfit, Vector3 at, Vector3 facing, string clip, float phase)
    {
        var figure = Stage.Instantiate(FighterModels.Dressed(outfit), at, Quaternion.Look(facing));
        Pose(figure, clip, phase);
        return figure;
    }

    /// <summary>Plays a clip on its own from a moment, at a speed; at speed 0 the figure holds that pose.</summary>
    public static Animator Pose(Node figure, string clip, float phase, float speed = 0)
    {
        var motion = FighterGraph.Human.Clips.Concat(FighterGraph.Menu.Clips).First(each => each.Name == clip);
        var graph = new AnimatorGraph();
        graph.AddLayer("Body").Add(motion.Name, motion);
        var animator = figure.GetOrAdd<Animator>();
        (animator.Graph, animator.Speed) = (graph, speed);
        animator.Play(motion.Name, normalizedTime: phase);
        animator.Advance(0);
        return animator;
    }
}
