/*
 * Builds each helmet as one Shape, joined from plates, cords and ornaments laid on patches round
 * the skull. In such a patch u runs round the head and v from the lower edge to the upper; on a
 * full circle u = 0 is the back, 0.25 the left, 0.5 the front and 0.75 the right, which is +X.
 * Parts made only for the right side get their twin from Mirror. The public methods choose
 * finishes and proportions and the private ones make the parts, with small differences in lift to
 * keep layered surfaces apart.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Equipment.Parts.Ornaments;
using static Varnholt.Content.Equipment.Parts.Stuff;

namespace Varnholt.Content.Equipment;

/// <summary>The helmets, in the head bone's space.</summary>
static class Helmets
{
    /// <summary>
    /// The lift of the bowl over the skull patch. Lined hangs its lining 0.004 lower by default,
    /// which leaves 0.011 beneath it.
    /// </summary>
    const float Clearance = 0.015f;
    /// <summary>
    /// The bowl's lower edge and the upper edge of cheek and nape guards, so that these meet when
    /// it changes.
    /// </summary>
    const float Brow = 0.124f;
    /// <summary>
    /// Where knobs stand on the bowl, close to the highest point of Arch, 0.118 + 0.103 = 0.221.
    /// </summary>
    const float Top = 0.222f;

    static Patch Bowl => Fit.Skull(Brow, Fit.Crown).Raised(Clearance);

    /// <summary>
    /// The four ribs fall on the back, left, front and right. The last plate runs from 60 to 300
    /// degrees round the back, and because Edge folds 300 to 60 it is alike on both sides without
    /// Mirror.
    /// </summary>
    public static Shape Varnholt() => Shape.Of(
        Lined(Bowl, Leather),
        Shape.Many(4, i => Bowl.Raised(0.003f).Rib(i / 4f, Bronze, 0.006f)),
        Band(DarkLeather, Bronze),
        Boss(0.022f, Bronze, 8).Move(0, Top, 0),
        Lined(Fit.Skull(Fit.Edge(0, 0.1, 60, 0.1, 85, 0.03, 130, 0.055, 180, 0.05), _ => Brow, 60, 300).Raised(Clearance), Leather,
            DarkLeather));

    /// <summary>
    /// The knob is stretched before it is moved; the other way round, Scale would also multiply its
    /// height on the head by four.
    /// </summary>
    public static Shape Legionnaire() => Shape.Of(
        Lined(Bowl, Iron),
        Band(Bronze, Iron),
        Cheeks(Iron, Bronze),
        Nape(Iron, Bronze, 0.055f),
        Peak(Iron),
        Boss(0.016f, Bronze, 8).Scale(1, 4, 1).Move(0, Top, 0));

    public static Shape Attacking()
    {
        // The fourth power keeps the rim in shape and draws out only the crown. The top of the
        // band is at v = 0.17, where the cone has risen by less than 0.0001, so the band still
        // fits, while at v = 1 it has risen by 0.055.
        var cone = Bowl.Raised((_, v) => 0.055f * MathF.Pow(MathF.Abs(v), 4));
        return Shape.Of(Lined(cone, Iron), Shape.Many(4, i => cone.Raised(0.003f).Rib(i / 4f, Steel)), Band(DarkLeather, Steel), NoseGuard(Steel),
            Fit.Skull(0.01f, Brow, 65, 295).Raised((_, v) => 0.03f - 0.016f * v).Strips(9, Leather, Steel).TwoSided(),
            Shape.Many(4, i => Leaf(0.018f, Dyed, Vector3.UnitX, new(0, 0.27f, 0), new(0.008f * i - 0.012f, 0.3f, -0.06f),
                new(0.02f * i - 0.03f, 0.17f + 0.02f * (i % 2), -0.15f))));
    }

    public static Shape Champion() => Shape.Of(
        Lined(Bowl, Bronze),
        Brim(Bronze, 0.05f, 0.012f),
        Cheeks(Bronze, Leather),
        Nape(Bronze, Bronze, 0.02f),
        Crest(0.022f, Bronze, 35, 150),
        Shape.Many(3, i => Leaf(0.02f, i == 1 ? Linen : Dyed, new(1, 0, 0.8f), new(0.092f, 0.14f, 0),
            new(0.1f + 0.006f * i, 0.25f - 0.02f * i, -0.012f - 0.025f * i),
            new(0.11f + 0.008f * i, 0.34f - 0.05f * i, -0.07f - 0.04f * i))).Mirror());

    public static Shape Favorite()
    {
        // This patch is never drawn as a surface. It slopes from 0.15 at the front to 0.105 at the
        // back, and its coordinates place the cord, jewel and leaves.
        var circlet = Fit.Skull(Fit.Edge(0, 0.15, 180, 0.105), Fit.Edge(0, 0.19, 180, 0.145)).Raised(0.017f);
        // The integer division i / 2 puts the leaves in pairs at ten places from u = 0.96 near the
        // back to 0.582 near the front, one of each pair pointing up and one down. The v values of
        // 1.25 and -0.1 lie outside the patch on purpose, so that the tips stand clear of the
        // cord.
        return Shape.Of(circlet.Cord(0.5f, Gold, 0.004f), circlet.Put(Jewel(0.01f, Ruby, Gold), 0.5f, 0.5f),
            Shape.Many(20, i => Leaf(0.0105f, Gold, circlet.Normal(0.96f - i / 2 * 0.042f, 0.5f), circlet.At(0.96f - i / 2 * 0.042f, 0.5f, 0),
                circlet.At(0.895f - i / 2 * 0.042f, i % 2 == 0 ? 1.25f : -0.1f, 0.012f))).Mirror(),
            Leaf(0.012f, Dyed, Vector3.UnitZ, new(0, 0.125f, -0.12f), new(0.02f, 0.06f, -0.13f), new(0.03f, -0.03f, -0.125f)).Mirror());
    }

    /// <summary>A smooth egg close round the head, with two small eye holes, a low fin from brow to nape and a flange over the neck.</summary>
    public static Shape Secutor()
    {
        var flange = new Patch((u, v, lift) =>
        {
            // The flange is 0.01 wide at the front and 0.03 at the back, where its outer edge also
            // drops by 0.45 * 0.03 = 0.0135. At v = 0 the width is zero, so it joins the egg's
            // lower edge, and it shares the egg's columns to meet it vertex for vertex.
            var width = (0.01f + 0.02f * Noise.Ramp(0.1f, 0.4f, MathF.Abs(u - 0.5f))) * v;
            return Egg.At(u, 0, width + lift) - Vector3.UnitY * 0.45f * width;
        }, Egg.Columns, 1);
        // A line up the middle of the face to the foot of the fin. FinStart belongs to the 30
        // degrees handed to Fin below, so a change to that angle or to Egg needs a new value. The
        // last point is left off below because the fin's own edge begins there.
        var rib = Spline.Sample(8, t => Egg.At(0.5f, float.Lerp(0.05f, FinStart, t), 0));
        return Shape.Of(Lined(Egg, Steel, depth: 0.008f), flange.Sheet(Steel).TwoSided(), flange.Cord(1, Bronze, 0.005f),
            Fin(0.045f, Steel, Bronze, 30, 172, rib[..^1]),
            Egg.Put(Shapes.Torus(0.014f, 0.0035f, 8, 3).Paint(Bronze)
                .Add(Shapes.Cylinder(0.013f, 0.002f, 8).Paint(Shadow))
                .Move(0, 0.002f, 0), SecutorEye.X, SecutorEye.Y).Mirror());
    }

    /// <summary>How much detail each place of the secutor's helmet keeps at a distance: its eye holes are what it is known by.</summary>
    public static float SecutorDetail(Vector3 point) =>
        Vector3.Distance(point with { X = MathF.Abs(point.X) }, Egg.At(SecutorEye.X, SecutorEye.Y, 0)) < 0.03f ? 80 : 1;

    /// <summary>
    /// A place on Egg as u and v: about 20 degrees to the right of the front, at a level near
    /// 0.096. Both the eye hole and SecutorDetail read it, so they move together.
    /// </summary>
    static readonly Vector2 SecutorEye = new(0.557f, 0.46f);

    // Where the egg's middle reaches the fin's foot, thirty degrees over the brow.
    const float FinStart = 0.6855f;

    /// <summary>
    /// The lift is 0.029 at the lower edge and eases to 0.017 by v = 0.2, which opens the egg a
    /// little at the neck.
    /// </summary>
    static Patch Egg => Fit.Skull(-0.05f, Fit.Crown).Raised((_, v) => 0.017f + 0.012f * Noise.Ramp(0.2f, 0, v)) with { Columns = 24 };

    /// <summary>
    /// Plume runs from front to back; the quarter turn lays it from ear to ear.
    /// </summary>
    public static Shape Centurion() => Shape.Of(
        Lined(Bowl, Silver),
        Band(Gold, Silver),
        Cheeks(Silver, Gold),
        Nape(Silver, Gold, 0.05f),
        Peak(Gold),
        Plume(0.105f, Gold, 18, 162).Turn(0, 90, 0));

    public static Shape DarkChampion() => Shape.Of(
        Closed(BlackIron, Iron),
        Crest(0.02f, Iron, 10, 160),
        Bowl.Put(Jewel(0.011f, Ruby, Iron), 0.5f, 0.14f),
        Horn(0.028f, Bone.Shaded(0.8f), new(0.075f, 0.16f, 0), new(0.15f, 0.18f, -0.01f), new(0.185f, 0.25f, 0.02f),
            new(0.15f, 0.34f, 0.06f)).Mirror());

    public static Shape Destroyer()
    {
        // An upright oval wall that does not follow the skull. It narrows from 0.112 by 0.135 to
        // 0.1 by 0.117 and ends at height 0.205, which is where the cone below closes it with
        // radius 0.1, stretched by 1.17 in depth. The numbers have to change together.
        var bucket = new Patch((u, v, lift) =>
            Shapes.Direction(360 * u - 180) * new Vector3(0.112f - 0.012f * v + lift, 0, 0.135f - 0.018f * v + lift)
            + new Vector3(0, 0.25f * v - 0.045f, 0.004f), 16, 3);
        // The eye slit spans 45 degrees to each side of the front, at heights from 0.0825 to
        // 0.105. If it or the mouth slits move, the limits in DestroyerDetail must still enclose
        // them.
        return Shape.Of(Lined(bucket, RustyIron, Iron),
            Shapes.Cone(0.1f, 0.035f, 16).Scale(1, 1, 1.17f).Move(0, 0.205f, 0.004f).Paint(RustyIron),
            bucket.Along(0.62f, 0.74f).Raised(0.006f).Plate(Iron), bucket.Raised(0.006f).Studs(14, Steel, 0.68f, 0.006f),
            bucket.Across(0.375f, 0.625f).Along(0.51f, 0.6f).Raised(0.002f).Sheet(Shadow), bucket.Raised(0.002f).Rib(0.5f, Iron, 0.009f),
            Shape.Many(3, i => bucket.Along(0.14f, 0.38f).Rib(0.535f + 0.028f * i, Shadow, 0.004f)).Mirror(),
            bucket.Row(Horn(0.015f, Steel, Vector3.Zero, new(0, 0.035f, -0.02f), new(0, 0.05f, -0.085f)), 7, 0.9f));
    }

    /// <summary>How much detail each place of the destroyer's helmet keeps at a distance: the slits of its face plate show who looks out.</summary>
    public static float DestroyerDetail(Vector3 point) => point is { Z: > 0.085f, Y: < 0.12f } && MathF.Abs(point.X) < 0.07f ? 6 : 1;

    /// <summary>
    /// At 205 degrees the arch has passed the back of the head and sinks below its own centre, so
    /// the plume hangs down the nape.
    /// </summary>
    public static Shape GreatChampion() => Shape.Of(Closed(Bronze, Gold), Plume(0.115f, Gold, 32, 205));

    public static Shape Murmillon()
    {
        // Only ribs and cords are drawn on this patch, which makes it an open grille with a bar
        // every 15 degrees. Its lift of 0.02 equals that of the face plate below at their common
        // edge, where 0.04 - 0.02 * 1 = 0.02.
        var visor = Fit.Skull(0.055f, Brow, -60, 60).Raised(0.02f);
        return Shape.Of(Lined(Bowl, Bronze), Brim(Bronze, 0.08f, 0.05f), Lined(Fit.Skull(0.04f, Brow, 60, 300).Raised(0.019f), Bronze),
            Lined(Fit.Skull(-0.05f, 0.055f).Raised((_, v) => 0.04f - 0.02f * MathF.Sqrt(MathF.Abs(v))), Bronze, Gold),
            Shape.Many(9, i => visor.Rib(i / 8f, Gold, 0.003f)), visor.Cord(0.5f, Gold, 0.003f),
            Shapes.Extrude(Outline.Of(-0.085, 0.17, -0.1, 0.3, -0.06, 0.315, 0.03, 0.29, 0.1, 0.22, 0.115, 0.14, 0, 0.19), 0.024f, 0.006f)
                .Turn(0, 90, 0).Paint(Gold),
            Plume(0.07f, Gold, 55, 170).Move(0, 0.07f, 0.005f));
    }

    /// <summary>
    /// The rays are turned about the origin and only then raised by 0.12, so they fan out from a
    /// point inside the head, from -76 to 76 degrees. Every second one is 0.04 shorter.
    /// </summary>
    public static Shape EmperorChampion() => Shape.Of(
        Lined(Bowl, Gold),
        Band(Dyed, Gold),
        Cheeks(Gold, Silver),
        Nape(Gold, Silver, 0.04f),
        Bowl.Raised(0.006f).Put(Jewel(0.014f, Amethyst, Gold), 0.5f, 0.1f),
        Shape.Many(9, i => Leaf(0.014f, Gold, Vector3.UnitZ, new(0, 0.085f, 0.035f), new(0, 0.225f - 0.04f * (i % 2), 0.06f))
            .Turn(0, 0, (i - 4) * 19).Move(0, 0.12f, 0)));

    /// <summary>
    /// Each plume leaf starts on the vertical axis, so turning it by up to 51 degrees either way
    /// keeps the feet together on top of the knob.
    /// </summary>
    public static Shape FirstChampion() => Shape.Of(
        Lined(Bowl, Steel),
        Band(Gold, Steel),
        Nape(Steel, Gold, 0.04f),
        Cheeks(Steel, Gold),
        Mask(Gold),
        Boss(0.02f, Gold, 8).Scale(1, 5, 1).Move(0, Top, 0),
        Shape.Many(7, i => Leaf(0.03f, Dyed, Vector3.UnitX, new(0, 0.24f, 0), new(0, 0.35f - 0.015f * MathF.Abs(i - 3), -0.03f),
            new(0, 0.34f - 0.02f * MathF.Abs(i - 3), -0.12f), new(0, 0.2f, -0.19f)).Turn(0, (i - 3) * 17, 0)));

    /// <summary>
    /// The wing is turned in two calls so that the swing about the vertical comes before the tilt;
    /// both happen at the origin, before the wing is moved to the temple.
    /// </summary>
    public static Shape Venus() => Shape.Of(
        Lined(Bowl, Silver),
        Band(RoseGold, Silver),
        Cheeks(Silver, RoseGold),
        Nape(Silver, RoseGold, 0.025f),
        Crest(0.018f, RoseGold, 15, 160),
        Bowl.Raised(0.006f).Put(Jewel(0.012f, Emerald, RoseGold), 0.5f, 0.1f),
        Wing(0.21f, Silver, 6).Turn(0, 50, 0).Turn(0, 0, -12).Move(0.097f, 0.13f, 0.015f).Mirror());

    /// <summary>
    /// Keep sees the mask after scaling but before it is tilted and moved, so -0.056 is a height in
    /// the mask's own space and not on the head.
    /// </summary>
    public static Shape Lion() => Shape.Of(
        Lined(Bowl, Tawny),
        Cheeks(Gold, Bronze),
        LionMask(Tawny).Scale(0.2f, 0.16f, 0.21f).Keep(point => point.Y > -0.056f).Turn(-12, 0, 0).Move(0, 0.178f, 0.06f),
        Horn(0.007f, Bone.Shaded(1.15f), new(0.03f, 0.15f, 0.15f), new(0.031f, 0.125f, 0.155f), new(0.029f, 0.105f, 0.148f)).Mirror(),
        Shape.Many(11, i => Leaf(0.026f, Mane, Vector3.UnitZ, new(0, 0.06f, 0.06f), new(0, 0.11f, 0.05f),
            new(0, 0.14f + 0.012f * (i % 2), 0.005f)).Turn(0, 0, 22 * (i - 5)).Move(0, 0.155f, 0)),
        Fit.Skull(-0.03f, 0.25f, 62, 298).Raised((_, v) => 0.04f - 0.022f * v).Shag(11, 5, Mane, 0.03f),
        Fit.Skull(-0.03f, Brow, 62, 298).Raised(Clearance).Sheet(DarkLeather).Flip());

    /// <summary>How much detail each place of the lion's helmet keeps at a distance: its face, rather than the shag of its mane.</summary>
    public static float LionDetail(Vector3 point) => point is { Z: > 0.04f, Y: > 0.09f } && MathF.Abs(point.X) < 0.1f ? 5 : 1;

    public static Shape Raider()
    {
        var band = Fit.Skull(0.128f, 0.158f).Raised(0.017f);
        return Shape.Of(Lined(band, Leather, Dyed), band.Studs(12, Bone), band.Pin(Skull(0.04f, Bone), 0.5f, 0.6f),
            Horn(0.014f, Bone, new(0.08f, 0.14f, 0.03f), new(0.125f, 0.16f, 0.07f), new(0.12f, 0.23f, 0.1f)).Mirror());
    }

    /// <summary>A skull worn as a mask under a hood that falls in folds to a ragged hem, with a ram's ridged horns.</summary>
    public static Shape Marauder()
    {
        // Five folds across the cowl, with a crest at both ends. Lift and shading both use this,
        // so light and dark stay on the crests and in the troughs.
        static float Fold(float u) => float.CosPi(u * 10);
        // The cowl has 20 columns, so u * 20 is a whole number at each and every column gets its
        // own ragged length; rounding absorbs float error. The folds fade out towards the brow
        // through 1 - v.
        var cowl = Fit.Skull(-0.05f, Brow, 48, 312).Hemmed(u => 0.12f * Noise.Hash((int)MathF.Round(u * 20)))
            .Raised((u, v) => 0.035f - 0.02f * v + 0.01f * (1 - v) * Fold(u));
        return Shape.Of(
            Lined(Bowl, Dyed.Shaded(0.6f), depth: 0.008f),
            Lined(cowl, Dyed.Shaded(0.6f), depth: 0.008f).Paint(vertex => vertex.Finish.Dye > 0 ? vertex.Finish.Shaded(0.8f + 0.3f * Fold(vertex.Uv.X)) : vertex.Finish),
            Skull(0.175f, Bone).Scale(1, 1.02f, 0.9f).Move(0, 0.1f, 0.062f).Keep(point => point.Z > 0.03f),
            Horn(0.022f, Fur, new(0.06f, 0.19f, 0.03f), new(0.115f, 0.22f, -0.03f), new(0.14f, 0.15f, -0.07f), new(0.14f, 0.08f, -0.01f),
                new(0.15f, 0.11f, 0.05f)).Paint(vertex => vertex.Finish.Shaded(0.7f + 0.45f * MathF.Abs(float.CosPi(vertex.Uv.Y * 5)))).Mirror());
    }

    /// <summary>A plate with a dark inside, since helmets are knocked off and seen from below.</summary>
    /// <param name="depth">How far the lining lies under the outside; a plate that is seen smooth from afar needs more.</param>
    static Shape Lined(Patch patch, Finish finish, Finish? rim = null, float depth = 0.004f) => Shape.Of(
        rim is { } edge ? patch.Rimmed(finish, edge, 0.0035f) : patch.Plate(finish, 0.006f),
        (patch with { Columns = Math.Max(2, patch.Columns / 2) }).Raised(-depth).Sheet(DarkLeather).Flip());

    static Shape Band(Finish finish, Finish studs)
    {
        // Reaches 0.002 below the bowl's edge and lies 0.005 outside it, so that it covers the
        // rim.
        var band = Fit.Skull(Brow - 0.002f, Brow + 0.024f).Raised(Clearance + 0.005f);
        return band.Plate(finish).Add(band.Studs(12, studs, radius: 0.005f));
    }

    static Shape Cheeks(Finish finish, Finish rim)
    {
        // The lower edge climbs from -0.012 at 48 degrees to 0.06 at 92, while the lift shrinks
        // from 0.014 at the brow to 0.007 at the jaw.
        var guard = Fit.Skull(Fit.Edge(0, 0, 48, -0.012, 62, -0.005, 92, 0.06, 180, 0.06), _ => Brow, 48, 92)
            .Raised((_, v) => 0.007f + 0.007f * v) with
        { Rows = 3 };
        return Lined(guard, finish, rim).Add(guard.Put(Stud(0.009f, rim), 0.45f, 0.6f)).Mirror();
    }

    /// <summary>
    /// Starts at 92 degrees, where the cheek guards end. The flare sets in below the middle and is
    /// strongest behind the head, with a factor of 1.3 against 0.6 at the sides; as its ramp ends
    /// only at v = -0.3, the hem stops short of the full flare.
    /// </summary>
    static Shape Nape(Finish finish, Finish rim, float flare) =>
        Lined(Fit.Skull(0.035f, Brow, 92, 268)
            .Raised((u, v) => Clearance + flare * Noise.Ramp(0.5f, -0.3f, v) * (0.6f + 0.7f * float.SinPi(u))), finish, rim);

    /// <summary>
    /// The width goes to zero at both ends, 72 degrees either side of the front. Lift is applied
    /// upwards, since the peak lies almost flat and its thickness must not push it outwards.
    /// </summary>
    static Shape Peak(Finish finish) => new Patch((u, v, lift) =>
        Bowl.At(0.3f + 0.4f * u, 0.2f, 0.026f * v * float.SinPi(u)) + Vector3.UnitY * lift, 10, 1).Plate(finish, 0.007f).TwoSided();

    static Shape Brim(Finish finish, float width, float droop)
    {
        // The squared sine is zero at front and back and one at the ears, so the brim dips at the
        // sides only. With a droop of 0.05 its edge hangs 0.05 lower there, and halfway out
        // 0.0125.
        var brim = new Patch((u, v, lift) =>
            Bowl.At(u, 0, width * v) + Vector3.UnitY * (lift - droop * v * v * MathF.Pow(float.SinPi(2 * u), 2)), 24, 2);
        return brim.Sheet(finish).TwoSided().Add(brim.Cord(1, finish, 0.0045f));
    }

    static Shape NoseGuard(Finish finish) =>
        Shapes.Extrude(Outline.Symmetric(Outline.Of(0, -0.075, 0.011, -0.062, 0.007, -0.02, 0.02, 0.005, 0, 0.012)), 0.007f, 0.002f)
            .Turn(-13, 0, 0).Move(0, Brow, 0.116f).Paint(finish);

    /// <summary>A whole helmet that leaves only the eyes and a slit before the mouth.</summary>
    static Shape Closed(Finish finish, Finish rim)
    {
        // The wall starts 5 degrees off the front, and its mirrored twin leaves the slit before
        // the mouth. Between 14 and 32 degrees its top stays below 0.08 while the dome begins at
        // 0.108, which leaves the eyes open; from 50 degrees on it reaches 0.11 and passes under
        // the dome.
        var wall = Fit.Skull(Fit.Edge(0, -0.065, 80, -0.005, 110, 0.015, 180, 0),
            Fit.Edge(0, 0.05, 5, 0.05, 14, 0.074, 32, 0.078, 50, 0.11, 180, 0.11), 5, 180)
            .Raised((u, v) => Clearance + 0.016f * u * Noise.Ramp(0.4f, 0, v));
        var dome = Fit.Skull(0.108f, Fit.Crown).Raised(Clearance + 0.002f);
        return Shape.Of(Lined(wall with { Columns = 20 }, finish, rim).Mirror(), Lined(dome, finish), dome.Cord(0, rim, 0.004f),
            NoseGuard(finish).Move(0, -0.006f, 0.002f));
    }

    /// <summary>A face beaten in metal.</summary>
    static Shape Mask(Finish finish)
    {
        // The face is grown so that the metal lies over the skin. Shading is painted while the
        // mesh is fine, before it is simplified, and the dark eyes are added last so that
        // simplifying cannot eat them.
        var face = new Field().Add(new Characters.Face(Characters.Physique.Brute).Form.AsSolid().Grown(0.005f));
        return face.ToShape(0.005f).Keep(point => point.Z > 0.03f && point.Y < Brow + 0.01f)
            .Paint(vertex => finish.Shaded(face.Openness(vertex.Position, vertex.Normal, 0.02f))).Simplified(600)
            .Add(Shapes.Sphere(1, 8).Scale(0.016f, 0.0065f, 0.006f).Turn(0, 14, 10).Move(0.033f, 0.093f, 0.088f).Mirror().Paint(Shadow));
    }

    /// <summary>A point on the arch over the head, at an angle from the brow.</summary>
    static Vector3 Arch(float degrees, float lift) =>
        new(0, 0.118f + (0.103f + lift) * float.SinPi(degrees / 180), (0.112f + lift) * float.CosPi(degrees / 180));

    static Shape Crest(float height, Finish finish, float from, float to) => Shapes.Loft([.. Enumerable.Range(0, 11).Select(i =>
    {
        // Each section is a triangle with its feet sunk 0.004 below the arch. The ridge stands at
        // 0.15 of the height at the ends and 1.15 in the middle, so 0.022 gives 0.0033 and 0.0253.
        var angle = float.Lerp(from, to, i / 10f);
        var (foot, side) = (Arch(angle, -0.004f), Vector3.UnitX * 0.009f);
        return new[] { foot - side, Arch(angle, height * (0.15f + MathF.Sqrt(MathF.Abs(float.SinPi(i / 10f))))), foot + side };
    })]).Paint(finish);

    /// <summary>
    /// A thin fin over the head that grows out of the skull at the brow, rises to its height towards the back and drops steeply to the nape.
    /// Its edge runs on down the front through <paramref name="lead"/>.
    /// </summary>
    static Shape Fin(float height, Finish finish, Finish edge, float from, float to, Vector3[] lead)
    {
        const int Steps = 10;
        // The power of 1.5 moves the peak back to t = 0.63, which is about 119 degrees for a fin
        // from 30 to 172.
        var top = Spline.Sample(Steps, t => Arch(float.Lerp(from, to, t), 0.004f + height * MathF.Sin(MathF.PI * MathF.Pow(t, 1.5f))));
        var fin = Shapes.Loft([.. top.Select((point, i) =>
        {
            // The foot is taken at the same angle as its point on the top edge, so both must use
            // Steps. Without the cast the integer division would hold the feet at the start until
            // the last section.
            var (foot, side) = (Arch(float.Lerp(from, to, (float)i / Steps), -0.006f), Vector3.UnitX * 0.009f);
            return new[] { foot - side, point - side * 0.3f, point + side * 0.3f, foot + side };
        })]).Paint(finish);
        return fin.Add(Shapes.Tube([.. lead, .. top], 0.0034f, 4).Paint(edge));
    }

    /// <summary>A brush of dyed horsehair in a metal holder.</summary>
    static Shape Plume(float height, Finish holder, float from, float to)
    {
        const int Tufts = 36;
        var brush = Shapes.Loft([.. Enumerable.Range(0, Tufts + 1).Select(i =>
        {
            var (angle, length) = (float.Lerp(from, to, (float)i / Tufts),
                height * (0.94f + 0.06f * Noise.Hash(i)) * (1 - 0.45f * Noise.Ramp(150, 215, float.Lerp(from, to, (float)i / Tufts))));
            // Alternating widths give the sides of the brush the ridges of separate tufts.
            var side = Vector3.UnitX * (i % 2 == 0 ? 0.024f : 0.018f);
            // The middle point of each section has an X of exactly zero, and the paint below tests
            // for that to lighten the ridge; shifting the brush sideways before painting would
            // lose it.
            return new[] { Arch(angle, 0.015f) - side * 0.4f, Arch(angle, length) - side, Arch(angle, length + 0.014f),
                Arch(angle, length) + side, Arch(angle, 0.015f) + side * 0.4f };
        })], crease: 70).Paint(vertex => Dyed.Shaded(0.55f + 19 * MathF.Abs(vertex.Position.X) + (vertex.Position.X == 0 ? 0.4f : 0)));
        // The holder reaches from its centre at 0.008 up to about 0.022 and so hides the foot of
        // the brush at 0.015.
        return brush.Add(Shapes.Tube(Spline.Sample(12, t => Arch(float.Lerp(from, to, t), 0.008f)), 0.014f, 5).Paint(holder));
    }
}
