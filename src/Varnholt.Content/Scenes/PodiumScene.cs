/*
 * Builds the podium with its camera, music, screen and ceremony. Each step of the podium gets a
 * name plate, and making the plate also adds that step's spawn point to the ceremony's list. The
 * plates then follow their steps on the screen every frame, while a separate component gives the
 * winners the menu's animations.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Arenas;
using Varnholt.Content.Screens;
using Varnholt.Content.Sounds;
using Varnholt.Game.Battle.Spawning;
using Varnholt.Game.Ui.Menu.Showroom;

namespace Varnholt.Content.Scenes;

/// <summary>The ceremony at a season's end: its three best on the podium.</summary>
public sealed class PodiumScene : IContentPack
{
    /// <summary>
    /// Indexed by the step's position, so index 0 goes with the plate numbered 1. A fourth step
    /// would need a fourth entry, or NamePlate would throw.
    /// </summary>
    static readonly uint[] Metals = [0xE8B23A, 0xB4BCC8, 0xB86C34];

    public void Register() =>
        SceneLoader.Register(new((int)SceneId.EndTournament, "EndTournament", Build, report => Places.Prepare(SceneId.EndTournament, report).Wait()));

    static IEnumerable<Node> Build()
    {
        var podium = Places.Podium();
        // Created before the screen, because the name plates and the continue button write into
        // it. The spread below runs through the steps at once and in order, so the spawn list is
        // complete and matches the plate numbers when the ceremony joins its node.
        var ceremony = new EndTournamentSpawnSystem();
        var screen = Screen(Layer.Scene,
        [
            .. podium.Steps.Select((step, index) => NamePlate(ceremony, step, index)),
            Ribbon("podium@title").AtTop(0, 16),
            ceremony._continue = Button("continue", Tone.Primary).Sized(260, 64).AtBottom(0, 20).Keys(Key.Enter),
        ]);
        return
        [
            podium.Root,
            new Node("Camera") { Position = podium.CameraPoint.Position, Rotation = podium.CameraPoint.Rotation }
                .With(new Camera { FieldOfView = PodiumScenery.FieldOfView }, new AudioListener()),
            new Node("Services").With(new AudioSystem(), LoadingScene.Fonts()),
            new Node("Music").With(
                new AudioSource { Clip = Resources.Load<AudioClip>(SoundPack.MenuMusicPath), Group = AudioGroup.Music, Loops = true, PlaysWhenEnabled = true }),
            screen,
            new Node("Ceremony").With(ceremony, new WinnersAtEase()),
        ];
    }

    static RectNode NamePlate(EndTournamentSpawnSystem ceremony, Node step, int index)
    {
        // Hangs from the plate and so moves with it. Starting 44 down, it clears the plate's
        // height of 40 by 4.
        var area = Box().Sized(220, 380).AtTop(0, 44);
        // The nickname label is shared: the plate shows it, and the ceremony reaches it through
        // this entry.
        var place = new SpawnPointData { point = step, nickname = Number(), characterRotator = new() { AreaForPointDown = area, AutoRotationSpeed = 3 } };
        ceremony.listSpawnData.Add(place);
        return Pill(Picture(Skin.Medal(Metals[index]), 40, 40).Plus(Number($"{index + 1}")), place.nickname).Padded(new Insets(0, 0, 16, 0)).High(40).AtCenter()
            .Plus(area, place.characterRotator, new PinnedAbove { Target = step });
    }

    /// <summary>Keeps its widget over the head of whoever stands on a point.</summary>
    sealed class PinnedAbove : Component
    {
        /// <summary>
        /// Must be set in the initializer, since the first late frame already reads it.
        /// </summary>
        public Node Target = null!;

        protected override void EachLateFrame()
        {
            // Follows the step, not the winner's body, at 2.25 units above it. Z is cleared
            // because the projected point's depth has no place in the flat layout. Without a main
            // camera the plate stays where it is.
            if (Camera.Main is { } camera) Node.Position = camera.WorldToScreen(Target.Position + Vector3.Up * 2.25f) with { Z = 0 };
        }
    }

    /// <summary>The winners count as the player's fighters, but neither fight nor obey the keys.</summary>
    sealed class WinnersAtEase : Component
    {
        protected override void WhenStarted()
        {
            // Searches once, so only winners already on the stage at that moment change their
            // graph; one without an Animator is passed over.
            foreach (var winner in Stage.FindAll<Game.Combat.Fighters.HumanAdapter>()) winner.GetInChildren<Animator>()?.Graph = FighterGraph.Menu;
        }
    }
}
