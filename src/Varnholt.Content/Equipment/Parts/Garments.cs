using Varnholt.Content.Characters;
using static Varnholt.Content.Equipment.Parts.Stuff;
using static Varnholt.Engine.Modelling.Solid;

namespace Varnholt.Content.Equipment.Parts;

/// <summary>The pieces that armour sets are put together from. Pieces for an arm or leg are made for the right one.</summary>
static class Garments
{
    static readonly Func<float,
    float> Neckline = Fit.Edge(0, 1.47, 30, 1.495, 45, 1.48, 75, 1.36, 90, 1.345, 105, 1.36, 135, 1.48, 150, 1.51, 180, 1.505);
    static readonly Func<float, float> Waistline = Fit.Edge(0, 1.03, 60, 1.06, 180, 1.06);
    static readonly Lazy<Shape> PlainShirt = new(SewShirt);

    /// <summary>Whether a point lies within <paramref name="reach"/> of the neckline, in front of the shoulders.</summary>
    public static bool NearNeckline(Vector3 point, float reach) =>
        point.Z > 0 && MathF.Abs(point.Y - Neckline(Fit.AngleOf(point))) < reach;

    public static Patch Chest => Fit.Torso(Waistline, Neckline, -180, 180, 8).Raised(0.017f);

    /// <summary>From the left hip over the right shoulder and back.</summary>
    public static Patch Baldric(float width) =>
        Fit.Strap(width, new(-0.14f, 1.1f, 0.05f), new(-0.06f, 1.23f, 0.115f), new(0.04f, 1.37f, 0.13f),
        new(0.11f, 1.48f, 0.08f), new(0.135f, 1.56f, -0.025f), new(0.105f, 1.47f, -0.125f), new(0.03f, 1.35f, -0.13f),
        new(-0.06f, 1.22f, -0.11f),
        new(-0.135f, 1.1f, -0.05f));

    public static Shape Left(this Shape shape) => shape.Scale(-1, 1, 1);

    public static Shape Shirt(Finish finish) => PlainShirt.Value.Copy().Paint(finish).Mottle(0.14f, 0.06f);

    /// <summary>Two straps over the shoulders, whose ends stand out so much further where they lie on a plate such as a muscle cuirass.</summary>
    public static Shape ShoulderStraps(Finish finish, Finish stud, float overPlate = 0)
    {
        var strap = Fit.Strap(0.062f, new(0.1f, 1.42f, 0.125f), new(0.118f, 1.5f, 0.06f), new(0.128f, 1.56f, -0.025f),
            new(0.11f, 1.51f, -0.1f),
            new(0.095f, 1.43f, -0.13f)).Raised((_, v) => 0.026f - 0.011f * float.SinPi(v) + overPlate * (1 - float.SinPi(v)));
        return strap.Plate(finish, 0.012f)
            .Add(strap.Put(Ornaments.Stud(0.014f, stud), 0.5f, 0.08f), strap.Put(Ornaments.Stud(0.014f, stud), 0.5f, 0.92f)).Mirror();
    }

    /// <summary>A muscle cuirass stands this far out from the muscles that it is beaten to.</summary>
    static readonly Matrix4x4 CuirassLift = Matrix4x4.CreateScale(1.075f, 1, 1.12f);

    static Patch CuirassFace => Fit.Torso(Waistline, Neckline, -180, 180, 34, Anatomy.Trunk).Raised(0.007f);

    /// <summary>A breastplate beaten to the shape of the muscles.</summary>
    public static Shape MuscleCuirass(Finish metal, Finish rim)
    {
        var plate = CuirassFace with { Columns = 96 };
        var outline = plate with { Columns = 24 };
        return plate.Sheet(metal)
            .Paint(vertex => metal.Shaded(0.2f
                + 0.8f * Anatomy.Trunk.Openness(vertex.Position - vertex.Normal * 0.007f, vertex.Normal, 0.03f)))
            .Simplified(1000).Add(outline.Cord(0, rim, 0.007f), outline.Cord(1, rim, 0.007f)).Transform(CuirassLift);
    }

    /// <summary>
    /// What is laid on a muscle cuirass's face, lifted with the cuirass: laid on the chest beneath, an emblem sank into the plate and
    /// showed only in flecks where the muscles stand out.
    /// </summary>
    public static Shape OnCuirass(Func<Patch, Shape> lay) => lay(CuirassFace).Transform(CuirassLift);

    public static Shape Belt(Finish finish, Finish metal, float height = 0.065f, Shape? buckle = null)
    {
        var belt = Fit.Torso(1.025f, 1.025f + height).Raised(0.032f);
        return Shape.Of(belt.Plate(finish, 0.03f), belt.Studs(14, metal, radius: 0.009f),
            belt.Pin(buckle ?? Ornaments.Boss(0.042f, metal).Turn(90, 0, 0), 0.5f, 0.5f));
    }

    /// <summary>A pleated cloth skirt with a border.</summary>
    public static Shape Kilt(float hem, Finish cloth, Finish border, Func<float, float>? cut = null)
    {
        float Pleat(float u) => float.CosPi(u * 24);
        var kilt = Fit.Skirt(hem).Hemmed(cut ?? (_ => 0)).Raised((u, v) => 0.014f + 0.007f * (1 - v) * Pleat(u));
        return Shape.Of(kilt.Along(0.1f, 1).Sheet(cloth), kilt.Along(0, 0.1f).Sheet(border), (Fit.Skirt(hem) with { Columns = 12, Rows = 2 })
                .Hemmed(cut ?? (_ => 0)).Raised(-0.004f).Sheet(cloth.Shaded(0.4f)).Flip())
            .Paint(vertex => vertex.Finish.Shaded(0.88f + 0.12f * Pleat(vertex.Uv.X))).Weigh(HumanSkin.Skirt);
    }

    public static Shape StripSkirt(float hem, Finish finish, Finish? stud, float lift = 0.024f, int count = 16) =>
        Fit.Skirt(hem).Raised(lift).Strips(count, finish, stud).Weigh(HumanSkin.Skirt);

    /// <summary>Plates over the hips.</summary>
    public static Shape Tassets(float hem, Finish metal, Finish rim) =>
        Fit.Skirt(hem, 30, 150).Raised((_, v) => 0.046f - 0.02f * v).Bands(3, metal, rim).Mirror().Weigh(HumanSkin.Skirt);

    /// <summary>A pointed cloth hanging in front and behind.</summary>
    public static Shape Tabard(float hem, Finish cloth, Finish border) => Shape.Many(2, i =>
    {
        var flap = Fit.Skirt(hem, 180 * i - 30, 180 * i + 30).Hemmed(u => 0.36f * MathF.Abs(u - 0.5f)).Raised(0.032f);
        return flap.Sheet(cloth).TwoSided().Add(flap.Cord(0, border), flap.Rib(0, border), flap.Rib(1, border));
    }).Weigh(HumanSkin.Skirt);

    public static Shape Cloak(float hem, Finish cloth, Finish border, Finish clasp)
    {
        float Fold(float u) => float.CosPi(u * 8);
        var cloak = new Patch((u, v, lift) =>
        {
            var (side, fall) = (2 * u - 1, 1 - v);
            var depth = 0.085f + 0.085f * MathF.Sqrt(Math.Clamp(fall * 6, 0, 1)) + 0.13f * fall - side * side * (0.01f + 0.07f * fall);
            return new(side * (0.15f + 0.17f * MathF.Sqrt(MathF.Abs(fall))),
                float.Lerp(1.58f, hem, fall) + side * side * (0.07f * fall - 0.012f),
                -depth - lift - 0.022f * MathF.Sqrt(MathF.Abs(fall)) * Fold(u));
        }, 16, 8);
        var collar = Fit.Yoke(46).Raised(0.03f);
        return Shape.Of(cloak.Along(0.05f, 1).Sheet(cloth), cloak.Along(0, 0.05f).Sheet(border))
            .Paint(vertex => vertex.Finish.Shaded(0.84f + 0.16f * Fold(vertex.Uv.X))).TwoSided()
            .Add(collar.Bands(2, cloth, step: 0.014f), collar.Put(Ornaments.Boss(0.028f, clasp, 8).Move(0, 0.014f, 0), 0.61f, 0.3f).Mirror())
            .Weigh(HumanSkin.Cloak);
    }

    /// <summary>The top of the shoulder, flaring outwards by <paramref name="size"/>.</summary>
    public static Patch ShoulderCap(float size, float length = 0.13f) =>
        Fit.Arm(length, -0.068f, 108).Raised((_, v) => 0.018f + size * (1 - v * v * 0.85f));

    public static Shape Pauldron(int bands, Finish finish, Finish? rim, float size = 0.008f, Shape? ornament = null)
    {
        var cap = ShoulderCap(size) with { Rows = bands * 2 };
        var plates = cap.Bands(bands, finish, rim, 0.01f).Add((cap with { Rows = 3, Columns = 6 }).Raised(-0.008f).Sheet(DarkLeather).Flip());
        return (ornament is null ? plates : plates.Add(cap.Put(ornament, 0.5f, 0.62f))).Weigh(HumanSkin.Pauldron);
    }

    /// <summary>A banded guard down the whole arm.</summary>
    public static Shape ArmGuard(Finish finish, int bands = 8, float lift = 0.009f) => Fit.Arm(0.545f, 0.11f).Raised(lift).Bands(bands, finish);

    public static Shape Bracer(Finish finish, Finish rim) =>
        Fit.Arm(0.535f, 0.37f).Raised((_, v) => 0.011f + 0.003f * v).Rimmed(finish, rim, 0.0045f);

    public static Shape Greave(Finish metal, Finish rim, Shape? knee = null, float top = 0.57f, Finish? padding = null)
    {
        var shin = Fit.Leg(top, 0.145f, 115).Hemmed(u => 0.9f * (u - 0.5f) * (u - 0.5f)).Raised(0.017f) with { Columns = 8 };
        var greave = Shape.Of(shin.Rimmed(metal, rim, shade: Polish),
            Fit.Leg(0.14f, MathF.Min(top - 0.04f, 0.47f)).Raised(0.007f).Bands(4, padding ?? DarkLeather, step: 0.003f));
        return knee is null ? greave : greave.Add(shin.Put(knee.Copy().Turn(0, 180, 0), 0.5f, 0.11f));
    }

    // A curved plate mirrors the bright sky down its middle and darkens towards its edges, which is what tells polished metal from paint.
    static float Polish(float across) => 0.72f + 0.42f * MathF.Pow(1 - (2 * across - 1) * (2 * across - 1), 2);

    public static Shape LegWraps(Finish finish, float top = 0.42f) =>
        Fit.Leg(0.14f, top).Raised(0.009f).Bands((int)((top - 0.14f) / 0.055f), finish, step: 0.004f);

    public static Shape FurBoot(Finish fur) => LegWraps(DarkLeather, 0.36f).Add(Fit.Leg(0.35f, 0.46f).Raised(0.012f).Shag(9, 2, fur, 0.026f));

    /// <summary>Only the sleeves and shoulders, since a shirt is always worn under a breastplate.</summary>
    static Shape SewShirt()
    {
        static bool IsUncovered(Vector3 point) => point.Y > Neckline(Fit.AngleOf(point)) - 0.06f || MathF.Abs(point.X) > 0.14f;
        var sleeve = new Field().Add(Anatomy.RightArm.AsSolid().Grown(0.01f))
            .Cut(Beyond(Anatomy.ArmAxis(0.16f), Anatomy.Elbow - Anatomy.Shoulder));
        var shirt = new Field().Add(Anatomy.SmoothTrunk.AsSolid().Grown(0.008f)).AddPair(sleeve.AsSolid(), 0.02f)
            .Cut(Ellipsoid(new(0, 1.63f, -0.004f), new(0.098f, 0.125f, 0.11f)))
            .Cut(Beyond(new(0, 1.63f, 0), Vector3.UnitY));
        return shirt.ToShape(0.013f, new(new(-0.45f, 1.25f, -0.2f), new(0.45f, 1.65f, 0.2f))).Keep(IsUncovered).Simplified(720);
    }
}
