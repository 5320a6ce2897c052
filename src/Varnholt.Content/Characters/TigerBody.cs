/*
 * Builds the tiger's two levels of detail from one solid form. Make meshes what Sculpt returns,
 * colours each vertex through Markings, adds eyes and fangs, and lastly binds both levels to the
 * bones through Weights. Sculpt, Markings and Weights all work in the rest pose of TigerRig, in
 * metres, and repeat its positions partly as plain numbers, so a joint moved there needs matching
 * changes here.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Characters.Anatomy;
using static Varnholt.Engine.Modelling.Noise;
using static Varnholt.Engine.Modelling.Solid;

namespace Varnholt.Content.Characters;

/// <summary>Meshes the tiger, with its stripes in the vertices.</summary>
static class TigerBody
{
    static readonly Finish Coat = Finish.Of(0xDB8026, 0.08f);
    static readonly Finish Belly = Finish.Of(0xF0E6D2, 0.05f);
    static readonly Finish Stripe = Finish.Of(0x21160F, 0.05f);

    public static (Shape Fine, Shape Coarse) Make()
    {
        var form = Sculpt();
        // Stripes exist only in the vertices, so they are painted on the dense mesh before it is
        // simplified; the head, beyond z 0.75, counts four times as much.
        var coat = form.ToShape(0.011f).Paint(vertex => Markings(vertex.Position, vertex.Normal)).BakeOcclusion(form, 0.06f)
            .Simplified(9000, point => point.Z > 0.75f ? 4 : 1);
        var eye = form.Project(new(0.06f, 0.968f, 0.97f));
        // Rim, iris and pupil are nested, each reaching further out: 0.008, 0.01 and 0.007 +
        // 0.0048 = 0.0118. Only the right eye and fang are made; Mirror supplies the left.
        var details = Shape.Of(
            Shapes.Sphere(1, 8).Scale(0.031f, 0.012f, 0.008f).Paint(Stripe)
                .Add(Shapes.Sphere(1, 8).Scale(0.016f, 0.008f, 0.01f).Paint(Finish.Of(0xE8B82C, 0.9f)),
                Shapes.Sphere(0.0048f, 6).Move(0, 0.001f, 0.007f).Paint(Stuff.Shadow)).Turn(0, 32, 24).Move(eye),
            Ornaments.Horn(0.011f, Stuff.Bone.Shaded(1.1f), new(0.042f, 0.87f, 1.035f), new(0.044f, 0.815f, 1.04f))).Mirror();
        // Eyes and fangs have their own 80 triangles, so they don't compete with the coat for its
        // 2800.
        return (Shape.Of(coat, details).Weigh(Weights), Shape.Of(coat.Simplified(2800), details.Simplified(80)).Weigh(Weights));
    }

    static Vector3 At(string bone) => TigerRig.Rig.Bones[TigerRig.Rig.IndexOf(bone)].Position;

    /// <summary>
    /// Paired parts are given for the right side only. The ear hollows are cut straight after the
    /// ears are added.
    /// </summary>
    static Field Sculpt() => new Field()
        .Add(Ellipsoid(new(0, 0.72f, 0.25f), new(0.2f, 0.26f, 0.36f)))
        .Add(Capsule(new(0, 0.74f, 0), new(0, 0.77f, -0.5f), 0.19f, 0.16f), 0.08f)
        .Add(Capsule(new(0, 0.8f, 0.48f), At("Head"), 0.17f, 0.125f), 0.06f)
        .Add(Ellipsoid(new(0, 0.94f, 0.85f), new(0.135f, 0.12f, 0.135f)), 0.04f)
        .AddPair(Ellipsoid(new(0.115f, 0.875f, 0.8f), new(0.065f, 0.085f, 0.05f), new(0, 25, 20)), 0.02f)
        .Add(Capsule(new(0, 0.965f, 0.93f), new(0, 0.92f, 1.04f), 0.045f, 0.033f), 0.03f)
        .AddPair(Ellipsoid(new(0.036f, 0.885f, 1.01f), new(0.044f, 0.036f, 0.058f)), 0.015f)
        .AddPair(Capsule(new(0.025f, 0.845f, 0.88f), new(0.012f, 0.826f, 1), 0.048f, 0.026f), 0.008f)
        .AddPair(Capsule(new(0.03f, 0.987f, 0.962f), new(0.09f, 1.01f, 0.922f), 0.018f), 0.02f)
        .AddPair(Ellipsoid(new(0.108f, 1.042f, 0.8f), new(0.04f, 0.042f, 0.02f), new(0, 25, -20)), 0.015f)
        .CutPair(Sphere(new(0.12f, 1.046f, 0.826f), 0.024f), 0.01f)
        .AddPair(Ellipsoid(new(0.135f, 0.75f, 0.42f), new(0.09f, 0.23f, 0.135f)), 0.04f)
        .AddPair(Chain(0.105f, 0.06f, At("RightUpperArm"), At("RightLowerArm"), At("RightHand")), 0.03f)
        .AddPair(Ellipsoid(new(0.13f, 0.66f, -0.49f), new(0.1f, 0.25f, 0.165f), new(-14, 0, 0)), 0.04f)
        .AddPair(Chain(0.08f, 0.05f, At("RightLowerLeg"), At("RightFoot"), new(0.15f, 0.07f, -0.61f)), 0.03f)
        .AddPair(Paw(new(0.15f, 0.045f, 0.45f)), 0.03f)
        .AddPair(Paw(new(0.15f, 0.045f, -0.57f)), 0.03f)
        .Add(Chain(0.042f, 0.028f, Spline.Through(8, new(0, 0.86f, -0.62f), At("Tail2"), At("Tail3"), new(0, 0.52f, -1.45f))), 0.03f);

    /// <summary>
    /// The pad's half height equals the centre's height, 0.045, so the sole rests at y 0. Four toes
    /// fan out at -45, -15, 15 and 45 degrees.
    /// </summary>
    static Solid Paw(Vector3 centre) =>
        Enumerable.Range(0, 4).Aggregate(new Field().Add(Ellipsoid(centre, new(0.068f, 0.045f, 0.078f))), (paw, i) =>
        paw.Add(Sphere(centre + Shapes.Direction(30 * i - 45) * 0.068f - Vector3.UnitY * 0.017f, 0.027f), 0.008f)).AsSolid();

    static Finish Markings(Vector3 point, Vector3 normal)
    {
        var p = point with { X = MathF.Abs(point.X) };
        // The tail also hangs below 0.6, so the test on z keeps leg rings off it. Those rings lie
        // 1/11 m, about 9 cm, apart.
        var (onHead, onLeg) = (Ramp(0.74f, 0.8f, p.Z), p.Z > -0.75f ? Ramp(0.6f, 0.5f, p.Y) : 0);
        // The stripes of the head, the legs and the flanks run their own ways and fade into each other.
        var flank = Scalar.Lerp(Stripes(p, p.Z * 8.5f + (0.9f - p.Y) * p.Z * 4), Stripes(p, p.Y * 11), onLeg);
        var stripe = Scalar.Lerp(flank, Stripes(p, Vector2.Distance(p.XY, new(0, 0.9f)) * 24), onHead)
            * Ramp(0.97f, 0.93f, p.Z) * Ramp(0.1f, 0.18f, p.Y);
        var pale = Ramp(-0.35f, -0.75f, normal.Y)
            + onHead * (Ramp(0.915f, 0.885f, p.Y) + Ramp(0.034f, 0.018f, Vector3.Distance(p, new(0.066f, 0.975f, 0.965f))));
        // Later colours cover earlier ones: stripes lie over the pale belly, and the nose over
        // both.
        return Coat.Shaded(1 - 0.15f * Ramp(0.5f, 1, normal.Y)).Mixed(Belly, pale + Ramp(0.12f, 0.02f, p.Y) * 0.7f)
            .Mixed(Stripe, stripe + Ramp(-1.36f, -1.4f, p.Z))
            .Mixed(Finish.Of(0x5E302C, 0.4f), Ramp(0.034f, 0.024f, Vector3.Distance(p, new(0, 0.918f, 1.075f))));
    }

    /// <summary>Narrow dark bands across a phase, wavering with noise.</summary>
    static float Stripes(Vector3 p, float phase) => Ramp(0.5f, 0.8f, float.SinPi(2 * phase + 0.7f * Smooth(p * 9)) + 0.45f * Smooth(p * 14) - 0.1f);

    static BoneWeights Weights(Vector3 p)
    {
        var side = p.X < 0 ? "Left" : "Right";
        // All starts on bone 0, the hips. Each blend takes its share from what is there already,
        // so the order counts: at z 0.8 the head displaces the neck entirely.
        var weights = new BoneMix(TigerRig.Rig.Bones.Count, 0);
        void Blend(string bone, float share) => weights.Blend(TigerRig.Rig.IndexOf(bone), share);
        Blend("Spine", Ramp(-0.4f, -0.1f, p.Z));
        Blend("Chest", Ramp(-0.05f, 0.25f, p.Z));
        Blend("Neck", Ramp(0.5f, 0.66f, p.Z) * Ramp(0.5f, 0.65f, p.Y));
        Blend("Head", Ramp(0.68f, 0.79f, p.Z));
        // The upper fangs hang to y 0.815, below the jaw's limit of 0.842, and would swing with
        // it; the test on x and z leaves them to the head.
        Blend("Jaw", Ramp(0.86f, 0.94f, p.Z) * Ramp(0.856f, 0.842f, p.Y) * (MathF.Abs(p.X) > 0.032f && p.Z > 1.02f ? 0 : 1));

        // The height test keeps out the hocks, at y 0.25 and z -0.65.
        var onTail = Ramp(-0.66f, -0.76f, p.Z) * (p.Y > 0.38f ? 1 : 0);
        var onLeg = Ramp(0.86f, 0.56f, p.Y) * Ramp(0.02f, 0.11f, MathF.Abs(p.X));
        var (isFront, isLow) = (p.Z > 0, Ramp(0.48f, 0.42f, p.Y));
        // Below 0.42 everything counts as leg, however far the hock or paw strays from the line of
        // the hip or shoulder.
        onLeg = MathF.Max(isLow, onLeg * Ramp(0.26f, 0.13f, MathF.Abs(p.Z - (isFront ? 0.41f : -0.5f))));
        Blend(side + (isFront ? "UpperArm" : "UpperLeg"), onLeg);
        Blend(side + (isFront ? "LowerArm" : "LowerLeg"), onLeg * Ramp(0.52f, 0.4f, p.Y));
        Blend(side + (isFront ? "Hand" : "Foot"), isFront ? Ramp(0.16f, 0.07f, p.Y) : Ramp(0.3f, 0.2f, p.Y));
        // Must follow the legs: the low part of the tail also passes for a leg, and a full share
        // here, from z -0.76 back, wipes that out.
        Blend("Tail1", onTail);
        Blend("Tail2", Ramp(-0.88f, -1.02f, p.Z));
        Blend("Tail3", Ramp(-1.13f, -1.27f, p.Z));
        return weights.Strongest();
    }
}
