using Varnholt.Content.Sounds;
using Varnholt.Game.Combat.Fighters.Cutscenes;
using Varnholt.Game.Ui.Menu.Entries;

namespace Varnholt.Content.Screens.Hud;

/// <summary>The short scene after a league beyond the story: a flight round the arena, and the herald's words.</summary>
public sealed class LeagueCutscene : IContentPack
{
    public const string Path = "Cutscenes/LeagueEnd";

    /// <summary>In game time, which runs at a third of its speed once a battle is over.</summary>
    const float Duration = 2.4f;
    const float BarHeight = 84;

    public void Register() => Resources.Register(Path, Build);

    static Node Build()
    {
        var cutscene = new Cutscene { _duration = Duration };
        return new Node("League end").With(cutscene, Crane(), Page(cutscene),
            new Node("Crowd").With(new AudioSource { Clip = Sfx.Cheers[0], PlaysWhenEnabled = true }),
            new Node("Fanfare").With(new AudioSource { Clip = Music.Victory, Group = AudioGroup.Music, PlaysWhenEnabled = true }));
    }

    static Node Crane()
    {
        var camera = new Node("Camera") { LocalPosition = new(0, 5, -11), LocalEulerAngles = new(12, 0, 0) }
            .With(new Camera { FieldOfView = 48 }, new AudioListener());
        var flight = new AnimationClip("Flight", 12).Turn("Arm", Quaternion.Euler(0, -35, 0), Quaternion.Euler(0, 55, 0));
        return new Node("Crane").With(new Node("Arm").With(camera), Playing(flight), new WinnerCrane());
    }

    static RectNode Page(Cutscene cutscene)
    {
        var (caption, words) = (new TextAnimatorController(), Text("cutscene@league@text").Pt(22));
        var title = Column(0, Icon("laurel", 112), Ribbon("cutscene@league@title", Tone.Danger)).AtTop(0, BarHeight + 16).Named("Title");
        var entrance = new AnimationClip("Entrance", 0.9f).Scale(title.Name, Vector3.Zero, new(0.8f), new(1.3f), new(1.15f), new(1.2f));
        return Screen(Layer.Popup,
        [
            .. Letterbox(),
            Box(title, caption, Playing(entrance)),
            words.Sized(820, 64).AtBottom(0, 10).Plus(new TextAppearer { textAnimatorController = caption, textToShowAfterAnimation = words }),
            // The cutscene is the root of its own tree, so that the button takes all of it away.
            cutscene.skipButton = Button("cutscene@skip", icon: "skip").AtBottomRight(20, 16).Keys(Key.Escape, Key.Enter, Key.Space)
                .Plus(new DestroyRootBtn()),
        ]);
    }

    /// <summary>The black bars above and below a cutscene.</summary>
    internal static SceneObject[] Letterbox() => [Solid(Color.Black).AlongTop(BarHeight), Solid(Color.Black).AlongBottom(BarHeight)];

    static Animator Playing(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.AddLayer(clip.Name).Add(clip.Name, clip);
        return Motions.InRealTime(graph);
    }
}
