using Varnholt.Content.Equipment.Parts;
using static Varnholt.Engine.Modelling.Noise;

namespace Varnholt.Content.Characters;

/// <summary>Meshes a man in his loincloth and sandals. Head and hands are meshed on a finer grid than the rest.</summary>
sealed class HumanBody
{
    const float NeckSeam = 1.585f;
    const float Overlap = 0.008f;

    static readonly Finish Skin = new(Vector3.One, Gloss: 0.3f, Dye: 1);

    readonly Face _face;
    readonly Field _form;

    HumanBody(Physique physique)
    {
        _face = new(physique);
        var head = _face.Form.AsSolid();
        _form = new Field()
            .Add(Anatomy.Trunk.AsSolid().Grown(physique.Bulk))
            .AddPair(Anatomy.RightArm.AsSolid().Grown(physique.Bulk), 0.018f)
            .AddPair(Anatomy.RightLeg.AsSolid().Grown(physique.Bulk), 0.02f)
            .Add(new(point => head.Distance(point - Anatomy.HeadOrigin), Anatomy.HeadOrigin + new Vector3(0, 0.085f, 0.01f), 0.15f), 0.012f);
    }

    public static (Shape Fine, Shape Coarse) Make(Physique physique)
    {
        var body = new HumanBody(physique);
        var parts = new Func<(Shape Fine, Shape Coarse)>[] { body.Head, body.Limbs, Hands, Underclothes }.AsParallel().AsOrdered().Select(part => part()).ToList();
        return (Shape.Of(parts.Select(part => part.Fine)), Shape.Of(parts.Select(part => part.Coarse)));
    }

    /// <summary>Creases take a warm shade, as skin does.</summary>
    static Shape Shade(Shape skin, Field form, float reach) => skin.BakeOcclusion(form, reach)
        .Paint(vertex => vertex.Finish with { Rgb = vertex.Finish.Rgb * Vector3.Lerp(Vector3.One, new(0.66f, 0.5f, 0.46f), MathF.Min(1, vertex.Occlusion * 1.5f)) });

    static (Shape, Shape) Hands()
    {
        var fist = Anatomy.Fist();
        var fine = Shade(fist.ToShape(0.004f).Paint(Skin), fist, 0.012f).Simplified(620);
        Shape Placed(Shape hand) => hand.Turn(Anatomy.ArmTurn).Move(Anatomy.Wrist).Mirror().Weigh(HumanSkin.Body);
        return (Placed(fine.Copy()), Placed(fine.Simplified(90)));
    }

    static (Shape, Shape) Underclothes()
    {
        var sole = Outline.Curved(14, Outline.Of(0, -0.09, 0.04, -0.06, 0.044, 0.04, 0.062, 0.13, 0.04, 0.19, -0.025, 0.196, -0.046, 0.13, -0.038, 0.03, -0.038, -0.06, 0, -0.09))[..^1];
        Patch Instep(float z) => new((u, v, lift) => Anatomy.RightLeg.Exit(new(0.146f, 0.028f, z + 0.022f * v),
            Quaternion.Euler(0, 0, 220 * u - 110) * Vector3.UnitY, lift + 0.006f), 6, 1);
        var limbs = Shape.Of(
            Shapes.Extrude(sole, 0.016f).Turn(90, 0, 0).Move(0.142f, 0.008f, 0).Paint(Stuff.DarkLeather),
            Instep(0.115f).Sheet(Stuff.Leather), Instep(0.065f).Sheet(Stuff.Leather),
            Fit.Leg(0.115f, 0.145f).Raised(0.007f).Plate(Stuff.Leather), Fit.Leg(0.02f, 0.12f).Across(-0.22f, 0.22f).Raised(0.006f).Sheet(Stuff.Leather),
            Fit.Arm(0.572f, 0.53f).Raised(0.007f).Plate(Stuff.Linen.Shaded(0.8f))).Mirror().Weigh(HumanSkin.Body);
        var cloth = Fit.Skirt(0.82f).Hemmed(u => 0.25f * MathF.Abs(float.SinPi(2 * u)));
        var loincloth = cloth.Raised(0.002f).Sheet(Stuff.Linen).Paint(vertex => Stuff.Linen.Shaded(0.82f + 0.1f * float.CosPi(vertex.Uv.X * 24)))
            .Add(Fit.Torso(1.03f, 1.06f).Raised(0.007f).Plate(Stuff.Leather)).Weigh(HumanSkin.Skirt);
        return (Shape.Of(limbs, loincloth), Shape.Of(limbs.Simplified(170), loincloth.Simplified(90)));
    }

    (Shape, Shape) Head()
    {
        var head = _form.ToShape(0.0028f, new(new(-0.11f, NeckSeam - 0.02f, -0.12f), new(0.11f, 1.88f, 0.14f))).Keep(point => point.Y > NeckSeam - Overlap)
            .Paint(vertex => _face.Complexion(vertex.Position - Anatomy.HeadOrigin, Skin));
        var fine = Shade(head, _form, 0.022f).Simplified(2700, point => point.Z > 0.06f && point.Y < 1.78f ? 3 : 1);
        Shape Completed(Shape skin, bool isCoarse) => skin.Add(_face.Features(Skin, isCoarse).Move(Anatomy.HeadOrigin)).Weigh(HumanSkin.Body);
        return (Completed(fine.Copy(), isCoarse: false), Completed(fine.Simplified(340), isCoarse: true));
    }

    (Shape, Shape) Limbs()
    {
        var skin = _form.ToShape(0.0095f, new(new(-0.68f, -0.01f, -0.17f), new(0.68f, NeckSeam + 0.03f, 0.21f))).Keep(point => point.Y < NeckSeam + Overlap)
            .Paint(vertex => Skin.Mixed(Skin with { Rgb = new(0.74f, 0.56f, 0.54f) },
                Ramp(0.016f, 0.006f, Vector2.Distance(new(MathF.Abs(vertex.Position.X), vertex.Position.Y), new(0.108f, 1.378f))) * Ramp(0, 0.05f, vertex.Position.Z)));
        var fine = Shade(skin, _form, 0.035f).Simplified(4200, point => point.Y > 1.05f ? 2 : 1).Weigh(HumanSkin.Body);

        // The coarse skin is drawn in a little, so that it stays under coarse armour.
        return (fine, fine.Simplified(1150).Change(vertex => vertex with
        {
            Position = vertex.Position - vertex.Normal * 0.004f * Ramp(1.56f, 1.5f, vertex.Position.Y),
        }));
    }
}
