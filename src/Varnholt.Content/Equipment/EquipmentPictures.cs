/*
 * Registers item, armour, helmet, chest and currency pictures and the shield stencils in Resources
 * by name, each with a function that makes it. Register walks the lists of models and gives each
 * picture a framing, and Picture adds the "Pictures/" prefix and wraps the builder in a
 * ModelSprite. The builders further down adapt a model to its picture: they squeeze a spear, set
 * armour on a dummy that all sets share, or finish a bare shape.
 */
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Engine.Modelling.Solid;

namespace Varnholt.Content.Equipment;

/// <summary>Registers the pictures of items, chests and currencies, and the shield patterns.</summary>
sealed class EquipmentPictures : IContentPack
{
    const int CurrencyTiers = 6;

    /// <summary>
    /// Carved on first use and then kept, so that the pictures of all armour sets share one mesh.
    /// </summary>
    static readonly Lazy<Mesh> Dummy = new(() => ArtCache.Shape("ArmourDummy", CarveDummy).ToMesh());

    /// <summary>Each pattern is white where its function of the angle and the distance from the middle is positive.</summary>
    static readonly Func<float, float, float>[] Patterns =
    [
        (angle, _) => MathF.Sin(2 * angle),
        (angle, _) => MathF.Cos(12 * angle),
        (_, radius) => float.SinPi(10 * radius),
        (angle, radius) => MathF.Sin(3 * angle + 16 * radius),
        (angle, radius) => 8 * (0.27f + 0.17f * MathF.Cos(8 * angle) - radius),
        (angle, radius) => float.SinPi(8 * radius * (MathF.Sin(angle) - MathF.Abs(MathF.Cos(angle)))),
    ];

    public void Register()
    {
        foreach (var item in ItemModels.All)
            Picture(item.Name, item.IsSpear ? () => Shortened(item) : item.Build, FramingOf(item));

        foreach (var set in ArmourSets.All)
        {
            Picture(set.ArmourName, () => OnDummy(set), new(-18, 8));
            Picture(set.HelmetName, () => FighterModels.Helmet(set), new(-32, 10) { Fill = 0.86f });
        }

        foreach (var chest in Treasure.Chests)
        {
            Picture(chest.Name + "Closed", () => Still(Treasure.Chest(chest)), new(-26, 18));
            Picture(chest.Name + "Open", () => Still(Treasure.Chest(chest, Treasure.Hoard())), new(-26, 18));
        }

        foreach (var tier in Enumerable.Range(0, CurrencyTiers + 1))
        {
            var framing = new Framing(-18, tier == 0 ? 14 : 24) { Fill = tier is 1 or 2 ? 0.76f : 0.92f };
            // The "#" format prints nothing for zero, so tier 0 is registered as plain "Gold" and
            // the rest as "Gold1" to "Gold6"; the range above has one more entry than
            // CurrencyTiers for that reason.
            Picture($"Gold{tier:#}", () => Still(Treasure.Coins(tier)), framing);
            Picture($"Gems{tier:#}", () => Still(Treasure.Gems(tier)), framing);
        }

        // The name holds the place in the array, so reordering Patterns changes which stencil a
        // name brings up.
        foreach (var (index, pattern) in Patterns.Index())
            Resources.Register($"Patterns/Pattern{index}", () => Texture.Paint(256, 256, uv => Stencil(pattern, uv - new Vector2(0.5f))));
    }

    internal static void Picture(string name, Func<Node> build, Framing framing) =>
        Resources.Register<Sprite>("Pictures/" + name, () => new ModelSprite(name, build, framing));

    /// <summary>
    /// The alpha ramps up while the pattern's value goes from -0.02 to 0.02, so a steeper function
    /// has a sharper edge. The rosette's factor of 8 narrows its edge to 0.04 / 8 = 0.005 of the
    /// width, about 1.3 of 256 pixels.
    /// </summary>
    static Color Stencil(Func<float, float, float> pattern, Vector2 point) =>
        Color.White.WithAlpha(Noise.Ramp(-0.02f, 0.02f, pattern(MathF.Atan2(point.Y, point.X), point.Length())));

    /// <summary>Weapons lie across the picture from corner to corner.</summary>
    static Framing FramingOf(EquipmentModel item) => item.Kind switch
    {
        ItemKind.Shield => new(-20, 8),
        ItemKind.Bow => new(-80, 0, 45),
        ItemKind.Quiver => new(0, 10, 30),
        _ => new(80, 0, -45) { Fill = 0.96f },
    };

    /// <summary>A spear with most of its shaft squeezed out, or its head would be a speck.</summary>
    static Node Shortened(EquipmentModel spear)
    {
        var mesh = spear.Mesh.Keep(_ => true);
        // The shaft lies along Z. With the tip at 1.6 the neck is at 1.05, and a point at 0.25
        // moves to 1.05 - 0.8 * 0.25 = 0.85; a point at the neck itself stays, so the shaft does
        // not tear there.
        var neck = mesh.Bounds.Max.Z - 0.55f;
        mesh.Positions = [.. mesh.Positions.Select(point => point.Z < neck ? point with { Z = neck + (point.Z - neck) * 0.25f } : point)];
        mesh.MarkChanged();
        return new Node(spear.Name).With(new MeshRenderer { Mesh = mesh });
    }

    static Node Still(Shape shape) =>
        new Node("still").With(new MeshRenderer { Mesh = shape.Mottle(0.1f, 0.1f).BakeOcclusion(0.08f).ToMesh() });

    /// <summary>The armour without its forearm and shin pieces, so that the rest fills the picture.</summary>
    static Node OnDummy(ArmourSet set)
    {
        var mesh = set.ArmourMesh;
        // Height alone would also take low-hanging pieces. A vertex counts as shin only if it has
        // the very weights that HumanSkin.Body gives its position.
        bool IsOnShin(int vertex) => mesh.Positions[vertex].Y < 0.66f && mesh.Skin[vertex] == HumanSkin.Body(mesh.Positions[vertex]);
        bool IsOnForearm(int vertex) => (HumanJoint)mesh.Skin[vertex].Bone0 is HumanJoint.LeftLowerArm or HumanJoint.RightLowerArm
            or HumanJoint.LeftHand or HumanJoint.RightHand;
        return new Node(set.ArmourName)
            .With(new MeshRenderer { Mesh = mesh.Keep(vertex => !IsOnShin(vertex) && !IsOnForearm(vertex)), Material = set.Material },
            new Node("dummy").With(new MeshRenderer { Mesh = Dummy.Value }));
    }

    static Shape CarveDummy()
    {
        // The arm is cut off 0.2 from the shoulder before it joins the trunk, so the cut cannot
        // reach the trunk and AddPair repeats it on the other side.
        var arm = new Field().Add(Anatomy.RightArm.AsSolid()).Cut(Beyond(Anatomy.ArmAxis(0.2f), Anatomy.Elbow - Anatomy.Shoulder), 0.02f);
        var dummy = new Field().Add(Anatomy.SmoothTrunk.AsSolid()).AddPair(arm.AsSolid(), 0.02f)
            .Cut(Beyond(new(0, 1.62f, 0), Vector3.UnitY), 0.015f);
        return dummy.ToShape(0.014f).Paint(Finish.Of(0x8C8478, 0.2f));
    }
}
