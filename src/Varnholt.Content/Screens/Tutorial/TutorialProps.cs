using Varnholt.Content.Arenas;
using Varnholt.Content.Screens.Battle;
using Varnholt.Content.Screens.Hud;
using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Sounds;
using Varnholt.Game.Combat.Fighters.Cutscenes;
using Varnholt.Game.Tutorial.Comics;
using Varnholt.Game.Tutorial.Fights;
using Varnholt.Game.Tutorial.Hints;

namespace Varnholt.Content.Screens.Tutorial;

/// <summary>What the tutorial's steps put on the screen, by the paths that the catalogue names: fingers, the comic, the revive and the triumph.</summary>
public sealed class TutorialProps : IContentPack
{
    const float FingerSize = 76;
    const string FingerName = "Finger";

    public void Register()
    {
        Resources.Register<Node>("Tutorial/Press", () => Press(turn: 28).Node);
        Resources.Register<Node>("Tutorial/PressFromLeft", () => Press(turn: -75, aim: new(0.15f, 0.5f)).Node);
        Resources.Register<Node>("Tutorial/PressFromRight", () => Press(turn: 75, aim: new(0.8f, 0.5f)).Node);
        // From the right, onto an item card's picture, so that the hand stays inside the card: clear of its level, its bar, its name and the next card.
        Resources.Register<Node>("Tutorial/PressCard", () => Press(turn: 75, aim: new(0.4f, 0.55f)).Node);
        Resources.Register<Node>("Tutorial/PressControl", () => Press(turn: 215).Node.With(OverTheControls()));
        Resources.Register<Node>("Tutorial/Swipe", () => Swipe().Node);
        Resources.Register<Node>("Tutorial/Comic", Comic);
        Resources.Register<Node>("Tutorial/Revive", () => Revive().Node);
        Resources.Register<Node>("Tutorial/Triumph", Triumph);
    }

    /// <summary>The battle's controls stand close together, and a later one would cover the finger.</summary>
    static Canvas OverTheControls() => new() { SortOrder = Layer.BattlePanels - 1, OverridesSorting = true, TakesPointer = false };

    /// <summary>Its tip lies at the parent's middle.</summary>
    static RectNode Finger(float turn, Animator animator) => Box(
        Box(Box(Icon("finger", FingerSize).AtCenter(FingerSize * 0.08f, -FingerSize * 0.54f)).Sized(0, 0).AtCenter().Named(FingerName)), animator)
        .Sized(0, 0).AtCenter().Turned(turn);

    /// <summary>A finger that presses at <paramref name="aim"/>, by default the middle of its target, from the side that its turn gives.</summary>
    static ButtonClickHint Press(float turn, Vector2? aim = null) => Make<ButtonClickHint>(hint =>
    {
        hint.Aim = aim ?? new(0.5f);
        var (lifted, pressed) = (new Vector3(0, -22, 0), Vector3.Zero);
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer(FingerName);
        var up = layer.Add(ButtonClickHint.UpState, new AnimationClip("Up", 0.25f).Move(FingerName, pressed, lifted * 0.8f, lifted));
        var down = layer.Add(ButtonClickHint.DownState, new AnimationClip("Down", 0.18f).Move(FingerName, lifted, lifted * 0.7f, pressed));
        up.To(down, 0, Condition.Is(ButtonClickHint.DownParameter, true));
        down.To(up, 0, Condition.Is(ButtonClickHint.DownParameter, false));
        (hint.DrawCircle, hint._animator) = (true, Motions.InRealTime(graph));
        hint._circle = Picture(Skin.Ring, 72, 72).Tinted(Theme.Gold).AtCenter().Hidden().Node;
        return Box(hint._circle, Finger(turn, hint._animator)).Sized(0, 0).AtCenter().ClickThrough();
    });

    static JoystickSwipeHint Swipe() => Make<JoystickSwipeHint>(hint =>
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer(FingerName);
        var swipe = layer.Add("Swipe", new AnimationClip("Swipe", 0.5f).Scale(FingerName, new(1.15f), Vector3.One, Vector3.One));
        layer.FromAny(swipe, 0, Condition.Triggered(JoystickSwipeHint.ResetTrigger));
        hint.swipeDirection = Vector2.UnitY;
        return Box(Finger(turn: 50, Motions.InRealTime(graph))).Sized(0, 0).AtCenter().ClickThrough();
    });

    /// <summary>Three frames that spring up in turn. Leaving it presses the hidden button for which its step waits.</summary>
    static RectNode Comic()
    {
        RectNode[] frames =
        [
            ComicFrame("lesson@comic@1", SceneId.Arena2, Posters.Of("training"), 300, 300).AtCenter(-398, 42).Turned(2.5f),
            ComicFrame("lesson@comic@2", SceneId.Arena4, Posters.Of("arena"), 480, 300).AtCenter(0, 54).Turned(-1),
            ComicFrame("lesson@comic@3", SceneId.Arena5, Posters.Of("tournament"), 480, 300).AtCenter(398, 42).Turned(2),
        ];
        var clip = new AnimationClip("Page", 2.4f * BtnForComixSkiping.NormalSpeed);
        foreach (var (index, frame) in frames.Index())
            clip.Scale(frame.Name, [.. Enumerable.Range(0, 49).Select(sample => new Vector3(Ease.OutBack.Apply(Scalar.Clamp01((sample - 2 - 16 * index) / 9f))))]);
        var graph = new AnimatorGraph();
        graph.AddLayer(clip.Name).Add(clip.Name, clip).PacedBy(BtnForComixSkiping.SpeedParameter);

        var (done, skipper) = (Box().Clickable().Tagged(UiManageableElementType.OkButton).Hidden(), new BtnForComixSkiping());
        skipper.OnSecondClick.Wire(done.Click);
        return Screen(Layer.Tutorial - 1,
            Box().Skinned(Skin.Wall),
            Overlay(Skin.Vignette, Color.Black),
            Title("lesson@comic@title").OneLine().AtTop(0, 36),
            Box([.. frames, Motions.InRealTime(graph)]),
            Box(Text().Pt(22).Inked().Bold().AlignLeft().Fill(new Insets(28, 8, 28, 8))
                .Plus(new ComixTextShower { _textKey = "lesson@comic@text", _iterationDelay = 0.016f }))
                .Skinned(Skin.Paper).Sized(900, 112).AtCenter(0, -214),
            TutorialOverlay.TapPrompt().AtBottom(0, 34),
            done,
            Box(new Image { Color = Color.Clear }, skipper).Keys(Key.Enter, Key.Space, Key.Escape),
            Box(new Image { Color = Color.Clear }, new CanvasBlocker()),
            new UiManageablePanel { panelType = UiManageablePanelType.None }).Named("Comic");
    }

    // A frame's picture is cut to it, not masked: a mask of a turned frame clips only to the upright box round it.
    const float ComicFrameSize = 380, ComicFrameRim = 10, ComicPictureSize = ComicFrameSize - 2 * ComicFrameRim;

    static RectNode ComicFrame(string caption, SceneId place, string poster, float width, float height) => Box(
        Box(
            Picture().Fill().Set(view => (view.Sprite, view.Covers) = (Places.Picture(place), true)),
            Picture(poster).Sized(Math.Min(width, ComicPictureSize), height).AtBottom().Set(view => view.Covers = true),
            Overlay(Skin.Vignette, Theme.Ink.WithAlpha(0.6f))).Fill(ComicFrameRim).Clipped(),
        Paper(Text(caption).Pt(22).Bold().OneLine()).Padded(20, 8).AtTopLeft(-8, -12))
        .Skinned(Skin.Paper).Sized(ComicFrameSize, ComicFrameSize).Named(caption);

    static ReviveCharacterDialogTutorial Revive() => Make<ReviveCharacterDialogTutorial>(d => Screen(Layer.BattlePanels + 1,
        Dialog("revive@title", 480,
            PauseScreens.ReviveEmblem(),
            Text("lesson@revive@text").Pt(19),
            d.resurrectButton = Button("lesson@revive", Tone.Primary).Sized(240, 60).Keys(Key.Enter).Tagged(UiManageableElementType.OkButton)),
        new UiManageablePanel { panelType = UiManageablePanelType.ReviveWindow }));

    /// <summary>A cut to a camera in front of the victor, between black bars.</summary>
    static Node Triumph()
    {
        var start = new Node("Start") { LocalPosition = new(0, 0, -2.5f), LocalEulerAngles = new(0, 180, 0) };
        var camera = new Node("Camera") { LocalPosition = new(1.3f, 1.2f, -8), LocalEulerAngles = new(0, -17, 0) }
            .With(new Camera { FieldOfView = 45 }, new AudioListener());
        var page = Screen(Layer.Popup,
            [.. LeagueCutscene.Letterbox(), Title("lesson@triumph").Pt(32).OneLine().AtBottom(0, 22)]);

        // The step ends it.
        return new Node("Triumph").With(new Cutscene { _duration = float.PositiveInfinity }, start, camera, page,
            new Node("Crowd").With(new AudioSource { Clip = Sfx.Cheers[0], PlaysWhenEnabled = true }), new FinalCutsceneController { _playerPosition = start });
    }
}
