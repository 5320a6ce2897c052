using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Painting;

namespace Varnholt.Content.Arenas.Dressing;

/// <summary>Hanging banners of one colour that ripple in the wind.</summary>
sealed class Banners(uint color)
{
    /// <summary>A banner's width as a share of its length.</summary>
    public const float Slimness = 0.44f;

    /// <summary>How far the cloth's folds reach to either side of the line that it hangs on at its hem, as a share of its length.</summary>
    const float Folds = 0.022f;

    public static readonly Banners Crimson = new(0xA82A24);
    public static readonly Banners Azure = new(0x2A6498);
    public static readonly Banners Purple = new(0x64245E);
    public static readonly Banners Ochre = new(0x9A4A24);

    static readonly Mesh Cloth = MakeCloth();

    readonly Material _material = new("Banner") { Texture = Heraldry.Banner(Color.Hex(color)), Blend = Blend.Cutout, IsDoubleSided = true };

    /// <summary>The place of a banner that hangs from a height and faces the origin.</summary>
    public static MeshInstance At(float bearing, float radius, float top, float length) =>
        Hung(Shapes.Direction(bearing) * radius + Vector3.Up * top, bearing, length);

    public static MeshInstance Hung(Vector3 top, float yaw, float length) => new(top, length, Quaternion.Euler(0, yaw, 0), Color.White);

    /// <summary>
    /// The banners, each with a sheet of scenery where it hangs, as deep as its folds, so that a camera takes it for the wall that it covers
    /// rather than coming to rest behind or inside the cloth.
    /// </summary>
    public Node Build(IEnumerable<MeshInstance> places, float wind = 1)
    {
        MeshInstance[] all = [.. places];
        return new Node("Banners").With([new InstancedRenderer
        {
            Mesh = Cloth,
            Material = _material,
            Instances = new(all, thinsOut: false),
            Sway = new(Lean: 0.018f * wind, Flutter: 0.035f * wind, Speed: 1.5f),
            CastsShadow = true,
            IsStatic = true,
        }, .. all.Select(Sheet)]);
    }

    static Node Sheet(MeshInstance place)
    {
        var sheet = Solids.Box("Banner", place.Position + place.Rotation * new Vector3(0, -place.Scale / 2, 0),
            new(Slimness * place.Scale, place.Scale, 2 * (Folds * place.Scale + 0.01f)));
        sheet.LocalRotation = place.Rotation;
        return sheet;
    }

    static Mesh MakeCloth()
    {
        var mesh = Shapes.Sheet(4, 4, (u, v) => new((u - 0.5f) * Slimness, -v, MathF.Cos(u * 4 * MathF.PI) * float.Lerp(0.004f, Folds, v)))
            .ToMesh("Banner");
        mesh.Finishes = [];
        return mesh;
    }
}
