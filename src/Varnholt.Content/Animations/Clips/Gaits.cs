using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Clips;

/// <summary>Walking and running in eight directions. A planted foot is fixed to the ground while the root travels, so it cannot slide.</summary>
static class Gaits
{
    /// <summary>The share of the running speed at which a fighter walks.</summary>
    public const float WalkShare = 0.4f;

    // Clockwise from straight ahead. The hips turn into the direction of travel, or away from it when backing off.
    static readonly (string Name, float Speed, float HipsYaw)[] Headings =
    [
        ("ahead", 4, 0), ("ahead right", 3.8f, 32), ("right", 3.2f, 58), ("back right", 2.9f, -32),
        ("back", 2.8f, 0), ("back left", 2.9f, 32), ("left", 3.2f, -58), ("ahead left", 3.8f, -32),
    ];

    static readonly Gait Walk = new(Seconds: 0.86f, Planted: 0.58f, Lift: 0.09f, HipsHeight: 0.945f, Bounce: -0.018f, Lean: 3, Vigour: 0.5f);
    static readonly Gait Run = new(Seconds: 0.66f, Planted: 0.32f, Lift: 0.27f, HipsHeight: 0.945f, Bounce: 0.035f, Lean: 15, Vigour: 1);
    static readonly Gait Shuffle = new(Seconds: 0.7f, Planted: 0.6f, Lift: 0.06f, HipsHeight: 0, Bounce: 0, Lean: 0, Vigour: 0);

    public static Motion[] Walks(Hold hold) => Ring("Walk", hold, Walk, WalkShare);
    public static Motion[] Runs(Hold hold) => Ring("Run", hold, Run, 1);

    /// <summary>Steps on the spot, for turning.</summary>
    public static AnimationClip Turn(Hold hold) => WithFootsteps(Bake.Loop($"Turn {hold}", Shuffle.Seconds, phase =>
    {
        var stance = Stances.Ready(hold);
        return stance.Shifted(-0.02f * Bake.Wave(phase), 0.008f * Bake.Wave(phase, 2), 0)
            .Feet(Step(stance.LeftFoot, phase, Shuffle, Vector3.Zero), Step(stance.RightFoot, phase + 0.5f, Shuffle, Vector3.Zero));
    }));

    /// <summary>Adds the curves that time footstep sounds: the left foot lands as its curve falls through zero, the right as its curve rises.</summary>
    public static AnimationClip WithFootsteps(AnimationClip clip)
    {
        var curve = Array.ConvertAll(Bake.Phases(clip.Length), phase => -Bake.Wave(phase, lag: 0.01f));
        return clip.Curve("FootstepL", curve).Curve("FootstepR", curve);
    }

    /// <summary>A foot at a phase of its cycle, relative to the moving root. It lands at phase 0.</summary>
    public static FootPose Step(FootPose home, float phase, Gait gait, Vector3 velocity)
    {
        phase -= MathF.Floor(phase);
        var stroke = velocity * gait.Seconds * gait.Planted;
        var ahead = Vector3.Dot(velocity.Normalized, Quaternion.Euler(0, home.Yaw, 0) * Vector3.Forward);
        var (landing, leaving) = (Scalar.Lerp(22, -14, ahead * 0.5f + 0.5f) * Math.Abs(ahead), (20 + 28 * gait.Vigour) * Math.Max(ahead, -0.15f));
        var lead = 0.5f - 0.1f * gait.Vigour;
        if (phase < gait.Planted)
        {
            var stood = phase / gait.Planted;
            var roll = landing * (1 - Scalar.SmoothStep(0, 0.25f, stood)) + leaving * MathF.Pow(Scalar.InverseLerp(0.45f, 1, stood), 2);
            return home.Moved(stroke * (lead - stood)).Pitched(roll);
        }

        var swung = (phase - gait.Planted) / (1 - gait.Planted);
        // The foot leaves and lands still moving with the ground, which gives the kick behind and the reach ahead.
        var trail = 0.6f * (1 - gait.Planted) / gait.Planted * swung * (1 - swung) * (1 - 2 * swung);
        var height = gait.Lift * Scalar.Lerp(0.55f, 1, ahead) * MathF.Sin(MathF.PI * MathF.Pow(swung, 0.8f));
        var pitch = Scalar.Lerp(leaving, landing, Scalar.SmoothStep(0, 1, swung)) + 30 * gait.Vigour * Math.Max(ahead, 0) * MathF.Sin(MathF.PI * swung) * (1 - swung);
        return home.Moved(stroke * (lead - 1 + Scalar.SmoothStep(0, 1, swung) - trail) + Vector3.Up * height).Pitched(pitch);
    }

    static Motion[] Ring(string name, Hold hold, Gait gait, float share) => [.. Headings.Select((heading, i) =>
    {
        var velocity = Quaternion.Euler(0, i * 45, 0) * Vector3.Forward * heading.Speed * share;
        return WithFootsteps(Bake.Loop($"{name} {heading.Name} {hold}", gait.Seconds, phase => Stride(hold, gait, velocity, heading.HipsYaw, phase)));
    })];

    static Pose Stride(Hold hold, Gait gait, Vector3 velocity, float hipsYaw, float phase)
    {
        var stance = Stances.Ready(hold);
        var (direction, facing) = (velocity.Normalized, Quaternion.Euler(0, hipsYaw, 0));
        var leftLeads = Bake.Wave(phase, lag: -0.28f) * Vector3.Dot(direction, facing * Vector3.Forward);
        // A runner is lowest over the planted foot, a walker highest.
        var bounce = -gait.Bounce * MathF.Cos((phase - gait.Planted / 2) * 2 * MathF.Tau);
        var sway = facing * Vector3.Left * 0.018f * Bake.Wave(phase);
        var lean = gait.Lean * direction;

        var pose = SwingArms(stance, hold, leftLeads * gait.Vigour, gait.Vigour)
            .Shifted(sway.X, gait.HipsHeight - stance.Hips.Y + bounce, sway.Z)
            .Bent(lean.Z * (lean.Z > 0 ? 0.7f : 0.1f) - bounce * 40, hipsYaw * 0.25f - (hold.IsTwoHanded() ? 0 : 9) - 7 * leftLeads * gait.Vigour, -lean.X * 0.45f)
            .Head(3 + lean.Z * 0.2f);
        pose.HipsTurn = new(9 + Math.Max(lean.Z, -4) * 0.6f, hipsYaw + 9 * leftLeads, -3 * Bake.Wave(phase) - lean.X * 0.4f);
        var track = facing * Vector3.Right * (0.125f - 0.025f * gait.Vigour + 0.03f * Math.Abs(direction.X));
        return pose.Feet(Step(new(-track, hipsYaw - 5, 0), phase, gait, velocity), Step(new(track, hipsYaw + 5, 0), phase + 0.5f, gait, velocity))
            .Moved(velocity * gait.Seconds * phase);
    }

    static Pose SwingArms(Pose pose, Hold hold, float rightLeads, float vigour)
    {
        if (hold is Hold.Fists or Hold.Bow)
        {
            var height = 0.8f + 0.3f * vigour;
            pose = pose.RightHand(new(0.3f, height, 0.14f), new(-0.3f, 1.5f * vigour, 0.35f)).RightElbow(new(0.3f, -0.5f, -1));
            if (hold == Hold.Fists)
                pose = pose.LeftHand(new(-0.24f, height, 0.25f), new(0.4f, 1.5f * vigour, 0.35f)).LeftElbow(new(-0.3f, -0.5f, -1));
        }
        var (left, right) = hold switch
        {
            Hold.Fists => (0.2f, 0.2f),
            Hold.Bow => (0.08f, 0.2f),
            Hold.GreatSword or Hold.Pike => (0, 0.03f),
            _ => (0.04f, 0.12f),
        };
        pose.Left.Grip -= new Vector3(-0.15f, 0.35f, 1) * left * rightLeads;
        pose.Right.Grip += new Vector3(-0.15f, 0.35f, 1) * right * rightLeads;
        pose.Right.Thumb += new Vector3(0, 1, -1) * right * rightLeads * (hold.Thrusts() ? 0.3f : 1);
        return pose;
    }
}

/// <summary>A way of going: its cycle, the share of it that a foot is planted, and how much the body puts into it.</summary>
sealed record Gait(float Seconds, float Planted, float Lift, float HipsHeight, float Bounce, float Lean, float Vigour);
