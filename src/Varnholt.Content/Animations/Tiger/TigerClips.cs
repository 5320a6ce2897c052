/*
 * Builds the tiger's clips from poses given in numbers. One-off moves are a few key poses that
 * Once joins through a Timeline, while loops compute a pose for each phase, the gaits through
 * Stride. Either way TigerPose.Solve turns each pose into bones and Bake.Record stores them. Most
 * keys derive from Standing, Crouching or OnSide, so changing one of these alters several clips
 * and the joins between them.
 */
using Varnholt.Content.Animations.Clips;
using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Tiger;

/// <summary>The tiger prowls low, bounds when it runs, and rears up to strike. Like a human's, its blows land halfway through a second.</summary>
static class TigerClips
{
    /// <summary>
    /// Without Lean, Stride's rocking and arching vanish and only the weave is left, at a factor of
    /// 4 degrees against the bound's 1.
    /// </summary>
    static readonly Gait Prowl = new(Seconds: 0.7f, Planted: 0.58f, Lift: 0.12f, HipsHeight: 0.74f, Bounce: 0.008f, Lean: 0, Vigour: 0.2f);
    static readonly Gait Bound = new(Seconds: 0.52f, Planted: 0.28f, Lift: 0.24f, HipsHeight: 0.75f, Bounce: 0.04f, Lean: 9, Vigour: 0.8f);

    static readonly TigerPose Standing = new()
    {
        Hips = new(0, 0.78f, -0.5f),
        HipsTurn = new(0, 0, 0),
        ChestTurn = new(3, 0, 0),
        HeadTurn = new(6, 0, 0),
        Jaw = 5,
        LeftFore = new(-0.16f, 0, 0.47f),
        RightFore = new(0.16f, 0, 0.37f),
        LeftHind = new(-0.16f, 0, -0.7f),
        RightHind = new(0.16f, 0, -0.58f),
    };

    /// <summary>
    /// The paws stay where Standing has them, so lowering the hips by 0.12 bends the legs.
    /// </summary>
    static readonly TigerPose Crouching = Standing.Body(new(0, 0.66f, -0.62f), new(5, 0, 0), new(8, 0, 0))
        .Head(-8, jaw: 24) with
    { TailTurn = new(35, 0, 0) };

    /// <summary>
    /// Rolled to its left, the tiger has its paws out to the right, the right ones resting a little
    /// higher than the left.
    /// </summary>
    static readonly TigerPose OnSide = Standing.Body(new(0, 0.2f, -0.5f), new(0, 0, 84), new(0, 0, 86))
        .Forepaws(new(0.66f, 0.07f, 0.62f), new(0.6f, 0.12f, 0.32f)) with
    {
        HeadTurn = new(0, -4, 80),
        Jaw = 16,
        LeftHind = new(0.62f, 0.07f, -0.8f),
        RightHind = new(0.6f, 0.12f, -0.55f),
    };

    public static AnimationClip Idle() => Loop(new("Idle", 4) { Loops = true, RunsFree = true }, phase =>
        Standing.Body(Standing.Hips, Standing.HipsTurn + new Vector3(0.8f * Bake.Wave(phase, 3), 0, 0), Standing.ChestTurn)
            .Head(6 + 2 * Bake.Wave(phase, 2), jaw: 9 + 6 * Bake.Wave(phase, 3), yaw: 9 * Bake.Wave(phase)) with
        { TailTurn = new(8, 20 * Bake.Wave(phase, 2), 0) });

    /// <summary>
    /// Lags are in the order left fore, right fore, left hind, right hind. Here diagonal pairs move
    /// nearly together, 0 with 0.1 and 0.5 with 0.6.
    /// </summary>
    public static Motion[] Walks() => Ring("Prowl", Prowl, 4 * Gaits.WalkShare, [0, 0.5f, 0.6f, 0.1f]);
    /// <summary>
    /// The forepaws land close together and the hind paws about half a cycle apart from them.
    /// </summary>
    public static Motion[] Runs() => Ring("Bound", Bound, 4, [0, 0.14f, 0.52f, 0.4f]);

    /// <summary>
    /// Replacing HipsTurn drops the crouch's own, so its pitch of 5 is repeated here.
    /// </summary>
    public static AnimationClip Charge() => Loop(new("Charge", 0.5f) { Loops = true }, phase =>
        Crouching with { HipsTurn = new(5, 0, 4 * Bake.Wave(phase)), TailTurn = new(35, 22 * Bake.Wave(phase), 0) });

    /// <summary>Rakes with the right paw towards the left, or the other way round.</summary>
    public static AnimationClip Swipe(bool toLeft)
    {
        // The three poses are written for the right paw, raking towards the left.
        var reared = Standing.Body(new(0, 0.66f, -0.5f), new(-26, 5, 0), new(-24, 16, 14)).Head(8, jaw: 30)
            .Forepaws(new(-0.16f, 0.3f, 0.5f, 0, 30), new(0.56f, 1.05f, 0.55f, 0, -70));
        // The paw's reach of 1.32 is the largest of the keys, so it stops going forward here while
        // still sweeping left at about 3 units a second.
        var raking = Standing.Body(new(0, 0.7f, -0.46f), new(-20, -2, 0), new(-14, -10, -4)).Head(4, jaw: 38)
            .Forepaws(new(-0.2f, 0.2f, 0.55f, 0, 30), new(0.06f, 0.92f, 1.32f, 0, -80));
        var through = Standing.Body(new(0, 0.74f, -0.46f), new(-3, -5, 0), new(4, -18, -10)).Head(8, jaw: 22, yaw: -8)
            .Forepaws(Standing.LeftFore, new(-0.32f, 0.25f, 0.95f, 0, -30));
        (float Time, TigerPose Pose)[] keys = [(0.14f, Crouching), (0.38f, reared), (0.5f, raking), (0.66f, through)];
        // Mirroring leaves out Standing, whose paws are staggered, so both swipes start and end in
        // the same stance.
        return Once(toLeft ? "Swipe left" : "Swipe right", [(0, Standing), .. keys.Select(key => (key.Time, toLeft ? key.Pose : key.Pose.Mirrored())), (1, Standing)]);
    }

    /// <summary>
    /// Starts in the crouch that Charge holds, sinks further, rears, and strikes at 0.5 with the
    /// hind paws off the ground. The forepaws are down again at 0.7.
    /// </summary>
    public static AnimationClip Pounce() => Once("Pounce",
        (0, Crouching),
        (0.24f, Crouching with { Hips = new(0, 0.58f, -0.66f), HipsTurn = new(0, 0, 0) }),
        (0.4f, Crouching.Body(new(0, 0.74f, -0.48f), new(-36, 0, 0), new(-30, 0, 0)).Head(0, jaw: 36)
            .Forepaws(new(-0.36f, 1.15f, 0.85f, 0, -70), new(0.36f, 1.15f, 0.85f, 0, -70))),
        (0.5f, Crouching.Body(new(0, 0.82f, -0.34f), new(-26, 0, 0), new(-12, 0, 0)).Head(16, jaw: 42)
            .Forepaws(new(-0.2f, 1.1f, 1.42f, 0, -80), new(0.2f, 1.1f, 1.42f, 0, -80))
            with
        { LeftHind = new(-0.16f, 0.12f, -0.6f, 0, 45), RightHind = new(0.16f, 0.12f, -0.55f, 0, 45) }),
        (0.7f, Crouching.Body(new(0, 0.76f, -0.44f), new(6, 0, 0), new(12, 0, 0)).Head(14, jaw: 4)
            .Forepaws(new(-0.18f, 0, 0.68f), new(0.18f, 0, 0.62f))),
        (0.86f, Standing.Forepaws(new(-0.17f, 0.1f, 0.6f, 0, 30), new(0.17f, 0.06f, 0.5f, 0, 30))),
        (1, Standing));

    /// <summary>
    /// Force scales the flinch: 1.8 throws the hips back by 0.18 and turns the head by 43.2
    /// degrees. The third key comes at 0.55 of the length, so seconds must be above about 0.13 to
    /// keep it after the one at 0.07.
    /// </summary>
    public static AnimationClip Recoil(float seconds, float force) => Once($"Recoil {seconds}",
        (0, Standing),
        (0.07f, Standing.Body(new(0, 0.72f, -0.5f - 0.1f * force), new(-3 * force, 4 * force, 0), new(-4 * force, 12 * force, 6))
            .Head(-14 * force, jaw: 36, yaw: 24 * force)),
        (seconds * 0.55f, Crouching.Head(12, jaw: 26, yaw: -8 * force)),
        (seconds, Standing));

    /// <summary>
    /// The body lies still from 0.72 on, since both last keys hold it alike; only the head is still
    /// settling.
    /// </summary>
    public static AnimationClip Fall() => Once("Fall",
        (0, Standing),
        (0.14f, Standing.Body(new(0, 0.72f, -0.56f), new(-10, 0, 0), new(-12, 0, 8)).Head(-30, jaw: 40)),
        (0.45f, Crouching.Body(new(-0.04f, 0.5f, -0.52f), new(6, 0, 25), new(14, 0, 38)).Head(10, jaw: 25)),
        (0.72f, OnSide with { HeadTurn = new(-10, 22, 55) }),
        (1.05f, OnSide));

    /// <summary>
    /// Starts where Fall ends, so the two join without a jump.
    /// </summary>
    public static AnimationClip Rise() =>
        Once("Rise", (0, OnSide), (0.35f, Crouching.Body(new(0, 0.42f, -0.55f), new(0, 0, 20), new(0, 0, 8))), (0.75f, Standing));

    /// <summary>
    /// Four loops, for moving ahead, right, back and left, the last three at 0.45 of the speed: a
    /// bound goes 4 ahead but 1.8 sideways.
    /// </summary>
    static Motion[] Ring(string name, Gait gait, float speed, float[] lags) => [.. Enumerable.Range(0, 4).Select(quarter =>
    {
        var velocity = Quaternion.Euler(0, quarter * 90, 0) * Vector3.Forward * speed * (quarter == 0 ? 1 : 0.45f);
        return Gaits.WithFootsteps(Loop(new($"{name} {quarter}", gait.Seconds) { Loops = true }, phase => Stride(gait, velocity, lags, phase)));
    })];

    static TigerPose Stride(Gait gait, Vector3 velocity, float[] lags, float phase)
    {
        // The pose is given from where the clip starts, so hips, paws and Travel all have to
        // advance by the same amount; a bound covers 4 * 0.52 = 2.08 in a cycle.
        var travel = velocity * gait.Seconds * phase;
        var (rock, weave) = (gait.Lean * Bake.Wave(phase, lag: -0.08f), (1 - gait.Vigour) * 5 * Bake.Wave(phase));
        // The back arches as the paws gather under it, and stretches out in the leap.
        var arch = gait.Lean * Bake.Wave(phase, lag: 0.16f);
        var hips = new Vector3(0, gait.HipsHeight + gait.Bounce * Bake.Wave(phase, lag: -0.08f) - arch * 0.002f, -0.5f + arch * 0.004f);
        // Hips and chest take arch and weave with opposite signs, which bends the back instead of
        // tilting the whole trunk.
        return Standing.Body(hips + travel, new(rock * 0.6f - arch * 1.3f - 1, -weave * 0.5f, weave), new(1 + rock * 0.3f + arch * 1.2f, weave, -weave)).Head(6 + arch * 0.4f, jaw: 8 + 14 * gait.Vigour)
            .Forepaws(Paw(-0.13f, 0.44f, 0), Paw(0.13f, 0.44f, 1)) with
        {
            LeftHind = Paw(-0.17f, -0.6f, 2),
            RightHind = Paw(0.17f, -0.6f, 3),
            TailTurn = new(12 + 25 * gait.Vigour - rock, weave * 3, 0),
            Travel = travel,
        };

        // A larger lag makes a paw reach the same point of its step later.
        FootPose Paw(float x, float z, int index) => Gaits.Step(new(x, 0, z), phase - lags[index], gait, velocity).Moved(travel);
    }

    static AnimationClip Loop(AnimationClip clip, Func<float, TigerPose> poseAt) =>
        Bake.Record(clip, TigerPose.BoneNames, phase => poseAt(phase).Solve());

    static AnimationClip Once(string name, params (float Time, TigerPose Pose)[] keys)
    {
        // Record works in phases from 0 to 1 and the keys in seconds: halfway through Rise is
        // 0.375.
        var timeline = new Timeline<TigerPose>(keys);
        return Bake.Record(new(name, timeline.Length), TigerPose.BoneNames, phase => timeline.At(phase * timeline.Length).Solve());
    }
}
