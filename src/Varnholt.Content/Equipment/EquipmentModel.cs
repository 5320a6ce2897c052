using Varnholt.Content.Characters;

namespace Varnholt.Content.Equipment;

/// <summary>How a hand-held model is carried.</summary>
public enum ItemKind { OneHanded, OneHandedSpear, TwoHanded, TwoHandedSpear, Shield, Bow, Arrow, Quiver }

/// <summary>The names of the child nodes that mark places on an item.</summary>
public static class ItemPoints
{
    public const string Tip = "Tip";
    public const string BladeStart = "BladeStart";
    public const string OffHand = "OffHand";
    public const string Nock = "Nock";
    public const string ArrowRest = "ArrowRest";
    public const string Mouth = "Mouth";
}

/// <summary>
/// The look of a weapon, shield or piece of archery gear, with its grip at the origin as <see cref="HumanRig"/>'s sockets expect.
/// </summary>
public sealed class EquipmentModel
{
    const float BossReach = 0.11f;

    /// <summary>The share of a shield's reach from its middle beyond which its rim begins.</summary>
    const float RimReach = 0.85f;

    readonly Lazy<Mesh> _mesh;
    readonly Material _material;

    internal EquipmentModel(string name, ItemKind kind, Func<Shape> make, uint? dye = null)
    {
        (Name, Kind) = (name, kind);
        _material = new(name) { Color = Color.Hex(dye ?? 0xFFFFFF), TintName = dye is null ? null : "_color" };
        _mesh = new(() => ArtCache.Mesh(name, () => Finished(make()), kind == ItemKind.Bow ? Bows.Rig : null));
    }

    public string Name { get; }
    public ItemKind Kind { get; }
    public Mesh Mesh => _mesh.Value;
    public bool IsSpear => Kind is ItemKind.OneHandedSpear or ItemKind.TwoHandedSpear;
    public bool IsMelee => Kind <= ItemKind.TwoHandedSpear;

    /// <summary>The fighter's socket that carries it.</summary>
    public string Socket => Kind switch
    {
        ItemKind.Shield => HumanRig.ShieldSocket,
        ItemKind.Bow => HumanRig.BowSocket,
        ItemKind.Quiver => HumanRig.QuiverSocket,
        _ => HumanRig.RightGrip,
    };

    /// <summary>A new dormant node with the renderer on it and the <see cref="ItemPoints"/> below it.</summary>
    public Node Build()
    {
        var node = new Node(Name);
        if (Kind == ItemKind.Bow)
            node.With(Bows.Rig.Build()).With(Bows.Rig.Bind(node, Mesh, _material));
        else
            node.With(new MeshRenderer { Mesh = Mesh, Material = _material });

        foreach (var (name, position) in Points(Mesh.Bounds.Max))
            node.AddChild(name).LocalPosition = position;
        return node;
    }

    IEnumerable<(string, Vector3)> Points(Vector3 reach)
    {
        (string, Vector3)[] blade = [(ItemPoints.Tip, Vector3.UnitZ * reach.Z), (ItemPoints.BladeStart, Vector3.UnitZ * reach.Z * 0.35f)];
        return Kind switch
        {
            ItemKind.TwoHanded => [.. blade, (ItemPoints.OffHand, Vector3.UnitZ * -0.13f)],
            ItemKind.TwoHandedSpear => [.. blade, (ItemPoints.OffHand, Vector3.UnitZ * 0.4f)],
            ItemKind.Bow => [(ItemPoints.ArrowRest, Bows.ArrowRest)],
            ItemKind.Quiver => [(ItemPoints.Mouth, Vector3.UnitY * reach.Y)],
            ItemKind.Shield => [],
            _ => blade,
        };
    }

    (Shape, Shape) Finished(Shape shape)
    {
        if (IsMelee)
            shape.Stand(Vector3.Zero, up: Vector3.UnitZ, forward: -Vector3.UnitX);
        shape.Mottle(0.1f, 0.05f).BakeOcclusion(0.04f);

        // Simplifying would straighten a bowstring's middle away, grind a shield's boss to a few facets and cut the corners of its rim.
        if (Kind != ItemKind.Shield)
            return Levels.Of(shape, Kind == ItemKind.Bow ? shape.TriangleCount : 240);
        var rim = shape.Vertices.Max(vertex => Vector2.Distance(vertex.Position.XY, Shields.Centre.XY)) * RimReach;
        return (shape, Simplified(shape, ShieldTriangles, point => Vector2.Distance(point.XY, Shields.Centre.XY) switch
        {
            < BossReach => 6,
            _ when Shields.NearLoop(point) => 3,
            var off when off > rim => 3,
            _ => 1,
        }));
    }

    const int ShieldTriangles = 520;

    /// <summary>
    /// The thin loops behind a shield and the narrow hoops on its face are simplified on their own, to their share of the triangles:
    /// among its large surfaces, and beside an emblem as large as the lion's head, they were broken to slivers or lost.
    /// </summary>
    static Shape Simplified(Shape shield, int triangles, Func<Vector3, float> importance)
    {
        var (thin, board) = (new Shape(), new Shape());
        foreach (var piece in shield.Pieces())
            (Shields.IsThin(piece) ? thin : board).Add(piece);
        var kept = thin.Simplified(thin.TriangleCount * triangles / shield.TriangleCount, importance);
        return board.Simplified(triangles - kept.TriangleCount, importance).Add(kept);
    }
}
