using Varnholt.Content.Arenas.Designs;
using Varnholt.Content.Arenas.Painting;

namespace Varnholt.Content.Arenas;

/// <summary>The game's scenery. Each call gives new dormant nodes without any game logic; the art is made once and shared.</summary>
public static class Places
{
    public static IReadOnlyList<SceneId> Arenas { get; } = [SceneId.Arena2, SceneId.Arena3, SceneId.Arena4, SceneId.Arena5];

    /// <summary>A 16:9 painting that is ready at once and may be cropped to fill any window.</summary>
    public static Sprite LoadingPicture => LoadingPainting.Sprite;

    /// <summary>A 16:9 view of an arena, taken when it is first shown.</summary>
    public static Sprite Picture(SceneId scene) => ((ArenaDesign)DesignOf(scene)).Picture;

    public static ArenaScenery Arena(SceneId scene) => ((ArenaDesign)DesignOf(scene)).Build();

    public static ArmouryScenery Armoury() => ArmouryDesign.Instance.Build();

    public static PodiumScenery Podium() => PodiumDesign.Instance.Build();

    /// <summary>Makes a scene's meshes and textures in the background, so that building it takes no time.</summary>
    /// <param name="report">Told the share of the work that is done, each time that a piece of it ends.</param>
    /// <param name="more">Other slow work that the scene needs, done alongside.</param>
    public static Task Prepare(SceneId scene, Action<float>? report = null, params IEnumerable<Action> more)
    {
        // The meshes of an arena stay only while it is fought in: each holds some tens of megabytes, and the art cache makes them again
        // quickly. Else the menu would keep those of the last arena left, more or less as it happened to be small or large.
        foreach (var other in Arenas.Where(other => other != scene)) DesignOf(other).Forget();
        List<Action> chores = [.. scene == SceneId.None ? [] : DesignOf(scene).Chores, .. more];
        var done = 0;
        return Task.WhenAll(chores.Select(chore => Task.Run(() =>
        {
            chore();
            lock (chores) report?.Invoke((float)++done / chores.Count);
        })));
    }

    static PlaceDesign DesignOf(SceneId scene) => scene switch
    {
        SceneId.Arena2 => ProvincialPit.Instance,
        SceneId.Arena3 => TownArena.Instance,
        SceneId.Arena4 => NightArena.Instance,
        SceneId.Arena5 => Amphitheatre.Instance,
        SceneId.MainMenu => ArmouryDesign.Instance,
        SceneId.EndTournament => PodiumDesign.Instance,
        _ => throw new ArgumentOutOfRangeException(nameof(scene), scene, "The scene has no scenery."),
    };
}
