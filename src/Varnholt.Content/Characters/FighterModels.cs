using System.Collections.Concurrent;
using Varnholt.Content.Equipment;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Content.Characters;

/// <summary>What a figure wears and holds, by model name.</summary>
public sealed record Outfit(string Body = "BodyFighter", string? Armour = null, string? Helmet = null, string? Hair = null,
    string? Beard = null,
    string? Weapon = null, string? Shield = null, Color? Skin = null, Color? HairColor = null);

/// <summary>The looks of fighters, without any behaviour. Each call gives new dormant nodes; the meshes are made once and shared.</summary>
public static class FighterModels
{
    static readonly Material SkinMaterial = new("skin") { Color = Color.Hex(0xCC9468), TintName = "_Color" };
    static readonly Material HairMaterial = new("hair") { Color = Color.Hex(0x3A2618), TintName = "_Color" };
    static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = [];

    static readonly Dictionary<string, Physique> Physiques = new()
    {
        ["BodyFighter"] = Physique.Fighter,
        ["BodyRecruit"] = Physique.Recruit,
        ["BodyBrute"] = Physique.Brute,
    };

    public static IReadOnlyList<string> BodyNames { get; } = [.. Physiques.Keys];
    public static IReadOnlyList<string> HairNames { get; } = [.. Hairstyles.Hair.Select(style => style.Name)];
    public static IReadOnlyList<string> BeardNames { get; } = [.. Hairstyles.Beards.Select(style => style.Name)];

    /// <summary>A skeleton with the skinned "body" and an inactive, empty "cloth" beside it.</summary>
    public static Node Body(string name)
    {
        var hips = HumanRig.Build();
        return new Node(name).With(hips,
            new Node(CharacterBuilderStatic.BodyName).With(HumanRig.Rig.Bind(hips, Shared(name, () => HumanBody.Make(Physiques[name]), HumanRig.Rig),
                SkinMaterial)),
            new Node(CharacterBuilderStatic.ClothName).With(HumanRig.Rig.Bind(hips, null, new())).Inactive());
    }

    public static Node Tiger()
    {
        var hips = TigerRig.Build();
        return new Node("Tiger").With(hips,
            new Node("body").With(TigerRig.Rig.Bind(hips, Shared("Tiger", TigerBody.Make, TigerRig.Rig), new("tiger"))));
    }

    /// <summary>A skeleton with the skinned "cloth" beside it.</summary>
    public static Node Armour(ArmourSet set)
    {
        var hips = HumanRig.Build();
        return new Node(set.ArmourName).With(hips, new Node("cloth").With(HumanRig.Rig.Bind(hips, set.ArmourMesh, set.Material)));
    }

    public static Node Helmet(ArmourSet set) =>
        new Node(set.HelmetName).With(new MeshRenderer { Mesh = set.HelmetMesh, Material = set.Material });

    /// <summary>A hairstyle for the head socket; the bald one has no renderer.</summary>
    public static Node Hair(string name) => Growth(name, Hairstyles.Hair, triangles: 2200);

    /// <summary>A beard for the head socket; the shaven one has no renderer.</summary>
    public static Node Beard(string name) => Growth(name, Hairstyles.Beards, triangles: 1100);

    /// <summary>A whole figure in the rest pose, for pictures and onlookers.</summary>
    public static Node Dressed(Outfit outfit)
    {
        var figure = Body(outfit.Body);
        var skin = figure.Find(CharacterBuilderStatic.BodyName)!.Require<MeshRenderer>();
        skin.Tint = outfit.Skin;
        if (outfit.Armour is not null)
        {
            var (set, cloth) = (ArmourSets.Named(outfit.Armour), figure.Find(CharacterBuilderStatic.ClothName)!.Require<MeshRenderer>());
            (cloth.Mesh, cloth.Material, skin.Mesh) = (set.ArmourMesh, set.Material, Uncovered(skin.Mesh!, set));
            cloth.Node.SetActive(true);
        }

        var helmet = outfit.Helmet is null ? null : ArmourSets.Named(outfit.Helmet);
        var head = figure.FindDeep(HumanRig.HeadSocket)!.With(
            outfit.Hair is not null && helmet is not { ShowsHair: false } ? Hair(outfit.Hair) : null,
            outfit.Beard is not null && helmet is not { ShowsBeard: false } ? Beard(outfit.Beard) : null);
        head.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(growth => growth.Tint = outfit.HairColor);
        head.With(helmet is null ? null : Helmet(helmet));
        foreach (var item in new[] { outfit.Weapon, outfit.Shield }.OfType<string>().Select(ItemModels.Named))
            figure.FindDeep(item.Socket)!.With(item.Build());
        return figure;
    }

    /// <summary>
    /// Makes every model on a thread of its own, the likeliest first, so that none holds up a fight that asks for it later.
    /// </summary>
    public static void MakeAllInBackground() => Task.Factory.StartNew(() =>
    {
        foreach (var name in BodyNames) Body(name);
        foreach (var set in ArmourSets.All) _ = (set.ArmourMesh, set.HelmetMesh);
        foreach (var name in HairNames) Hair(name);
        foreach (var name in BeardNames) Beard(name);
        foreach (var item in ItemModels.All) _ = item.Mesh;
    }, TaskCreationOptions.LongRunning);

    static Mesh Uncovered(Mesh skin, ArmourSet set)
    {
        var cut = skin.Cut(set.Hides);
        cut.Coarse = skin.Coarse is { } coarse ? Uncovered(coarse, set) : null;
        return cut;
    }

    static Node Growth(string name, IEnumerable<(string Name, Func<Field>? Form)> styles, int triangles) =>
        new Node(name).With(styles.First(style => style.Name == name).Form is { } form
            ? new MeshRenderer { Mesh = Shared(name, () => Hairstyles.Make(form(), triangles)), Material = HairMaterial }
            : null);

    static Mesh Shared(string name, Func<(Shape, Shape)> make, Rig? rig = null) =>
        Meshes.GetOrAdd(name, new Lazy<Mesh>(() => ArtCache.Mesh(name, make, rig))).Value;
}
