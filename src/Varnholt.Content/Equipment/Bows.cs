/*
 * Models the bows, their arrow and the quiver, and gives the rig and the moves that draw a bow. A
 * bow method shapes just the upper limb, with Limb and ornaments placed by Along; Strung then
 * copies it downwards, adds grip and string, and weights everything to the rig. Z points forwards,
 * so the string lies at negative Z.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Equipment.Parts.Ornaments;
using static Varnholt.Content.Equipment.Parts.Stuff;

namespace Varnholt.Content.Equipment;

/// <summary>The bows with their arrow and quiver. A bow is skinned to its tips and to the middle of its string.</summary>
public static class Bows
{
    /// <summary>
    /// Also the height at which a stave's weight passes wholly to the tip bone.
    /// </summary>
    const float HalfHeight = 0.62f;
    /// <summary>
    /// Every limb ends at this depth whatever its recurve, because both sines in Along are zero at
    /// t = 1; that keeps the string on the tips.
    /// </summary>
    const float Brace = -0.17f;
    /// <summary>
    /// Shared by the nock and the rest, so the arrow lies level both at rest and drawn.
    /// </summary>
    const float ArrowHeight = 0.06f;

    /// <summary>
    /// Set to the side by the grip's radius, so the arrow passes beside the grip.
    /// </summary>
    internal static readonly Vector3 ArrowRest = new(0.02f, ArrowHeight, 0);

    /// <summary>The height of a quiver's mouth above its foot.</summary>
    internal const float QuiverRim = 0.48f;

    /// <summary>
    /// The order matters: DrawMoves and Strung refer to these bones by index. The field must also
    /// stay above DrawMoves, whose initializer reads it.
    /// </summary>
    internal static readonly Rig Rig = new([
        new("Riser", null, Vector3.Zero),
        new("UpperTip", "Riser", new(0, HalfHeight, Brace)),
        new("LowerTip", "Riser", new(0, -HalfHeight, Brace)),
        new(ItemPoints.Nock, "Riser", new(0, ArrowHeight, Brace))]);

    /// <summary>The local positions of the nodes that move, at rest and at full draw.</summary>
    public static IReadOnlyList<(string Node, Vector3 Braced, Vector3 Drawn)> DrawMoves { get; } =
    [
        ("UpperTip", Rig.Bones[1].Position, new(0, 0.55f, -0.3f)),
        ("LowerTip", Rig.Bones[2].Position, new(0, -0.55f, -0.3f)),
        (ItemPoints.Nock, Rig.Bones[3].Position, new(0, ArrowHeight, -0.62f)),
    ];

    internal static Shape WoodenBow() => Strung(Limb(Wood, 0), Leather);

    /// <summary>
    /// Bindings and ornaments must be given the limb's own recurve, here 0.03, or they would float
    /// off the wood.
    /// </summary>
    internal static Shape HunterBow() => Strung(Shape.Of(Limb(DarkWood, 0.03f), Binding(0.3f, 0.03f, Linen), Binding(0.7f, 0.03f, Linen),
        Leaf(0.016f, Emerald with { Gloss = 0.1f }, Vector3.UnitX, Along(0.3f, 0.03f), Along(0.3f, 0.03f) + new Vector3(0, -0.08f, 0.07f))),
        Hide);

    /// <summary>
    /// The horn runs on 0.06 above the tip, where Strung caps the weight at 1.
    /// </summary>
    internal static Shape HornBow() =>
        Strung(Shape.Of(Limb(Bone, 0.07f), Binding(0.2f, 0.07f, Bronze), Binding(0.5f, 0.07f, Bronze), Binding(0.8f, 0.07f, Bronze),
        Horn(0.013f, BlackIron, Along(0.95f, 0.07f), Along(1, 0.07f) + new Vector3(0, 0.04f, 0.02f),
            Along(1, 0.07f) + new Vector3(0, 0.06f, 0.07f))), Crimson);

    /// <summary>
    /// The horns sit at 0.35, 0.52, 0.69 and 0.86 of the limb and reach less far forwards towards
    /// the tip.
    /// </summary>
    internal static Shape SavageBow() =>
        Strung(Shape.Of(Limb(BlackIron, 0.05f), Binding(0.62f, 0.05f, Crimson),
            Skull(0.06f, Bone).Move(Along(0.2f, 0.05f) + Vector3.UnitZ * 0.015f),
        Shape.Many(4, i => Horn(0.013f, Bone, Vector3.Zero, new(0, 0.015f, 0.05f), new(0, 0.06f, 0.09f - 0.01f * i))
            .Move(Along(0.35f + 0.17f * i, 0.05f)))), Fur);

    internal static Shape GoldenBow() =>
        Strung(Shape.Of(Limb(Gold, 0.075f), Binding(0.75f, 0.075f, Silver), Wing(0.24f, Silver, 4).Turn(0, -90, 0).Move(Along(0.16f, 0.075f)),
        WeaponParts.Jewels(Sapphire, Gold, 0, 0.015f).Turn(0, 90, 0).Move(Along(0.18f, 0.075f))), Sapphire with { Gloss = 0.2f });

    /// <summary>
    /// Turned to point forwards, away from the string, with its nock end at the origin.
    /// </summary>
    internal static Shape Arrow() => StandingArrow().Turn(90, 0, 0);

    /// <summary>A case of leather sewn in panels, with a bronze base and mouth, a band round its middle and a sling to carry it by.</summary>
    internal static Shape Quiver() => Shape.Of(
        Shapes.Lathe(Outline.Of(0, 0, 0.04, 0.005, 0.046, 0.2, 0.056, 0.48, 0.048, 0.48, 0.04, 0.38, 0, 0.38), 10)
            .Paint(vertex => Leather.Shaded(0.8f + 0.35f * MathF.Abs(float.CosPi(vertex.Uv.X * 5)))),
        WeaponParts.Collar(Bronze, 0.02f, 0.04f, 0.047f),
        Shapes.Lathe(Outline.Of(0.05, 0.235, 0.057, 0.25, 0.05, 0.265), 10, crease: 60).Paint(DarkLeather),
        Shapes.Tube(Spline.Through(4, new(0.051f, 0.25f, 0), new(0.078f, 0.34f, 0), new(0.058f, 0.44f, 0)), _ => 0.014f, 4, 0.3f, Vector3.UnitX)
            .Paint(DarkLeather).Turn(0, -40, 0),
        Shapes.Torus(0.055f, 0.008f, 10, 3).Move(0, QuiverRim - 0.01f, 0).Paint(Bronze),
        Shape.Many(5, i => StandingArrow().Keep(point => point.Y < 0.6f).Scale(1, -0.8f, 1).Move(0.026f, 0.62f + 0.04f * Noise.Hash(i), 0)
            .Turn(0, 72 * i, 0)));

    /// <summary>
    /// Stands on its nock with the head on top. The quiver relies on this: it cuts off everything
    /// from 0.6 up and flips the rest, so the feathers show.
    /// </summary>
    static Shape StandingArrow() => Shape.Of(
        Shapes.Cylinder(0.006f, 0.7f, 4).Paint(Hide),
        Shapes.Lathe(Outline.Of(0, 0.67, 0.019, 0.685, 0, 0.75), 4, 10).Scale(1, 1, 0.4f).Paint(Steel),
        Shapes.Polygon(Outline.Of(0, 0.03, 0.026, 0.015, 0.022, 0.09, 0, 0.14)).TwoSided().Ring(3).Paint(Crimson));

    /// <summary>A point of the upper limb, from the grip at 0 to the tip at 1.</summary>
    static Vector3 Along(float t, float recurve) => new(0, HalfHeight * t, Brace * t * t + recurve * float.SinPi(2 * t) * float.SinPi(t));

    /// <summary>
    /// The radius goes from 0.018 at the grip through 0.019 halfway to 0.008 at the tip.
    /// </summary>
    static Shape Limb(Finish finish, float recurve) =>
        Shapes.Tube(Spline.Sample(12, t => Along(t, recurve)), t => 0.018f + 0.006f * float.SinPi(t) - 0.01f * t, 6).Paint(finish);

    /// <summary>
    /// The limb's radius plus 0.004, so it lies just over the wood; change both formulas together.
    /// </summary>
    static Shape Binding(float t, float recurve, Finish finish) =>
        Shapes.Tube([Along(t - 0.03f, recurve), Along(t + 0.03f, recurve)], 0.022f + 0.006f * float.SinPi(t) - 0.01f * t).Paint(finish);

    static Shape Strung(Shape upperLimb, Finish grip)
    {
        // Shares a point between one bone and the tip on its own side of the grip.
        static BoneWeights Between(int bone, Vector3 point, float share) =>
            new((byte)bone, (byte)(point.Y > 0 ? 1 : 2), 0, 0, new(1 - share, share, 0, 0));
        // The weight grows with the square of the height: at half height the tip has a quarter, so
        // the grip stays stiff and the bend gathers towards the ends.
        var stave = Shape.Of(upperLimb, upperLimb.Copy().Scale(1, -1, 1), WeaponParts.Grip(grip, radius: 0.02f))
            .Weigh(point => Between(0, point, MathF.Min(1, MathF.Pow(point.Y / HalfHeight, 2))));
        // The string has points only at the tips and the nock. The limit of 0.3 tells them apart,
        // and each follows a single bone, so the string stays straight between them.
        return stave.Add(Shapes.Tube([Rig.Bones[2].Position, Rig.Bones[3].Position, Rig.Bones[1].Position], 0.003f, 3).Paint(Linen)
            .Weigh(point => Between(3, point, MathF.Abs(point.Y) > 0.3f ? 1 : 0)));
    }
}
