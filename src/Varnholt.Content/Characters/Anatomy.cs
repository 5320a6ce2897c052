/*
 * Models the body as fields of simple solids that melt into one another, placed in the rig's rest
 * pose with Y up and the front towards +Z. Only the right arm, leg and fist are modelled, on the
 * +X side, while the trunk adds its paired forms on both sides. The second number given to Add or
 * AddPair is how widely a form blends into those before it: a small one keeps a crease, a large
 * one fills it. ArmAxis and LegAxis give the centre lines of the limbs.
 */
using static Varnholt.Engine.Modelling.Solid;

namespace Varnholt.Content.Characters;

/// <summary>The forms of the human body in the rest pose. The skin is meshed from them and armour is fitted over them.</summary>
static class Anatomy
{
    /// <summary>
    /// Joints come from the rig, but many solids below have fixed coordinates, so a change of the
    /// rig's proportions means placing those anew. These fields and ArmTurn must stay above the
    /// limbs: static fields are set in the order of the text, and a limb built earlier would see
    /// zeros.
    /// </summary>
    public static readonly Vector3 Shoulder = HumanRig.RestPosition(HumanJoint.RightUpperArm);
    public static readonly Vector3 Elbow = HumanRig.RestPosition(HumanJoint.RightLowerArm);
    public static readonly Vector3 Wrist = HumanRig.RestPosition(HumanJoint.RightHand);
    public static readonly Vector3 Hip = HumanRig.RestPosition(HumanJoint.RightUpperLeg);
    public static readonly Vector3 Knee = HumanRig.RestPosition(HumanJoint.RightLowerLeg);
    public static readonly Vector3 Ankle = HumanRig.RestPosition(HumanJoint.RightFoot);
    public static readonly Vector3 HeadOrigin = HumanRig.RestPosition(HumanJoint.Head);

    /// <summary>Turns a hanging right arm into its rest pose.</summary>
    public static readonly Quaternion ArmTurn = Quaternion.Euler(0, 0, HumanRig.ArmAngle);

    /// <summary>
    /// A definition of 1 uses the muscles' blends as they are written.
    /// </summary>
    public static readonly Field Trunk = SculptTrunk(definition: 1);

    /// <summary>The trunk with its hollows filled, as cloth and plates lie over it.</summary>
    public static readonly Field SmoothTrunk = SculptTrunk(definition: 0.4f);

    /// <summary>
    /// Two tapering capsules follow the bones, with muscles laid over them. The muscles are given
    /// by their distance from the shoulder, so the one at 0.375 sits on the forearm.
    /// </summary>
    public static readonly Field RightArm = new Field()
        .Add(Capsule(Shoulder, Elbow, 0.056f, 0.044f))
        .Add(ArmMuscle(0.17f, -0.004f, 0.018f, new(0.051f, 0.088f, 0.054f)), 0.012f)
        .Add(ArmMuscle(0.15f, 0.006f, -0.036f, new(0.052f, 0.1f, 0.049f)), 0.012f)
        .Add(ArmMuscle(0.036f, 0.006f, 0.002f, new(0.068f, 0.096f, 0.08f)), 0.012f)
        .Add(Capsule(Elbow, Wrist, 0.045f, 0.029f), 0.012f)
        .Add(ArmMuscle(0.375f, 0.003f, -0.01f, new(0.05f, 0.098f, 0.058f)), 0.02f);

    /// <summary>
    /// The capsules between hip, knee and ankle follow the rig; the muscles, the kneecap and the
    /// foot have fixed places.
    /// </summary>
    public static readonly Field RightLeg = new Field()
        .Add(Capsule(Hip - new Vector3(0.008f, 0.04f, 0), Knee, 0.08f, 0.058f))
        .Add(Ellipsoid(new(0.122f, 0.75f, 0.02f), new(0.083f, 0.19f, 0.087f)), 0.02f)
        .Add(Ellipsoid(new(0.092f, 0.625f, 0.038f), new(0.047f, 0.072f, 0.05f)), 0.014f)
        .Add(Ellipsoid(new(0.1f, 0.74f, -0.028f), new(0.075f, 0.17f, 0.07f)), 0.02f)
        .Add(Sphere(new(0.125f, 0.53f, 0.048f), 0.032f), 0.014f)
        .Add(Capsule(Knee, Ankle, 0.056f, 0.037f), 0.008f)
        .Add(Ellipsoid(new(0.13f, 0.38f, -0.024f), new(0.068f, 0.125f, 0.068f)), 0.025f)
        .Add(Capsule(new(0.14f, 0.048f, -0.04f), new(0.15f, 0.036f, 0.11f), 0.038f, 0.026f), 0.025f)
        .Add(Capsule(new(0.14f, 0.09f, -0.01f), new(0.148f, 0.042f, 0.09f), 0.034f, 0.026f), 0.02f)
        .Add(Box(new(0.15f, 0.03f, 0.125f), new(0.046f, 0.018f, 0.058f), 0.017f), 0.02f);

    /// <summary>A right fist closed round a grip, hanging from a wrist at the origin.</summary>
    public static Field Fist()
    {
        var fist = new Field()
            .Add(Capsule(new(0, 0.025f, 0), new(0, -0.015f, 0), 0.024f, 0.026f))
            .Add(Box(new(0.004f, -0.06f, 0), new(0.016f, 0.042f, 0.042f), 0.015f), 0.02f)
            .Add(Ellipsoid(new(-0.012f, -0.04f, -0.022f), new(0.018f, 0.032f, 0.018f)), 0.012f);
        // The four fingers, from front to back: the place of each across the palm and its size,
        // the second being the longest.
        foreach (var (z, size) in new[] { (0.034f, 1f), (0.0115f, 1.06f), (-0.011f, 1f), (-0.032f, 0.88f) })
        {
            // Lays out a finger's joints in the plane of its z, scaled about one common point of
            // the palm. For the second finger, (0, -0.034) comes to y = -0.121.
            Vector3 Joint(float x, float y) => new(-0.026f + x * size, -0.085f + y * size, z);
            // Relies on Add changing the field itself, as the result is dropped. The narrow blend
            // of 0.003 keeps the fingers apart.
            fist.Add(Chain(0.0125f * size, 0.0098f * size, Joint(0.034f, -0.014f), Joint(0, -0.034f), Joint(-0.027f, -0.014f),
                Joint(-0.022f, 0.012f)), 0.003f);
        }

        // The thumb. Its base ends at the point where the chain on the next line begins, so move
        // the two together.
        return fist.Add(Capsule(new(-0.01f, -0.028f, 0.02f), new(-0.034f, -0.046f, 0.047f), 0.021f, 0.014f), 0.012f)
            .Add(Chain(0.014f, 0.011f, new(-0.034f, -0.046f, 0.047f), new(-0.06f, -0.07f, 0.048f), new(-0.068f, -0.094f, 0.03f)), 0.003f);
    }

    /// <summary>The middle of the right arm, <paramref name="along"/> metres from the shoulder.</summary>
    public static Vector3 ArmAxis(float along)
    {
        // Past the elbow, the rest of the distance is measured along the forearm. Both branches
        // give the elbow itself at this length, so the line has no jump; beyond the wrist it runs
        // straight on.
        var upper = Vector3.Distance(Shoulder, Elbow);
        return along < upper ? Shoulder + (Elbow - Shoulder).Normalized * along : Elbow + (Wrist - Elbow).Normalized * (along - upper);
    }

    /// <summary>The middle of the right leg at a height.</summary>
    public static Vector3 LegAxis(float y) =>
        y > Knee.Y ? Vector3.Lerp(Knee, Hip, (y - Knee.Y) / (Hip.Y - Knee.Y)) : Vector3.Lerp(Ankle, Knee, (y - Ankle.Y) / (Knee.Y - Ankle.Y));

    /// <summary>Capsules joined end to end, tapering from the first point to the last.</summary>
    public static Solid Chain(float fromRadius, float toRadius, params Vector3[] points)
    {
        var chain = new Field();
        // The radius at a point, shared by the two capsules that meet there, so that the chain has
        // no steps. Three points from 0.014 to 0.011 get 0.014, 0.0125 and 0.011. Fewer than two
        // points give an empty solid.
        float Radius(int i) => float.Lerp(fromRadius, toRadius, (float)i / (points.Length - 1));
        for (var i = 1; i < points.Length; i++)
            chain.Add(Capsule(points[i - 1], points[i], Radius(i - 1), Radius(i)));
        return chain.AsSolid();
    }

    /// <summary>
    /// Takes a place on an arm that hangs straight down from the shoulder, and turns both the place
    /// and the ellipsoid by the arm's angle, so that the radii stay lined up with the arm.
    /// </summary>
    static Solid ArmMuscle(float along, float outwards, float forwards, Vector3 radii) =>
        Ellipsoid(Shoulder + ArmTurn * new Vector3(outwards, -along, forwards), radii, new(0, 0, HumanRig.ArmAngle));

    /// <summary>
    /// Divides the blends of the shoulder blades, the back, the chest and the belly by definition,
    /// which must be above 0: at 0.4, a blend of 0.016 widens to 0.04 and the hollow fills. The
    /// other blends stay fixed, so the overall build is the same.
    /// </summary>
    static Field SculptTrunk(float definition)
    {
        var trunk = new Field()
            .Add(Ellipsoid(new(0, 0.985f, -0.005f), new(0.152f, 0.11f, 0.102f)))
            .Add(Ellipsoid(new(0, 1.13f, 0.005f), new(0.14f, 0.17f, 0.102f)), 0.04f)
            .Add(Ellipsoid(new(0, 1.35f, -0.005f), new(0.165f, 0.2f, 0.12f)), 0.04f)
            .AddPair(Ellipsoid(new(0.118f, 1.35f, -0.04f), new(0.066f, 0.15f, 0.068f), new(0, 0, -16)), 0.025f)
            .Add(Capsule(new(0, 1.5f, -0.025f), new(0, 1.68f, -0.012f), 0.068f, 0.061f), 0.025f)
            .AddPair(Capsule(new(0.025f, 1.585f, -0.042f), new(0.165f, 1.508f, -0.028f), 0.036f, 0.04f), 0.03f)
            .AddPair(Capsule(new(0.05f, 1.47f, -0.005f), new(0.16f, 1.468f, -0.012f), 0.07f, 0.062f), 0.02f)
            .AddPair(Ellipsoid(new(0.078f, 1.43f, -0.074f), new(0.078f, 0.092f, 0.054f)), 0.016f / definition)
            .AddPair(Capsule(new(0.034f, 1.3f, -0.082f), new(0.028f, 1.06f, -0.064f), 0.034f, 0.03f), 0.012f / definition)
            .AddPair(Ellipsoid(new(0.1f, 1.1f, 0.014f), new(0.042f, 0.07f, 0.06f)), 0.025f)
            .AddPair(Ellipsoid(new(0.07f, 0.945f, -0.052f), new(0.08f, 0.088f, 0.074f)), 0.025f)
            .AddPair(Capsule(new(0.028f, 1.52f, 0.055f), new(0.16f, 1.53f, 0.014f), 0.009f), 0.016f)
            .AddPair(Capsule(new(0.016f, 1.53f, 0.042f), new(0.046f, 1.67f, -0.008f), 0.011f, 0.017f), 0.014f)
            .AddPair(Box(new(0.088f, 1.416f, 0.07f), new(0.09f, 0.074f, 0.044f), 0.043f, new(-20, 17, 9)), 0.014f / definition);
        // Three pairs of belly muscles, at heights 1.288, 1.222 and 1.156, each set back 0.002
        // from the one above.
        for (var row = 0; row < 3; row++)
            trunk.AddPair(Box(new(0.038f, 1.288f - 0.066f * row, 0.092f - 0.002f * row), new(0.037f, 0.033f, 0.024f), 0.022f,
                new(0, 12, 0)), 0.01f / definition);
        return trunk.Add(Ellipsoid(new(0, 1.07f, 0.068f), new(0.066f, 0.062f, 0.04f)), 0.014f / definition);
    }
}
