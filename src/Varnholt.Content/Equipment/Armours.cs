/*
 * Builds each body armour as one Shape out of layered pieces. A method takes patches of the body's
 * surface from Fit or Chest, raises them by a few millimetres to order the layers, and turns them
 * into plates, bands or cloth in a finish. Pieces for one arm or leg are modelled on the right;
 * Left moves them across and Mirror serves both sides. ArmourSet runs a method when its mesh is
 * first needed, then weights the vertices that Weigh left alone like the skin beneath. ArmourSets
 * lists the skin each armour hides, so a piece that shrinks or moves may need its areas changed
 * too.
 */
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Equipment.Parts.Garments;
using static Varnholt.Content.Equipment.Parts.Ornaments;
using static Varnholt.Content.Equipment.Parts.Stuff;

namespace Varnholt.Content.Equipment;

/// <summary>The body armours, in the rest pose. What is not weighted here follows the skin.</summary>
static class Armours
{
    /// <summary>
    /// Across a torso patch, u runs round the body with 0.5 at the middle of the chest and 0 at the
    /// back, so the larger boss sits in front and the smaller behind.
    /// </summary>
    public static Shape Varnholt()
    {
        // Both straps come from this one patch. The left one is raised a further 0.004, to 0.016,
        // so that the two don't share a surface where they cross.
        var strap = Baldric(0.048f).Raised(0.012f);
        return Shape.Of(
            strap.Plate(Leather),
            strap.Raised(0.004f).Plate(Leather).Left(),
            Fit.Torso(1.3f, 1.34f).Raised(0.021f).Put(Boss(0.045f, Bronze), 0.5f, 0.4f),
            Fit.Torso(1.3f, 1.34f).Raised(0.021f).Put(Boss(0.03f, Bronze), 0, 0.2f),
            Pauldron(2, Leather, DarkLeather, ornament: Boss(0.022f, Bronze, 8).Move(0, 0.008f, 0)).Left(),
            Belt(DarkLeather, Bronze, 0.085f),
            Kilt(0.73f, Dyed, Linen),
            Shape.Of(Bracer(Leather, DarkLeather), LegWraps(Linen.Shaded(0.8f))).Mirror());
    }

    /// <summary>
    /// The apron of four strips covers only the 48 degrees in front. It is weighted as a skirt,
    /// because weights taken from the nearest skin would tie it to the legs.
    /// </summary>
    public static Shape Legionnaire() => Shape.Of(
        Shirt(Dyed),
        Chest.Bands(7, Iron),
        ShoulderStraps(Iron, Bronze),
        Belt(Leather, Bronze),
        Kilt(0.68f, Dyed, Dyed),
        Fit.Skirt(0.74f, -24, 24).Raised(0.028f).Strips(4, DarkLeather, Bronze).Weigh(HumanSkin.Skirt),
        Shape.Of(Pauldron(4, Iron, null), Bracer(Leather, DarkLeather), LegWraps(Leather, 0.4f)).Mirror());

    /// <summary>
    /// The five rows of studs fall at 0.2, 0.36, 0.52, 0.68 and 0.84 of the chest's height, which
    /// keeps them off the rims at 0 and 1.
    /// </summary>
    public static Shape Attacking() => Shape.Of(
        Shirt(Dyed),
        Chest.Rimmed(Leather, DarkLeather, 0.007f),
        Shape.Many(5, row => Chest.Studs(20, Steel, 0.2f + 0.16f * row)),
        ShoulderStraps(DarkLeather, Steel),
        Belt(DarkLeather, Iron),
        Kilt(0.62f, Dyed, Linen),
        StripSkirt(0.7f, Leather, Steel, count: 8),
        Shape.Of(Bracer(DarkLeather, Iron), LegWraps(Leather, 0.48f)).Mirror());

    /// <summary>
    /// Only the right arm wears the long guard, and the set hides the skin under it there; the left
    /// has a bracer and stays bare above it.
    /// </summary>
    public static Shape Champion()
    {
        // Edge takes pairs of angle and height. The lower edge dips to 1.24 in the middle and
        // reaches 1.34 at 40 degrees, so the plate hangs to a point over the breastbone.
        var plate = Fit.Torso(Fit.Edge(0, 1.24, 40, 1.34, 180, 1.34), Fit.Edge(0, 1.47, 30, 1.49, 180, 1.49), -42, 42, 4)
            .Raised(0.022f) with
        { Columns = 8 };
        return Shape.Of(
            Baldric(0.04f).Raised(0.012f).Plate(DarkLeather).Mirror(),
            plate.Rimmed(Bronze, Gold, 0.007f),
            plate.Raised(0.004f).Pin(Sun(0.06f, Gold, 8), 0.5f, 0.58f),
            Fit.Torso(1.2f, 1.4f).Raised(0.018f).Put(Boss(0.07f, Bronze, 16), 0, 0.6f),
            ArmGuard(Linen),
            Pauldron(2, Bronze, Bronze),
            Bracer(Bronze, Leather).Left(),
            Belt(Bronze, Gold, 0.09f),
            Kilt(0.7f, Dyed, Gold, u => 0.32f * MathF.Abs(float.SinPi(2 * u))),
            Greave(Bronze, Gold, top: 0.6f, padding: Linen).Mirror());
    }

    /// <summary>
    /// The guard, pauldron and shoulder plate all go to the left arm, which is why this set hides
    /// the mirrored sleeve.
    /// </summary>
    public static Shape Favorite()
    {
        // A curved plate standing on the shoulder: its top edge reaches 1.70 in the middle and
        // about 1.65 at the ends. The lift is added to the radius, so Raised can set a second
        // sheet just inside it, flipped to show its face towards the head.
        var guard = new Patch((u, v, lift) =>
            new Vector3(0.1f + 0.03f * v * v, 1.53f + 0.17f * v * (1 - 1.2f * (u - 0.5f) * (u - 0.5f)), -0.02f)
            + Shapes.Direction(150 * u + 15) * (0.1f + lift), 8, 3);
        // The cosine lays folds in the broad sash, between 0.009 and 0.019 off the body. The
        // kilt's function is lopsided on purpose: 0.5 at u = 0.25, but 0 at u = 0.75.
        return Shape.Of(
            Baldric(0.12f).Raised((u, _) => 0.014f + 0.005f * float.CosPi(u * 6)).Sheet(Dyed)
                .Paint(vertex => Dyed.Shaded(0.8f + 0.2f * float.CosPi(vertex.Uv.X * 2))),
            Shape.Of(Pauldron(2, Gold, Gold),
                guard.Rimmed(Bronze, Gold).Add(guard.Raised(-0.004f).Sheet(Bronze).Flip()).Weigh(HumanSkin.Trunk), ArmGuard(Leather)).Left(),
            Fit.Arm(0.17f, 0.135f).Raised(0.008f).Rimmed(Gold, Gold, 0.003f),
            Bracer(Gold, Gold),
            Belt(Leather, Gold, 0.08f, Sun(0.06f, Gold)),
            Kilt(0.58f, Linen, Dyed, u => 0.25f + 0.25f * float.SinPi(2 * u)),
            Greave(Bronze, Gold, top: 0.42f).Mirror());
    }

    /// <summary>
    /// The two sides differ: guard, pauldron and leg wraps on the right, bracer and greave on the
    /// left. The cord at 1 runs along the top edge of the scales and covers where they end.
    /// </summary>
    public static Shape Secutor() => Shape.Of(
        Chest.Scales(26, 11, Steel),
        Chest.Cord(1, Leather, 0.009f),
        ShoulderStraps(Leather, Steel),
        ArmGuard(Steel),
        Pauldron(3, Steel, Bronze, 0.016f),
        Bracer(Leather, Steel).Left(),
        Belt(Leather, Steel, 0.09f),
        Kilt(0.76f, Linen, Dyed),
        Tabard(0.64f, Dyed, Linen),
        LegWraps(Linen, 0.47f),
        Greave(Steel, Bronze, Boss(0.03f, Bronze, 8), padding: Linen).Left());

    /// <summary>
    /// Each strap is 0.06 of the chest's height and its bosses sit on its middle line: the first
    /// runs from 0.23 to 0.29 with bosses at 0.26. ArmourSets keeps extra detail in a box round
    /// these bosses, so moving them means moving Phalerae.
    /// </summary>
    public static Shape Centurion()
    {
        // The narrow front part of the chest that carries the bosses, raised twice as far as the
        // straps beneath them.
        var harness = Chest.Raised(0.008f).Across(0.37f, 0.63f);
        return Shape.Of(
            Shirt(Iron.Shaded(0.8f)),
            Chest.Sheet(Iron),
            Chest.Cord(1, Leather, 0.007f),
            Shape.Many(3, row => Shape.Of(Chest.Along(0.23f + 0.23f * row, 0.29f + 0.23f * row).Raised(0.004f).Sheet(DarkLeather),
                harness.Row(Boss(0.034f, row == 1 ? Gold : Silver, 8), 3, 0.26f + 0.23f * row))),
            Cloak(0.78f, Dyed, Gold, Gold),
            Belt(DarkLeather, Silver),
            Kilt(0.66f, Dyed, Dyed),
            StripSkirt(0.74f, Linen, Gold),
            Shape.Of(Fit.Arm(0.17f, 0.02f, 130).Raised(0.018f).Strips(7, Linen, Gold), Bracer(Leather, Silver), Greave(Silver, Gold))
                .Mirror());
    }

    /// <summary>
    /// The set hides the trunk and both arms, so the shirt and both arm guards must go on covering
    /// them.
    /// </summary>
    public static Shape DarkChampion()
    {
        // A keel down the front: 0.018 high at u = 0.5 and gone 0.06 to either side. The chest
        // pieces below use this patch instead of Chest, so they all follow the ridge.
        var chest = Chest.Raised((u, _) => 0.018f * Noise.Ramp(0.06f, 0, MathF.Abs(u - 0.5f)));
        // Moving up, turning and moving back down swings each spike about a point 0.085 below its
        // foot. They fan out at -34, 0 and 34 degrees with their feet on an arc, and the middle
        // one is the tallest, 0.125 against 0.095.
        var spikes = Shape.Many(3,
            i => Horn(0.021f, Steel, Vector3.Zero, new(0, 0.06f, 0), new(0, 0.125f - 0.03f * MathF.Abs(i - 1), -0.045f))
            .Move(0, 0.085f, 0).Turn(0, 0, (i - 1) * 34).Move(0, -0.085f, 0));
        // The upper plate stands 0.008 above the bands and overlaps them at half height; the jewel
        // uses the same lift to sit on its surface. ChestJewel in ArmourSets marks its place.
        return Shape.Of(
            Shirt(Dyed.Shaded(0.7f)),
            chest.Along(0, 0.5f).Bands(3, BlackIron, Iron),
            chest.Along(0.5f, 1).Raised(0.008f).Rimmed(BlackIron, Iron),
            chest.Raised(0.008f).Put(Jewel(0.022f, Ruby, Iron), 0.5f, 0.72f),
            Fit.Yoke(48).Raised(0.026f).Bands(2, BlackIron, Iron).Weigh(HumanSkin.Trunk),
            Belt(DarkLeather, Iron, buckle: Skull(0.07f, Steel)),
            Kilt(0.72f, DarkLeather, DarkLeather),
            Tassets(0.76f, BlackIron, Iron),
            Tabard(0.52f, Dyed, BlackIron),
            Shape.Of(Pauldron(3, BlackIron, Iron, 0.026f, spikes), ArmGuard(BlackIron, 5, 0.013f),
                Greave(BlackIron, Iron, Spike(0.02f, 0.06f, Steel))).Mirror());
    }

    /// <summary>
    /// The fur boots must reach above 0.42, up to where the set hides the shins.
    /// </summary>
    public static Shape Destroyer()
    {
        var belly = Fit.Torso(1.08f, 1.28f).Raised(0.016f);
        // The shoulder spike is moved out, tilted and only then repeated by Ring, so the four lean
        // away from a common centre. The buckle is modelled upright and turned by 90 degrees to
        // face forwards.
        return Shape.Of(
            Fit.Yoke(62).Raised(0.022f).Shag(18, 3, Fur, 0.038f).Weigh(HumanSkin.Trunk),
            Baldric(0.06f).Raised(0.012f).Plate(DarkLeather).Mirror(),
            belly.Bands(2, RustyIron),
            belly.Raised(0.004f).Studs(16, Steel, 0.75f),
            Pauldron(2, RustyIron, Iron, 0.045f, Spike(0.02f, 0.085f, Steel).Move(0, 0.1f, 0).Turn(28, 0, 0).Ring(4).Move(0, -0.095f, 0)),
            Belt(DarkLeather, Iron, 0.08f, Boss(0.095f, Iron).Add(Spike(0.022f, 0.085f, Steel)).Turn(90, 0, 0).Move(0, 0.025f, 0.004f)),
            Fit.Skirt(0.8f).Raised((_, v) => 0.044f - 0.016f * v).Shag(18, 3, Fur, 0.036f).Weigh(HumanSkin.Skirt),
            Tabard(0.58f, Dyed, DarkLeather),
            Shape.Of(Bracer(RustyIron, Iron), Fit.Arm(0.5f, 0.4f, 90).Raised(0.012f).Row(Spike(0.011f, 0.04f, Steel), 3), FurBoot(Fur))
                .Mirror());
    }

    /// <summary>
    /// The skirts are layered by length: the kilt hangs to 0.67, the leather strips to 0.73 and the
    /// bronze ones only to 0.9, so each shows below the next.
    /// </summary>
    public static Shape GreatChampion() => Shape.Of(
        MuscleCuirass(Bronze, Gold),
        ShoulderStraps(Bronze, Gold),
        Kilt(0.67f, Dyed, Gold),
        StripSkirt(0.73f, DarkLeather, Gold),
        StripSkirt(0.9f, Bronze, null, 0.033f, 12),
        Shape.Of(Fit.Arm(0.13f, -0.03f, 120).Raised(0.012f).Strips(6, Dyed, Gold), Bracer(Bronze, Gold),
            Greave(Bronze, Gold, Boss(0.028f, Gold, 8))).Mirror());

    /// <summary>
    /// The scaled sleeve runs from 0.1 to 0.545 along the right arm, past both ends of the hidden
    /// stretch from 0.17 to 0.49, so the cut in the skin stays covered.
    /// </summary>
    public static Shape Murmillon()
    {
        // The lower edge is level at 1.02, while the upper one rises from 1.18 at the sides to
        // 1.25 in front, behind the wreath.
        var girdle = Fit.Torso(_ => 1.02f, Fit.Edge(0, 1.25, 50, 1.18, 180, 1.18), -180, 180, 3).Raised(0.026f);
        return Shape.Of(
            girdle.Rimmed(Bronze, Gold, 0.008f),
            girdle.Studs(18, Gold, 0.25f, 0.01f),
            girdle.Pin(Wreath(0.06f, Gold, 5), 0.5f, 0.55f),
            girdle.Put(Jewel(0.022f, Sapphire, Gold), 0.5f, 0.55f),
            Baldric(0.055f).Raised(0.012f).Plate(Leather),
            Fit.Arm(0.545f, 0.1f).Raised(0.011f).Scales(9, 12, Bronze),
            Pauldron(4, Bronze, Gold, 0.03f, Leaf(0.035f, Gold, Vector3.UnitX, new(0, 0, 0.07f), new(0, 0.035f, 0), new(0, 0.06f, -0.08f))),
            Bracer(Leather, Gold).Left(),
            Kilt(0.62f, Dyed, Gold, u => 0.45f * MathF.Abs(float.SinPi(2 * u))),
            Greave(Bronze, Gold, top: 0.48f, padding: Linen).Mirror());
    }

    /// <summary>
    /// Pin expects an ornament that faces forwards, as the wings do, whereas a jewel is modelled
    /// standing up; hence its turn by 90 degrees before it joins them. The emblem must stay inside
    /// EmperorsChest, which keeps it whole in the distant meshes.
    /// </summary>
    public static Shape EmperorChampion() => Shape.Of(
        Shirt(Linen),
        MuscleCuirass(Gold, Gold),
        OnCuirass(face => face.Raised(0.018f).Pin(Shape.Of(Wing(0.12f, Silver).Turn(0, 8, -50).Mirror(),
            Jewel(0.02f, Amethyst, Gold).Turn(90, 0, 0).Move(0, 0, 0.008f)), 0.5f, 0.76f)),
        Cloak(0.56f, Dyed, Gold, Gold),
        Kilt(0.64f, Dyed, Gold),
        StripSkirt(0.73f, Linen, Gold),
        Belt(Dyed, Gold, buckle: Sun(0.06f, Gold)),
        Shape.Of(Pauldron(2, Gold, Silver, 0.018f), Bracer(Gold, Silver), Greave(Gold, Silver, Jewel(0.016f, Amethyst, Gold))).Mirror());

    /// <summary>
    /// The lifts on the chest build up in order: bands, the upper plate at 0.009, the sun at 0.012.
    /// The wreath at u = 0 lies on the back. Both arm guards are needed, as the skin beneath is
    /// hidden.
    /// </summary>
    public static Shape FirstChampion() => Shape.Of(
        Shirt(Dyed),
        Chest.Along(0, 0.5f).Bands(3, Steel, Gold),
        Chest.Along(0.5f, 1).Raised(0.009f).Rimmed(Steel, Gold, 0.007f),
        Chest.Raised(0.012f).Pin(Sun(0.07f, Gold, 8), 0.5f, 0.74f),
        Chest.Raised(0.016f).Pin(Wreath(0.06f, Gold, 5), 0, 0.74f),
        ShoulderStraps(Steel, Gold),
        Belt(DarkLeather, Gold),
        Kilt(0.68f, Dyed.Shaded(0.6f), Gold),
        Tassets(0.72f, Steel, Gold),
        Tabard(0.56f, Dyed, Gold),
        Shape.Of(Pauldron(3, Steel, Gold, 0.04f, Leaf(0.04f, Gold, Vector3.UnitZ, new(-0.09f, -0.035f, -0.03f), new(0, 0.025f, -0.035f),
            new(0.09f, -0.035f, -0.03f))), ArmGuard(Steel, 5), Greave(Steel, Gold, Boss(0.036f, Gold, 8), 0.6f)).Mirror());

    /// <summary>
    /// The kilt's function gives 0.5 within 0.04 of the middle of the front and falls to 0 at 0.3
    /// from it, which shapes the front apart from the sides and back.
    /// </summary>
    public static Shape Venus() => Shape.Of(
        MuscleCuirass(Silver, RoseGold),
        ShoulderStraps(RoseGold, Silver, overPlate: 0.008f),
        OnCuirass(face => face.Raised(0.008f).Put(Jewel(0.02f, Emerald, RoseGold), 0.5f, 0.86f)),
        Belt(RoseGold, Silver, 0.05f, Wing(0.08f, Silver).Turn(0, 0, -20).Mirror().Move(0, -0.02f, 0.006f)),
        Kilt(0.46f, Dyed, RoseGold, u => 0.5f * Noise.Ramp(0.3f, 0.04f, MathF.Abs(u - 0.5f))),
        StripSkirt(0.84f, Silver, RoseGold, count: 12),
        Shape.Of(Pauldron(2, Silver, RoseGold, 0.012f, Wing(0.21f, Silver, 6).Turn(0, -90, 0).Turn(-22, 0, 0)), Bracer(Silver, RoseGold),
            Greave(Silver, RoseGold, Jewel(0.014f, Emerald, RoseGold))).Mirror());

    /// <summary>
    /// The buckle needs the name Ornaments.Lion, since plain Lion here means this method.
    /// </summary>
    public static Shape Lion() => Shape.Of(
        Chest.Scales(24, 10, Gold),
        Fit.Yoke(56).Raised(0.032f).Shag(16, 2, Mane, 0.036f).Weigh(HumanSkin.Trunk),
        Cloak(0.72f, Tawny, Mane, Gold),
        Belt(DarkLeather, Gold, 0.08f, Ornaments.Lion(0.075f, Gold, Bronze)),
        Kilt(0.66f, Dyed, Gold),
        StripSkirt(0.76f, DarkLeather, Gold, count: 12),
        Shape.Of(Pauldron(2, Gold, Bronze, 0.024f, LionMask(Gold).Scale(0.13f).Turn(-90, 0, 0).Move(0, -0.004f, 0.01f)),
            Bracer(Gold, Bronze), Greave(Gold, Bronze)).Mirror());

    /// <summary>
    /// The fur cap covers the right shoulder alone. The strap gets a mottle of its own on top of
    /// the one every armour is given when it is finished.
    /// </summary>
    public static Shape Raider() => Shape.Of(
        Baldric(0.13f).Raised(0.016f).Plate(Leather).Mottle(0.4f, 0.05f),
        ShoulderCap(0, 0.09f).Shag(6, 3, Fur, 0.032f).Weigh(HumanSkin.Pauldron),
        Belt(DarkLeather, Bone),
        Kilt(0.68f, Dyed, Dyed, Rags),
        Fit.Skirt(0.9f).Raised(0.024f).Shag(16, 1, Fur, 0.036f).Weigh(HumanSkin.Skirt),
        Shape.Of(Fit.Arm(0.53f, 0.38f).Raised(0.009f).Bands(3, Hide), FurBoot(Fur)).Mirror());

    /// <summary>
    /// Five ribs start just beside the middle, at heights from 0.86 down to 0.34, and sag and thin
    /// towards their ends. They are mirrored before the breastbone is added, so that it isn't
    /// doubled, and it covers their inner ends. The chest is otherwise bare, and the set hides
    /// nothing but the shins.
    /// </summary>
    public static Shape Marauder() => Shape.Of(
        Baldric(0.045f).Raised(0.012f).Plate(DarkLeather).Mirror(),
        Shape.Many(5, i => Shapes.Tube(Spline.Sample(5, t => Chest.At(0.505f + 0.17f * t, 0.86f - 0.13f * i - 0.06f * t * t, 0.004f)),
            t => 0.012f - 0.006f * t, 5)).Mirror().Add(Chest.Along(0.3f, 0.92f).Raised(0.006f).Rib(0.5f, Bone, 0.015f)).Paint(Bone),
        Pauldron(1, DarkLeather, Bone, ornament: Skull(0.13f, Bone).Turn(-50, 0, 0).Turn(0, -60, 0).Move(0, 0.03f, 0)).Left(),
        Pauldron(2, DarkLeather, null,
            ornament: Horn(0.016f, Bone, new(0.03f, 0, 0), new(0.035f, 0.07f, 0), new(0.04f, 0.12f, -0.05f)).Mirror()),
        Belt(DarkLeather, Bone, buckle: Skull(0.07f, Bone)),
        Kilt(0.58f, Dyed, Dyed.Shaded(0.5f), Rags),
        Shape.Of(Bracer(DarkLeather, Bone), LegWraps(DarkLeather)).Mirror());

    /// <summary>
    /// A ragged edge in 24 steps. The remainder makes u = 1 give step 0, the same as u = 0, so the
    /// hem meets itself at the seam.
    /// </summary>
    static float Rags(float u) => 0.3f * Noise.Hash((int)MathF.Round(u * 24) % 24);
}
