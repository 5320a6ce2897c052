/*
 * Furnishes the armoury from shared tables in two halves: Build returns a node tree of weapons,
 * shields and helmets, while Furniture returns the structure of racks, workbench and clutter
 * around them. Racks, Table and Helmets feed both halves, so changing an entry there moves an
 * object together with its support. Chores reads beforehand the meshes of the same named items
 * that Build places.
 */
using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>The armoury's furniture, and the game's own weapons, shields and helmets on it.</summary>
static class ArmouryDisplay
{
    /// <summary>The room's floor lies below the fighter's dais.</summary>
    public const float Floor = -0.14f;

    public const float Back = -4.4f, Side = 6.6f;

    const float RackPitch = 0.3f, TableTop = 0.85f;

    static readonly Finish Wood = Finish.Of(0xA07044);

    /// <summary>
    /// Keep five arms to a rack: Racked treats slot 2 as the middle, so slots 0 to 4 land at -0.6
    /// to 0.6, within the 1.7 wide shelf. A sixth would hang at 0.9, past the posts at 0.82.
    /// </summary>
    static readonly (Vector3 Position, float Yaw, string[] Arms)[] Racks =
    [
        (new(3.35f, Floor, -3.4f), 160, ["Trident", "IronLongsword", "LegionSpear", "GreatChampionAxe", "WarPike"]),
        (new(-Side + 0.5f, Floor, -2.7f), 270, ["WarPike", "Flamberge", "Trident", "WoodsmanAxe", "LegionSpear"]),
        (new(Side - 0.5f, Floor, -2.7f), 90, ["LegionSpear", "WoodsmanAxe", "WarPike", "Flamberge", "Trident"]),
    ];

    static readonly Vector3 Table = new(-3.3f, Floor, -3.5f);
    static readonly string[] Helmets = ["Centurion", "Murmillon", "GreatChampion"];

    /// <summary>
    /// The first four hang a few hundredths in front of the wall at Back. The last two stand near
    /// the floor, tilted 18 degrees so that they lean.
    /// </summary>
    static readonly (string Name, Vector3 Position, Vector3 Angles)[] Hung =
    [
        ("BronzeHoplon", new(4.05f, 2.55f, Back + 0.12f), default),
        ("ThracianShield", new(-5.4f, 2.3f, Back + 0.12f), default),
        ("IronLongsword", new(-3.6f, 1.85f, Back + 0.05f), new(-45, -90, 0)),
        ("Flamberge", new(-4.5f, 1.85f, Back + 0.08f), new(-45, 90, 0)),
        ("LegionScutum", new(-3.3f, Floor + 0.44f, -2.98f), new(-18, 8, 0)),
        ("WoodenShield", new(2.75f, Floor + 0.33f, -2.95f), new(-18, -15, 0)),
    ];

    /// <summary>
    /// Reading the mesh is the whole purpose of each action, so the value is discarded. Distinct
    /// matters because the racks repeat arms and share IronLongsword and Flamberge with the hung
    /// pieces.
    /// </summary>
    public static IEnumerable<Action> Chores =>
    [
        .. Racks.SelectMany(rack => rack.Arms).Concat(Hung.Select(item => item.Name)).Distinct()
        .Select(name => (Action)(() => _ = ItemModels.Named(name).Mesh)),
        .. Helmets.Select(name => (Action)(() => _ = ArmourSets.Named(name).HelmetMesh)),
    ];

    /// <summary>
    /// A rack node is still empty when Placed handles it; its arms join afterwards, each already
    /// marked static by its own Placed call.
    /// </summary>
    public static Node Build() => new Node("Display").With([
        .. Racks.Select(rack => Placed(new("Rack"), rack.Position, new(0, rack.Yaw, 0)).With([.. rack.Arms.Select(Racked)])),
        .. Hung.Select(item => Placed(ItemModels.Named(item.Name).Build(), item.Position, item.Angles)),
        .. Helmets.Select((name, i) => Placed(FighterModels.Helmet(ArmourSets.Named(name)),
            Table + new Vector3((i - 1) * 0.58f, TableTop + 0.3f, 0), new(0, 25, 0)))]);

    /// <summary>
    /// Turn comes before Move so that a piece spins about its own origin and not about the room's.
    /// The smaller crate sits at Floor + 0.8, on top of the 0.8 crate.
    /// </summary>
    public static Structure Furniture() => new()
    {
        Racks.Select(rack => Rack().Turn(rack.Yaw).Move(rack.Position)),
        Workbench().Move(Table),
        Props.Barrel(14).Move(4.75f, Floor, -3.8f),
        Props.Barrel(14).Scale(0.85f).Move(5.3f, Floor, -3.2f),
        Props.Amphora(14).Move(4.2f, Floor, -3),
        Props.Crate(0.8f).Turn(12).Move(-5.1f, Floor, -3.6f),
        Props.Crate(0.55f).Turn(-14).Move(-5.1f, Floor + 0.8f, -3.6f),
        Props.Amphora(14).Scale(0.8f).Move(-4.5f, Floor, -2.9f),
        Anvil().Turn(-25).Move(-3.7f, Floor, -1.6f),
        Props.Crate(0.6f).Turn(30).Move(3.8f, Floor, -1.5f),
    };

    static Node Racked(string name, int slot)
    {
        // The pitch of -86 stands the model's Z axis almost upright. Subtracting Bounds.Min.Z then
        // brings its lowest end to about 0.2, level with the shelf top at 0.21, whatever the
        // weapon's length.
        var model = ItemModels.Named(name);
        return Placed(model.Build(), new((slot - 2) * RackPitch, 0.2f - model.Mesh.Bounds.Min.Z, -0.04f), new(-86, 0, 90));
    }

    static Node Placed(Node node, Vector3 position, Vector3 angles)
    {
        (node.LocalPosition, node.LocalEulerAngles) = (position, angles);
        node.GetAll<MeshRenderer>().ForEach(renderer => renderer.IsStatic = true);
        return node;
    }

    static Shape Timber(float width, float height, float depth, float x, float y, float z = 0) =>
        Shapes.Box(width, height, depth, 0.012f).Move(x, y, z);

    /// <summary>
    /// Only the post and foot are mirrored; the three rails are centred on x = 0 and already span
    /// both sides.
    /// </summary>
    static Structure Rack() => new()
    {
        {
            Surface.Timber, Wood, Shape.Of(Timber(0.1f, 1.5f, 0.1f, 0.82f, 0.75f, 0.1f), Timber(0.12f, 0.1f, 0.65f, 0.82f, 0.05f, 0.05f))
                .Mirror(),
            Timber(1.85f, 0.1f, 0.07f, 0, 1.25f, 0.1f), Timber(1.7f, 0.08f, 0.3f, 0, 0.17f), Timber(1.7f, 0.07f, 0.05f, 0, 0.7f, 0.1f)
        },
    };

    /// <summary>
    /// The stands use the same (i - 1) * 0.58 spacing as the helmets in Build, which centres
    /// exactly three. A stand is 0.47 tall and a helmet is placed 0.3 up, so the stand reaches
    /// inside it.
    /// </summary>
    static Structure Workbench() => new()
    {
        { Surface.Planks, Wood, Timber(1.9f, 0.09f, 0.75f, 0, TableTop - 0.045f) },
        {
            Surface.Timber, Wood, Shape.Of(Timber(0.1f, 0.8f, 0.1f, 0.8f, 0.4f, 0.27f), Timber(0.1f, 0.8f, 0.1f, 0.8f, 0.4f, -0.27f)).Mirror(),
            Timber(1.6f, 0.07f, 0.06f, 0, 0.25f, 0.27f),
            Shape.Many(Helmets.Length, i => Shapes.Lathe(Outline.Of(0.12, 0, 0.11, 0.03, 0.03, 0.06, 0.03, 0.24, 0.08, 0.32, 0.08, 0.42, 0,
                0.47), 8).Move((i - 1) * 0.58f, TableTop, 0))
        },
    };

    static Structure Anvil() => new()
    {
        { Surface.Timber, Wood, Shapes.Cylinder(0.3f, 0.45f, 10, 0.03f) },
        {
            Surface.Metal, Props.Iron, Shapes.Extrude(
                Outline.Of(-0.2, 0, 0.2, 0, 0.08, 0.1, 0.1, 0.17, 0.3, 0.2, 0.45, 0.29, -0.3, 0.3, -0.3, 0.22, -0.1, 0.17, -0.08, 0.1),
                    0.17f, 0.012f).Move(0, 0.45f, 0)
        },
    };
}
