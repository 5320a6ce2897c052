/*
 * Registers pictures of posed fighters as sprites, each under a path and with a function that
 * builds its scene. Figure makes one fighter: it dresses a model, solves a pose and writes the
 * result to the bones, while Duellists and Archer combine or adjust such figures. Add joins scene,
 * framing and size into a ModelSprite. ModesScreen asks for the pictures through Of, and
 * StoryScreen through Duel.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Animations.Clips;
using Varnholt.Content.Animations.Posing;
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;

namespace Varnholt.Content.Screens.Menu;

/// <summary>Pictures of posed fighters, for the battle modes and the story.</summary>
public sealed class Posters : IContentPack
{
    /// <summary>
    /// Has no hyphen, so Of cannot produce it. It shows the arena's two fighters, but framed whole
    /// rather than cut off at a height.
    /// </summary>
    public const string Duel = "Pictures/PosterDuel";

    static readonly Color Dark = Color.Hex(0x8A5636);
    static readonly Outfit Centurion = new(Armour: "Centurion", Helmet: "Centurion", Beard: "BeardShort", Weapon: "SecutorSword", Shield: "BronzeHoplon");
    /// <summary>
    /// Names a body first, which Centurion leaves to the default.
    /// </summary>
    static readonly Outfit Murmillon = new("BodyBrute", "Murmillon", "Murmillon", Weapon: "Sica", Shield: "ThracianShield", Skin: Dark);

    /// <summary>
    /// Changes the ready stance only in body, head and right arm, so the rest stays as
    /// Stances.Ready sets it. The duel and the events poster share it.
    /// </summary>
    static Pose WindingUp => Stances.Ready(Hold.Sword).Body(new(0.04f, 0.93f, -0.05f), new(0, 30, 0), new(-5, 44, 3)).Head(2, 6)
        .RightHand(new(0.42f, 1.66f, -0.16f), new(-0.1f, 0.7f, -0.7f)).RightElbow(new(1, -0.6f, 0));

    /// <summary>
    /// The hand's second vector points almost straight up, where WindingUp tilts it back.
    /// </summary>
    static Pose Saluting => Stances.AtEase(Hold.Sword).Head(-8, 10).RightHand(new(0.44f, 1.74f, 0.12f), new(0.1f, 1, 0.05f)).RightElbow(new(1, -0.6f, 0));

    /// <summary>
    /// Of("arena") gives "Pictures/Poster-arena". A mode's name must match one that Register adds.
    /// </summary>
    public static string Of(string mode) => $"Pictures/Poster-{mode}";

    public void Register()
    {
        Add(Of("story"), 0.62f, new(-16, 2), () => Figure(Centurion, Saluting));
        Add(Duel, 1.6f, new(0, 5) { Fill = 0.96f }, Duellists);
        // The focus is 2.2 wide and 1.3 high, from 0.72 to 2.02, a ratio of about 1.7 that nearly
        // matches the picture's 1.6.
        Add(Of("arena"), 1.6f, Above(0.72f, 1.1f), Duellists);
        Add(Of("tournament"), 1.6f, Above(0.85f, 1), () => new Node("Champions").With(
            Figure(new(Armour: "EmperorChampion", Helmet: "EmperorChampion", Weapon: "EmperorChampionGladius"), Stances.AtEase(Hold.Sword), z: 0.4f),
            Figure(new(Armour: "Lion", Helmet: "Lion", Beard: "BeardFull", Weapon: "Trident"), Stances.AtEase(Hold.Pike), 0.68f, -0.3f, 15),
            Figure(new(Armour: "Venus", Helmet: "Venus", Weapon: "LegionSpear", Skin: Dark), Stances.AtEase(Hold.Spear), -0.68f, -0.3f, -15)));
        // The drawn bow stands taller than the archer's head: the picture reaches up to its tip, where the string meets it.
        Add(Of("archer"), 1, Above(0.95f, 0.5f, top: 2.2f), Archer);
        Add(Of("events"), 1, Above(0.95f, 0.5f), () =>
            Figure(new("BodyBrute", "DarkChampion", "DarkChampion", Weapon: "DarkChampionGladius"), WindingUp, yaw: -35));
        Add(Of("training"), 1, Above(0.95f, 0.5f), () =>
            Figure(new("BodyRecruit", "Varnholt", Hair: "HairCurls", Weapon: "RecruitGladius", Shield: "WoodenShield"), Stances.Ready(Hold.Sword), yaw: -50));
    }

    /// <summary>
    /// The height is fixed at 256 and the aspect sets the width: 1.6 gives 409.6. The build
    /// function is passed on, not called here.
    /// </summary>
    static void Add(string path, float aspect, Framing framing, Func<Node> build) =>
        Resources.Register<Sprite>(path, () => new ModelSprite(path, build, framing, new(256 * aspect, 256)));

    /// <summary>Cuts the figures off below a height.</summary>
    static Framing Above(float height, float halfWidth, float top = 2.02f) =>
        new(0, 2) { Focus = new Bounds(new(-halfWidth, height, 0), new(halfWidth, top, 0.1f)), Fill = 1 };

    static Node Duellists() =>
        new Node("Duel").With(Figure(Centurion, WindingUp, 0.7f, yaw: -66), Figure(Murmillon, Stances.Ready(Hold.Sword), -0.74f, yaw: 48));

    static Node Archer()
    {
        // The pose turns only the fighter's bones, so the bow is still undrawn after this line.
        var archer = Figure(new(Armour: "Raider", Hair: "HairMane", Beard: "BeardShort", Weapon: "HornBow"), Archery.FullDraw, 0.16f, yaw: -58);
        // Moves the bow's parts to their drawn places to match the arms. The parts are looked up
        // in the finished figure, and a name missing from the model would fail here.
        foreach (var (part, _, drawn) in Bows.DrawMoves) archer.FindDeep(part)!.LocalPosition = drawn;
        return archer;
    }

    static Node Figure(Outfit outfit, Pose pose, float x = 0, float z = 0, float yaw = 0)
    {
        var (figure, frame) = (FighterModels.Dressed(outfit), new PoseSolver().Solve(pose));
        // The bones stand in the order of the enum's values, and the solver's turns must come in
        // that same order, because Zip pairs them by position alone.
        var bones = Array.ConvertAll(Enum.GetValues<HumanBone>(), bone => figure.FindDeep(HumanMotion.Avatar.NodeName(bone))!);
        foreach (var (bone, turn) in bones.Zip(frame.Turns)) bone.LocalRotation = turn;
        // The first bone is the only one that is also moved; the others follow from their turns.
        bones[0].LocalPosition = frame.Hips;
        // Places the whole figure last. Bones hold local values, so this leaves the pose as it is.
        figure.SetPose(new(x, 0, z), Quaternion.Euler(0, yaw, 0));
        return figure;
    }
}
