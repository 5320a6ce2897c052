using Varnholt.Content.Characters;
using Varnholt.Content.Equipment.Parts;

namespace Varnholt.Content.Equipment;

/// <summary>A box in the rest pose, turned about its centre, within which an armour hides the skin entirely.</summary>
public readonly record struct HiddenArea(Bounds Box, Quaternion Turn)
{
    /// <summary>Past the thickest muscles of the arm, but short of the trunk beside it.</summary>
    const float ArmReach = 0.1f;

    public static implicit operator HiddenArea(Bounds box) => new(box, Quaternion.Identity);

    /// <summary>Round the right arm, between two distances from the shoulder joint along the line to the wrist.</summary>
    public static HiddenArea Sleeve(float from, float to)
    {
        var along = (Anatomy.Wrist - Anatomy.Shoulder).Normalized;
        return new(Bounds.Around(Anatomy.Shoulder + along * (from + to) / 2, new(2 * ArmReach, to - from, 2 * ArmReach)),
            Quaternion.FromTo(Vector3.UnitY, along));
    }

    /// <summary>The same area on the other side of the body.</summary>
    public HiddenArea Mirrored =>
        new(new(Box.Min with { X = -Box.Max.X }, Box.Max with { X = -Box.Min.X }), Turn with { Y = -Turn.Y, Z = -Turn.Z });

    public bool Contains(Vector3 point) => Box.Contains(Box.Center + Turn.Inverted * (point - Box.Center));
}

/// <summary>An armour and the helmet that goes with it.</summary>
public sealed class ArmourSet
{
    const int CoarseArmour = 2300;
    const int CoarseHelmet = 520;

    // The lowest quality level's stand-ins, which are still seen whole at battle distance.
    const int RoughArmour = 1300;
    const int RoughHelmet = 320;

    readonly Lazy<Mesh> _armour;
    readonly Lazy<Mesh> _helmet;

    internal ArmourSet(string name, uint dye, Func<Shape> armour, Func<Shape> helmet)
    {
        Name = name;
        Material = new(name) { Color = Color.Hex(dye), TintName = "_color" };
        _armour = new(() => ArtCache.Mesh(ArmourName, () => FinishArmour(armour(), CoarseArmourTriangles, RoughArmourTriangles, ArmourDetail), HumanRig.Rig));
        _helmet = new(() => ArtCache.Mesh(HelmetName,
            () => Levels.Of(helmet().Mottle(0.1f, 0.04f).BakeOcclusion(0.05f), CoarseHelmet, RoughHelmet, HelmetDetail)));
    }

    public string Name { get; }
    public string ArmourName => Name + "Armour";
    public string HelmetName => Name + "Helmet";
    public Material Material { get; }
    public Mesh ArmourMesh => _armour.Value;
    public Mesh HelmetMesh => _helmet.Value;
    public bool ShowsHair { get; init; }
    public bool ShowsBeard { get; init; }

    /// <summary>Where the helmet's distant mesh keeps more of its detail, as <see cref="Shape.Simplified"/> takes it.</summary>
    public Func<Vector3, float>? HelmetDetail { get; init; }

    /// <summary>Where the armour's distant meshes keep more of their detail, in the rest pose.</summary>
    public Func<Vector3, float>? ArmourDetail { get; init; }

    /// <summary>The triangles of the armour's stand-in for distance, and of the one at the lowest quality.</summary>
    public int CoarseArmourTriangles { get; init; } = CoarseArmour;

    /// <inheritdoc cref="CoarseArmourTriangles"/>
    public int RoughArmourTriangles { get; init; } = RoughArmour;

    /// <summary>Every set wraps or guards the shins from the ankle up; simplified, the skin would show through in flecks.</summary>
    static readonly HiddenArea[] Shins = ShinsUpTo(0.29f);

    /// <summary>Both shins, from above the ankle to a height.</summary>
    internal static HiddenArea[] ShinsUpTo(float top) =>
        [new Bounds(new(0.05f, 0.17f, -0.1f), new(0.21f, top, 0.12f)), new Bounds(new(-0.21f, 0.17f, -0.1f), new(-0.05f, top, 0.12f))];

    /// <summary>Where the armour hides the skin entirely.</summary>
    public IReadOnlyList<HiddenArea> HiddenAreas { get; init => field = [.. value, .. Shins]; } = Shins;

    public bool Hides(Vector3 point) => HiddenAreas.Any(area => area.Contains(point));

    static (Shape, Shape, Shape) FinishArmour(Shape armour, int coarseTriangles, int roughTriangles, Func<Vector3, float>? detail)
    {
        // Mirrored pieces still carry the right side's bones.
        armour.Change(vertex => vertex with
        {
            Weight = vertex.Weight == default
            ? HumanSkin.Body(vertex.Position) : HumanSkin.OnOwnSide(vertex)
        });
        return Levels.Of(armour.Mottle(0.12f, 0.05f).BakeOcclusion(0.07f), coarseTriangles, roughTriangles, detail);
    }
}

/// <summary>Every armour set in the game.</summary>
public static class ArmourSets
{
    static readonly HiddenArea[] Waist = [new Bounds(new(-0.2f, 1.09f, -0.2f), new(0.2f, 1.25f, 0.2f))];
    static readonly HiddenArea[] Trunk = [new Bounds(new(-0.19f, 1.09f, -0.2f), new(0.19f, 1.39f, 0.2f))];

    /// <summary>The trunk and the tops of the shoulders, whose skin a raised arm folds out past a shirt of mail.</summary>
    static readonly HiddenArea[] TrunkAndShoulders =
    [
        .. Trunk, new Bounds(new(0.12f, 1.42f, -0.15f), new(0.32f, 1.58f, 0.15f)),
        new Bounds(new(-0.32f, 1.42f, -0.15f), new(-0.12f, 1.58f, 0.15f)),
    ];

    /// <summary>The length of a right arm guard, short of its ends, where the edge of the cut could show.</summary>
    static readonly HiddenArea ArmGuard = HiddenArea.Sleeve(0.17f, 0.49f);

    /// <summary>The trunk, and both arms under guards and a shirt's sleeves, up into the armpits.</summary>
    static readonly HiddenArea[] Sleeved = [.. Trunk, HiddenArea.Sleeve(0.06f, 0.49f), HiddenArea.Sleeve(0.06f, 0.49f).Mirrored];

    /// <summary>The rows of bosses on the centurion's chest, which a distant mesh would grind to shards.</summary>
    static readonly Bounds Phalerae = new(new(-0.11f, 1.1f, 0.05f), new(0.11f, 1.4f, 0.25f));

    /// <summary>The shins in fur boots, up under the fur at their tops.</summary>
    static readonly HiddenArea[] FurBoots = ArmourSet.ShinsUpTo(0.42f);

    /// <summary>The greaves, whose edges a distant mesh pulls in to show the padding underneath.</summary>
    static readonly Bounds Greaves = new(new(-0.25f, 0.12f, -0.15f), new(0.25f, 0.62f, 0.15f));

    static float GreaveDetail(Vector3 point) => Greaves.Contains(point) ? 5 : 1;

    /// <summary>Both arms from the shoulder to the wrist, whose banded guards a distant mesh frays at the edges of the bands.</summary>
    static readonly HiddenArea[] GuardedArms = [HiddenArea.Sleeve(0.08f, 0.57f), HiddenArea.Sleeve(0.08f, 0.57f).Mirrored];

    /// <summary>The jewel on the dark champion's chest, which weighting his arm guards would grind to a shard.</summary>
    static readonly Bounds ChestJewel = Bounds.Around(new(0, 1.35f, 0.15f), new(0.08f, 0.08f, 0.1f));

    /// <summary>
    /// Under the emperor's shoulder plates and round the front of his armholes: the distant meshes pull in the edges of the plates and
    /// of the cuirass, and the shirt and the skin show in the gap between them.
    /// </summary>
    static readonly HiddenArea[] EmperorsShoulders =
        [new Bounds(new(0.12f, 1.36f, -0.04f), new(0.29f, 1.58f, 0.2f)), new Bounds(new(-0.29f, 1.36f, -0.04f), new(-0.12f, 1.58f, 0.2f))];

    /// <summary>
    /// The emperor's chest, whose winged emblem a distant mesh would grind to grey shards, and whose cuirass it frays at the neckline to
    /// show the shirt beneath.
    /// </summary>
    static readonly Bounds EmperorsChest = new(new(-0.2f, 1.3f, 0.02f), new(0.2f, 1.56f, 0.25f));

    /// <summary>
    /// The rim along the front of the emperor's neckline: a distant mesh grinds a thin cord first, and the bare edge of the plate it
    /// leaves reads as a notch cut into the cuirass.
    /// </summary>
    static float EmperorsDetail(Vector3 point) =>
        Garments.NearNeckline(point, 0.02f) ? 30 : EmperorsChest.Contains(point) ? 8 : GreaveDetail(point);

    static float ArmGuardDetail(Vector3 point) => GuardedArms.Any(area => area.Contains(point)) ? 2 : 1;

    public static IReadOnlyList<ArmourSet> All { get; } =
    [
        new("Varnholt", 0xA8342A, Armours.Varnholt, Helmets.Varnholt) { ShowsBeard = true },
        new("Legionnaire", 0xA52A22, Armours.Legionnaire, Helmets.Legionnaire) { ShowsBeard = true, HiddenAreas = Trunk },
        new("Attacking", 0x466238, Armours.Attacking, Helmets.Attacking) { ShowsBeard = true, HiddenAreas = Trunk },
        new("Champion", 0xB8501E, Armours.Champion, Helmets.Champion)
        {
            ShowsBeard = true, HiddenAreas = [ArmGuard], ArmourDetail = GreaveDetail,
        },
        new("Favorite", 0x1F8F96, Armours.Favorite, Helmets.Favorite)
        {
            ShowsHair = true, ShowsBeard = true, HiddenAreas = [ArmGuard.Mirrored],
        },
        new("Secutor", 0x2F5FA8, Armours.Secutor, Helmets.Secutor)
        {
            HiddenAreas = [.. Waist, ArmGuard], HelmetDetail = Helmets.SecutorDetail, ArmourDetail = ArmGuardDetail,
        },
        new("Centurion", 0xB81F24, Armours.Centurion, Helmets.Centurion)
        {
            // Bosses, greaves and a mail shirt under the cuirass: the distant meshes need more triangles to keep the greaves whole
            // without opening his chest to the skin.
            ShowsBeard = true, HiddenAreas = TrunkAndShoulders, ArmourDetail = point => Phalerae.Contains(point) ? 8 : GreaveDetail(point),
            CoarseArmourTriangles = 2500, RoughArmourTriangles = 1600,
        },
        new("DarkChampion", 0x7A1420, Armours.DarkChampion, Helmets.DarkChampion)
        {
            HiddenAreas = Sleeved, ArmourDetail = point => ChestJewel.Contains(point) ? 8 : ArmGuardDetail(point),
        },
        new("Destroyer", 0x9A3F1C, Armours.Destroyer, Helmets.Destroyer) { HiddenAreas = FurBoots, HelmetDetail = Helmets.DestroyerDetail },
        new("GreatChampion", 0xB0261E, Armours.GreatChampion, Helmets.GreatChampion) { HiddenAreas = Waist },
        new("Murmillon", 0x1E6FB0, Armours.Murmillon, Helmets.Murmillon) { HiddenAreas = [ArmGuard] },
        new("EmperorChampion", 0x662A96, Armours.EmperorChampion, Helmets.EmperorChampion)
        {
            // With fewer, the roughest mesh tears the cuirass's neckline and the shirt above it into teeth.
            ShowsBeard = true, HiddenAreas = [.. Trunk, .. EmperorsShoulders], ArmourDetail = EmperorsDetail,
            RoughArmourTriangles = 1850,
        },
        new("FirstChampion", 0x2447B0, Armours.FirstChampion, Helmets.FirstChampion)
        {
            HiddenAreas = Sleeved, ArmourDetail = point => MathF.Max(ArmGuardDetail(point), GreaveDetail(point)),
        },
        new("Venus", 0xD2557E, Armours.Venus, Helmets.Venus) { ShowsBeard = true, HiddenAreas = Waist, ArmourDetail = GreaveDetail },
        new("Lion", 0x9C1F1A, Armours.Lion, Helmets.Lion)
        {
            ShowsBeard = true, HiddenAreas = Waist, HelmetDetail = Helmets.LionDetail,
            ArmourDetail = GreaveDetail,
        },
        new("Raider", 0x56663A, Armours.Raider, Helmets.Raider) { ShowsHair = true, ShowsBeard = true, HiddenAreas = FurBoots },
        new("Marauder", 0x4A4258, Armours.Marauder, Helmets.Marauder),
    ];

    public static ArmourSet Named(string name) => All.First(set => set.Name == name);
}
