/*
 * Builds the fine and coarse meshes of a body and binds them to the skeleton's weights. Make joins
 * trunk, limbs and head into one distance field, then runs Flesh, Hands and Underclothes side by
 * side and merges their results. Flesh meshes the field in a stretched grid space, and OnSkin
 * brings every vertex back to the real skin and gives it its normal, colour and occlusion. The
 * parts only read the shared face and form while they run, and must go on doing so.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Engine.Modelling.Noise;

namespace Varnholt.Content.Characters;

/// <summary>Meshes a man in his loincloth and sandals. The hands are meshed apart and join the arms under the wrist wraps.</summary>
sealed class HumanBody
{
    /// <summary>
    /// The cell is measured on the grid: on the body it is this size, on the head 0.32 of it, about
    /// 0.0031.
    /// </summary>
    const float Cell = 0.0098f;
    const float Collar = 1.565f;
    const float NeckSpan = 0.1f;
    const float HeadScale = 0.32f;

    /// <summary>
    /// White, because the shades in Face are multipliers; the tone itself comes from the skin
    /// material's colour or a figure's tint.
    /// </summary>
    static readonly Finish Skin = new(Vector3.One, Gloss: 0.3f, Dye: 1);

    readonly Face _face;
    readonly Field _form;

    HumanBody(Physique physique)
    {
        _face = new(physique);
        var head = _face.Form.AsSolid();
        // Bulk thickens the trunk and limbs but not the head, which is moved from its bone's space
        // to its place on the body.
        _form = new Field()
            .Add(Anatomy.Trunk.AsSolid().Grown(physique.Bulk))
            .AddPair(Anatomy.RightArm.AsSolid().Grown(physique.Bulk), 0.018f)
            .AddPair(Anatomy.RightLeg.AsSolid().Grown(physique.Bulk), 0.02f)
            .Add(new(point => head.Distance(point - Anatomy.HeadOrigin), Anatomy.HeadOrigin + new Vector3(0, 0.085f, 0.01f), 0.15f), 0.012f);
    }

    public static (Shape Fine, Shape Coarse) Make(Physique physique)
    {
        var body = new HumanBody(physique);
        // Without AsOrdered the parts could be merged in a different order from one run to the
        // next.
        var parts = new Func<(Shape Fine, Shape Coarse)>[] { body.Flesh, Hands, Underclothes }.AsParallel().AsOrdered()
            .Select(part => part()).ToList();
        return (Shape.Of(parts.Select(part => part.Fine)), Shape.Of(parts.Select(part => part.Coarse)));
    }

    /// <summary>Creases take a warm shade, as skin does.</summary>
    static Shape Warmed(Shape skin) => skin
        .Paint(vertex => vertex.Finish with
        {
            Rgb = vertex.Finish.Rgb * Vector3.Lerp(Vector3.One, new(0.76f, 0.64f, 0.6f),
            MathF.Min(1, vertex.Occlusion * 1.5f))
        });

    static (Shape, Shape) Hands()
    {
        var fist = Anatomy.Fist();
        // Fingers need a finer cell than the body. Occlusion is baked before Warmed, which reads
        // it.
        var fine = Warmed(fist.ToShape(0.004f).Paint(Skin).BakeOcclusion(fist, 0.012f)).Simplified(620);
        Shape Placed(Shape hand) => hand.Turn(Anatomy.ArmTurn).Move(Anatomy.Wrist).Mirror().Weigh(HumanSkin.Body);
        // Placed moves the shape it is given, so the fine hand is a copy and the coarse one is
        // still made from the hand at its origin.
        return (Placed(fine.Copy()), Placed(fine.Simplified(90)));
    }

    static (Shape, Shape) Underclothes()
    {
        // The outline ends on its first point, so the last one is dropped.
        var sole = Outline.Curved(14, Outline.Of(0, -0.09, 0.04, -0.06, 0.044, 0.04, 0.062, 0.13, 0.04, 0.19, -0.025, 0.196, -0.046, 0.13,
            -0.038, 0.03, -0.038, -0.06, 0, -0.09))[..^1];
        // Rays fan out from a line inside the foot, from -110 to 110 degrees either side of
        // straight up, so the strap crosses the instep and stays open under the sole.
        Patch Instep(float z) => new((u, v, lift) => Anatomy.RightLeg.Exit(new(0.146f, 0.028f, z + 0.022f * v),
            Quaternion.Euler(0, 0, 220 * u - 110) * Vector3.UnitY, lift + 0.006f), 6, 1);
        var limbs = Shape.Of(
            Shapes.Extrude(sole, 0.016f).Turn(90, 0, 0).Move(0.142f, 0.008f, 0).Paint(Stuff.DarkLeather),
            Instep(0.115f).Sheet(Stuff.Leather), Instep(0.065f).Sheet(Stuff.Leather),
            Fit.Leg(0.115f, 0.145f).Raised(0.007f).Plate(Stuff.Leather),
            (Fit.Leg(0.03f, 0.12f) with { Rows = 3 }).Across(-0.08f, 0.08f).Raised(0.006f).Sheet(Stuff.Leather),
            Fit.Arm(0.566f, 0.525f).Raised(0.008f).Plate(Stuff.Linen.Shaded(0.8f))).Mirror().Weigh(HumanSkin.Body);
        var cloth = Fit.Skirt(0.82f).Hemmed(u => 0.25f * MathF.Abs(float.SinPi(2 * u)));
        // The cosine makes twelve folds round the cloth, shaded between 0.72 and 0.92.
        var loincloth = cloth.Raised(0.002f).Sheet(Stuff.Linen)
            .Paint(vertex => Stuff.Linen.Shaded(0.82f + 0.1f * float.CosPi(vertex.Uv.X * 24)))
            .Add(Fit.Torso(1.03f, 1.06f).Raised(0.007f).Plate(Stuff.Leather)).Weigh(HumanSkin.Skirt);
        return (Shape.Of(limbs, loincloth), Shape.Of(limbs.Simplified(170), loincloth.Simplified(130).Scale(0.98f, 1, 0.97f)));
    }

    /// <summary>The grid shrinks from the collar upwards, so that one continuous skin has a finely meshed head.</summary>
    static Vector3 FromGrid(Vector3 point)
    {
        // The scale falls from 1 at the collar to 0.32 over the neck, and the height adds up that
        // falling scale, so (1 + scale) / 2 is its mean so far and no step appears. Grid height
        // 1.665 becomes 1.631, and the grid's top at 2.45 becomes about 1.88.
        var neck = Math.Clamp(point.Y - Collar, 0, NeckSpan);
        var scale = float.Lerp(1, HeadScale, neck / NeckSpan);
        var y = MathF.Min(point.Y, Collar) + neck * (1 + scale) / 2 + MathF.Max(0, point.Y - Collar - NeckSpan) * HeadScale;
        return new(point.X * scale, y, point.Z * scale);
    }

    /// <summary>
    /// Heights are those of the real body, as OnSkin has already moved the vertices. The face comes
    /// first because the next case covers its heights too.
    /// </summary>
    static float Importance(Vector3 point) => point.Y switch
    {
        > 1.61f and < 1.79f when point.Z > 0.06f => 70,
        > 1.56f => float.Lerp(1.6f, 14, Ramp(1.56f, 1.64f, point.Y)),
        > 1.05f => 1.6f,
        _ => 1,
    };

    Vertex OnSkin(Vector3 onGrid)
    {
        var point = FromGrid(onGrid);
        // One step along the normal removes the error that the grid's cells leave.
        point -= _form.Normal(point) * _form.Distance(point);
        var onHead = Ramp(Collar, Collar + 0.05f, point.Y);
        // Normals on the head are taken over a shorter distance, or the lids and lips would blur.
        var normal = _form.Normal(point, float.Lerp(0.01f, 0.003f, onHead));
        var nipple = Ramp(0.015f, 0.005f, Vector2.Distance(new(MathF.Abs(point.X), point.Y), new(0.112f, 1.378f))) * Ramp(0, 0.05f, point.Z);
        var finish = onHead > 0 ? _face.Complexion(point - Anatomy.HeadOrigin,
            Skin) : Skin.Mixed(Skin with { Rgb = new(0.78f, 0.64f, 0.62f) }, nipple);
        // Linen painted on the skin under the skirt: its lower edge rises by 0.5 for each unit of
        // X, and the limit on X keeps it off the arms and hands.
        var briefs = Ramp(1.04f, 1.02f, point.Y) * Ramp(0.8f, 0.82f, point.Y - 0.5f * MathF.Abs(point.X)) * Ramp(0.3f, 0.25f,
            MathF.Abs(point.X));
        return new(point, normal, default, finish.Mixed(Stuff.Linen.Shaded(0.7f), briefs),
            Occlusion: 1 - _form.Openness(point, normal, float.Lerp(0.035f, 0.016f, onHead)));
    }

    (Shape, Shape) Flesh()
    {
        // The shrinking shears distances; understating them keeps the mesher from skipping any skin.
        var onGrid = new Field().Add(new(point => _form.Distance(FromGrid(point)) * 0.8f, Vector3.Zero, 10));
        // The box is in grid space, which is why it reaches far above the real head.
        var skin = onGrid.ToShape(Cell, new(new(-0.68f, -0.01f, -0.4f), new(0.68f, 2.45f, 0.45f)));
        // Each turn replaces only its own vertex, so the list must not grow or shrink meanwhile.
        Parallel.For(0, skin.Vertices.Count, i => skin.Vertices[i] = OnSkin(skin.Vertices[i].Position));
        var fine = Warmed(skin).Simplified(7600, Importance).Weigh(HumanSkin.Body);

        // The coarse skin is drawn in a little, so that it stays under coarse armour; the face's small dark marks would smear, so they fade.
        var coarse = fine.Simplified(1600, point => point.Y > 1.6f ? 12 : 1)
            .Change(vertex => vertex with { Position = vertex.Position - vertex.Normal * 0.003f * Ramp(1.6f, 1.55f, vertex.Position.Y) })
            .Paint(vertex => vertex.Position.Y > 1.66f ? vertex.Finish.Mixed(Skin, 0.75f) : vertex.Finish);
        // Added after both simplifications, so that the features keep all their triangles; the
        // coarse skin is made from the fine one before it gains its eyes.
        Shape Features(bool isCoarse) => _face.Features(Skin, isCoarse).Move(Anatomy.HeadOrigin).Weigh(HumanSkin.Body);
        return (fine.Add(Features(isCoarse: false)), coarse.Add(Features(isCoarse: true)));
    }
}
