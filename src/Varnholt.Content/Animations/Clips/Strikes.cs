/*
 * Builds the attack clips and the charging loop for each hold. ToLeft, ToRight and Charged send
 * spears and pikes to Thrust and the other holds to a swing of their own: Forehand, Backhand or
 * Overhead. The clips run from a wind-up through a lunge on the left foot to a follow-through and
 * back to the ready stance. Charged blows begin in the wound-up pose instead, since Charge has
 * already brought the fighter there. Thrust and Overhead pass their keys through Advancing, which
 * adds the forward spring of a charged blow.
 */
using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Clips;

/// <summary>Swings, thrusts and the kick. Each lasts one second and lands halfway, since the game times its hits so.</summary>
static class Strikes
{
    // The metres that a charged blow gains. Skilled computer fighters release theirs from twice their reach, and count on it.
    const float Leap = 1.8f;

    /// <summary>
    /// The left foot on its way forward, 7 cm up with its toes raised, and then flat at 0.5 m. In
    /// the ready stance it is at 0.23 m.
    /// </summary>
    static readonly FootPose SteppingIn = new(-0.17f, 0.07f, 0.33f, yaw: 4, pitch: -8), SteppedIn = new(-0.18f, 0, 0.5f);
    /// <summary>
    /// The same foot on its way back, now with the heel raised. The stance that follows puts it
    /// down.
    /// </summary>
    static readonly FootPose SteppingBack = new(-0.17f, 0.05f, 0.36f, yaw: 4, pitch: 8);

    /// <summary>
    /// A thrusting weapon has no sideways swing, so its left and right attacks are the same thrust
    /// at two heights, 1.15 and 1.38 m.
    /// </summary>
    public static AnimationClip ToLeft(Hold hold) =>
        hold.Thrusts() ? Thrust($"Swing left {hold}", hold, height: 1.15f, force: 1) : Forehand(hold);
    public static AnimationClip ToRight(Hold hold) =>
        hold.Thrusts() ? Thrust($"Swing right {hold}", hold, height: 1.38f, force: 1) : Backhand(hold);
    /// <summary>
    /// A force over 1 is what makes a thrust a charged one: it deepens the lunge, adds the leap and
    /// starts the clip drawn back.
    /// </summary>
    public static AnimationClip Charged(Hold hold) =>
        hold.Thrusts() ? Thrust($"Charged {hold}", hold, height: 1.22f, force: 1.5f) : Overhead(hold);

    /// <summary>The wound-up pose, trembling with effort.</summary>
    public static AnimationClip Charge(Hold hold) => Bake.Loop($"Charge {hold}", 0.9f, phase =>
    {
        // Overhead starts from this same Raised pose, so the blow picks up where the trembling
        // loop leaves the weapon.
        var pose = (hold.Thrusts() ? DrawnBack(hold, height: 1.3f, force: 1.5f) : Raised(hold))
            .Bent(1.2f * Bake.Wave(phase), 1.5f * Bake.Wave(phase, lag: 0.2f));
        // The two axes tremble at different rates, 7 and 5, so the weapon's tip shakes irregularly
        // instead of along a line. Both are whole numbers, which keeps the loop closed.
        pose.Right.Thumb += new Vector3(Bake.Wave(phase, 7), Bake.Wave(phase, 5), 0) * 0.015f;
        return pose;
    });

    public static AnimationClip Kick(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // The left foot carries the whole kick and keeps this place in all the keys.
        var pivot = stance.LeftFoot;
        // A two-handed weapon is held upright in front, as the left hand cannot leave it;
        // otherwise the arms spread for balance.
        var armsOut = hold.IsTwoHanded()
            ? stance.RightHand(new(0.3f, 1.2f, 0.12f), new(0.15f, 1, 0.2f))
            : ShieldAside(stance).RightHand(new(0.48f, 1.1f, 0.02f), new(0.4f, 0.6f, 0.65f));
        var chambered = armsOut.Body(new(-0.07f, 0.95f, 0.17f), new(-8, 4, 4), new(8, 12, 0)).Head(8)
            .Feet(pivot, new(0.08f, 0.55f, 0.36f, 5, -10));
        // The foot is 1.02 m high and 1.25 m ahead, toes up by 78 degrees so that the sole
        // strikes. The hips tilt back by 30 degrees to counter the leg.
        var extended = armsOut.Body(new(-0.06f, 0.94f, 0.36f), new(-30, -18, 6), new(-18, 14, 0)).Head(10)
            .Feet(pivot, new(0.02f, 1.02f, 1.25f, 0, -78));
        // The leg is out at 0.49 s, just before the hit counts, and stays out until 0.58. It comes
        // back through the chambered pose with the foot lower.
        return Bake.Once($"Kick {hold}",
            (0, stance),
            (0.16f, stance.Shifted(-0.05f, -0.03f, 0.1f).Bent(6, 8).Feet(pivot, stance.RightFoot.Pitched(35))),
            (0.38f, chambered),
            (0.49f, extended),
            (0.58f, extended.Shifted(0, 0, 0.02f)),
            (0.73f, chambered.Feet(pivot, new(0.12f, 0.38f, 0.3f, 15, 10))),
            (0.89f, stance.Shifted(0, -0.03f, 0.02f).Bent(4)),
            (1, stance));
    }

    static AnimationClip Forehand(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // The keys from 0.42 to 0.69 s build on this pose, which holds the left foot forward while
        // the body turns over it.
        var lunge = Lunging(ShieldAside(stance));
        // The weapon hand crosses from 0.52 m on the right at 0.42 s to 0.4 m on the left at 0.69,
        // and reaches farthest ahead, 0.88 m, at the hit. The keys are only 0.04 s apart before
        // the hit because the hand travels in an arc there; with fewer, it would cut the corner.
        return Bake.Once($"Swing left {hold}",
            (0, stance),
            (0.14f, stance.Body(new(0.03f, 0.925f, -0.04f), new(3, 36, 0), new(2, 42, 0))
                .RightHand(new(0.46f, 1.34f, 0.08f), new(0.15f, 0.98f, 0.05f))),
            (0.3f, stance.Body(new(0.04f, 0.93f, -0.05f), new(0, 44, 0), new(-5, 66, 3)).Head(2, 10).Feet(SteppingIn, stance.RightFoot)
                .RightHand(new(0.38f, 1.62f, -0.24f), new(-0.15f, 0.55f, -0.82f)).RightElbow(new(1, -0.6f, 0))
                .LeftHand(new(0.02f, 1.24f, 0.46f), Vector3.Up)),
            (0.42f, lunge.Body(new(0.01f, 0.89f, 0.1f), new(6, 14, 0), new(8, 28, 5)).RightHand(new(0.52f, 1.5f, 0.26f), new(0.6f, 0.62f, -0.4f))
                .RightElbow(new(0.6f, -1, 0)).LeftHand(new(-0.26f, 1.14f, 0.42f), Vector3.Up)),
            (0.46f, lunge.Body(new(0, 0.875f, 0.15f), new(8, 2, 0), new(13, 4, 7)).RightHand(new(0.42f, 1.38f, 0.62f), new(0.82f, 0.45f, 0.35f))),
            (0.5f, lunge.Body(new(-0.02f, 0.86f, 0.2f), new(10, -8, 0), new(17, -20, 8))
                .RightHand(new(0.08f, 1.24f, 0.88f), new(0.3f, 0.22f, 1))),
            (0.56f, lunge.Body(new(-0.04f, 0.85f, 0.22f), new(10, -16, 0), new(21, -42, 8)).Head(8, -8)
                .RightHand(new(-0.24f, 1.06f, 0.78f), new(-0.42f, 0.12f, 0.9f))),
            (0.69f, lunge.Body(new(-0.05f, 0.85f, 0.21f), new(10, -18, 0), new(22, -52, 6)).Head(8, -12)
                .RightHand(new(-0.4f, 0.97f, 0.54f), new(-0.72f, 0.12f, 0.68f))),
            (0.86f, stance.Body(new(-0.01f, 0.9f, 0.07f), new(7, 12, 0), new(14, -8, 2)).Feet(SteppingBack, stance.RightFoot)
                .RightHand(new(0.18f, 1.02f, 0.5f), new(-0.35f, 0.45f, 0.8f)).LeftHand(new(-0.3f, 1.12f, 0.36f), Vector3.Up)),
            (1, stance));
    }

    static AnimationClip Backhand(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // The elbow points forward and out because the sword arm is folded across the chest. The
        // lunge inherits this until the keys from 0.56 s set the elbow anew.
        var coiled = ShieldAside(stance).RightElbow(new(0.7f, -0.4f, 0.6f));
        var lunge = Lunging(coiled);
        // Runs the other way from Forehand: the chest unwinds from -56 to 48 degrees and the hand
        // goes from 0.3 m on the left to 0.72 m on the right.
        return Bake.Once($"Swing right {hold}",
            (0, stance),
            (0.14f, coiled.Body(new(-0.01f, 0.915f, -0.01f), new(6, 12, 0), new(8, -18, 0))
                .RightHand(new(0.02f, 1.3f, 0.44f), new(-0.4f, 0.9f, 0.15f))),
            (0.3f, coiled.Body(new(-0.03f, 0.91f, -0.02f), new(5, -6, 0), new(6, -56, -3)).Head(4, -10).Feet(SteppingIn, stance.RightFoot)
                .RightHand(new(-0.3f, 1.5f, 0.2f), new(-0.3f, 0.5f, -0.8f)).LeftHand(new(-0.42f, 1.02f, -0.14f), new(-0.3f, 1, 0))),
            (0.42f, lunge.Body(new(-0.02f, 0.885f, 0.11f), new(8, 8, 0), new(11, -32, -4))
                .RightHand(new(-0.26f, 1.42f, 0.5f), new(-0.7f, 0.5f, -0.45f))),
            (0.46f, lunge.Body(new(0, 0.875f, 0.16f), new(9, 14, 0), new(14, -18, -5))
                .RightHand(new(-0.14f, 1.34f, 0.74f), new(-0.87f, 0.35f, 0.35f))),
            (0.5f, lunge.Body(new(0.01f, 0.865f, 0.2f), new(10, 20, 0), new(16, -2, -6))
                .RightHand(new(0.14f, 1.25f, 0.88f), new(-0.2f, 0.12f, 1))),
            (0.56f, lunge.Body(new(0.03f, 0.86f, 0.21f), new(10, 30, 0), new(16, 26, -7)).Head(6, 8)
                .RightHand(new(0.6f, 1.14f, 0.62f), new(0.6f, -0.08f, 0.8f))
                .RightElbow(new(0.5f, -0.4f, -0.6f)).LeftHand(new(-0.36f, 1.1f, 0.58f), Vector3.Up)),
            (0.69f, lunge.Body(new(0.04f, 0.865f, 0.19f), new(9, 36, 0), new(14, 48, -6)).Head(5, 14)
                .RightHand(new(0.72f, 1.04f, 0.14f), new(0.96f, -0.2f, 0.15f))
                .RightElbow(new(0.3f, -0.4f, -1)).LeftHand(new(-0.24f, 1.14f, 0.66f), Vector3.Up)),
            (0.86f, stance.Body(new(0.01f, 0.9f, 0.06f), new(7, 30, 0), new(11, 26, -2)).Feet(SteppingBack, stance.RightFoot)
                .RightHand(new(0.48f, 1.03f, 0.26f), new(0.45f, 0.5f, 0.72f))),
            (1, stance));
    }

    static AnimationClip Overhead(Hold hold)
    {
        var (stance, raised) = (Stances.Ready(hold), Raised(hold));
        var lunge = Lunging(ShieldAside(stance), depth: 0.12f);
        // The end of the chop, with the hand at 0.7 m and the hips at 0.77. It comes after the
        // hit, which falls as the hand passes 1.22 m.
        var buried = lunge.Body(new(-0.02f, 0.77f, 0.28f), new(24, -8, 0), new(44, -20, 4)).Head(18)
            .RightHand(new(0.02f, 0.7f, 0.82f), new(-0.12f, -0.42f, 0.9f));
        // The raised weapon dips, then lifts at 0.29 s as the foot steps higher than in a plain
        // swing, and the hand falls from 1.9 m to 1.22 between 0.42 and 0.5 s.
        return Advancing($"Charged {hold}", Leap,
            (0, raised),
            (0.14f, raised.Shifted(0, -0.07f, 0).Bent(4)),
            (0.29f, raised.Shifted(0, 0.035f, -0.02f).Bent(-9, 6).Feet(SteppingIn.Moved(new(0, 0.13f, 0)), stance.RightFoot)),
            (0.42f, lunge.Body(new(0, 0.9f, 0.14f), new(6, 10, 0), new(4, 12, 3)).RightHand(new(0.18f, 1.9f, 0.36f), new(0.05f, 0.75f, -0.65f))
                .RightElbow(new(0.7f, -0.3f, 0.7f))),
            (0.46f, lunge.Body(new(0, 0.86f, 0.2f), new(12, 2, 0), new(17, -4, 4)).RightHand(new(0.12f, 1.66f, 0.76f), new(0.02f, 0.95f, 0.3f))
                .RightElbow(new(0.6f, -0.8f, 0.3f))),
            (0.5f, lunge.Body(new(-0.01f, 0.82f, 0.25f), new(18, -4, 0), new(30, -14, 4)).Head(10)
                .RightHand(new(0.06f, 1.22f, 0.98f), new(-0.03f, 0.3f, 0.95f))),
            (0.57f, buried),
            (0.7f, buried.Shifted(0, 0.015f, -0.01f).Bent(-2)),
            (0.87f, stance.Shifted(0, -0.03f, 0.08f).Bent(9, -10).Feet(SteppingBack, stance.RightFoot)),
            (1, stance));
    }

    static AnimationClip Thrust(string name, Hold hold, float height, float force)
    {
        var (stance, drawn) = (Stances.Ready(hold), DrawnBack(hold, height, force));
        // Extra metres of lunge: none at force 1, and 0.12 at force 1.5.
        var depth = (force - 1) * 0.24f;
        // The chest turns from 60 degrees when drawn at force 1 to -24 with a spear, which pushes
        // the shoulder through. With a pike it stops at 30, because the left hand is also on the
        // shaft.
        var turn = hold == Hold.Pike ? 30 : -24;
        // At force 1.5 a spear hand reaches 0.72 + 0.18 = 0.9 m ahead, and a pike hand 0.68. The
        // hips and the hand both drop by half the depth, 6 cm.
        var extended = Lunging(ShieldAside(stance), depth)
            .Body(new(0, 0.87f - depth / 2, 0.2f + depth), new(10, turn / 2f, 0), new(14 * force, turn, 0))
            .RightHand(new(0.2f, height - depth / 2, (hold == Hold.Pike ? 0.5f : 0.72f) + depth * 1.5f), new(-0.14f, 0.06f, 1))
            .RightKnuckles(Vector3.Down);
        // An uncharged thrust passes a distance of 0, with which Advancing leaves the poses as
        // they are.
        return Advancing(name, force > 1 ? Leap : 0,
            (0, force > 1 ? drawn : stance),
            (0.26f, drawn.Shifted(0, 0, -0.02f)),
            (0.37f, drawn.Shifted(0, 0, 0.03f).Feet(SteppingIn, stance.RightFoot)),
            (0.5f, extended),
            (0.62f, extended.Shifted(0, -0.015f, 0.02f)),
            (0.84f, stance.Shifted(0, -0.01f, 0.05f).Feet(SteppingBack, stance.RightFoot)),
            (1, stance));
    }

    /// <summary>Carries a blow forward in one low spring, which lands as the blow does.</summary>
    static AnimationClip Advancing(string name, float distance, params (float Time, Pose Pose)[] keys) => Bake.Once(name, Array.ConvertAll(keys, key =>
    {
        // Goes from 0 at 0.14 s to 1 at the hit: the key at 0.42 gives 0.28 / 0.36 = 0.78, or 1.4
        // m of a 1.8 m leap. Keys outside that span count on the value staying at 0 or 1.
        var along = Scalar.InverseLerp(0.14f, 0.5f, key.Time);
        // An arc that peaks at a tenth of the distance, 0.18 m for a full leap, and is back to
        // nothing at the hit.
        var lift = Vector3.Up * (MathF.Sin(along * MathF.PI) * distance * 0.1f);
        var pose = key.Pose.Moved(Vector3.Forward * distance * along);
        // The hips get only 70 per cent of the lift that the feet get, so the legs tuck up
        // slightly in the air.
        return (key.Time, pose.Shifted(0, lift.Y * 0.7f, 0).Feet(pose.LeftFoot.Moved(lift), pose.RightFoot.Moved(lift)));
    }));

    static Pose Raised(Hold hold) => Stances.Ready(hold).Body(new(0.02f, 0.915f, -0.05f), new(0, 32, 0), new(-6, 36, 2)).Head(4, 4)
        .RightHand(new(hold.IsTwoHanded() ? 0.26f : 0.32f, 1.78f, -0.06f), new(-0.1f, 0.42f, -0.9f)).RightElbow(new(1, -0.1f, 0.5f))
        .LeftHand(new(-0.04f, 1.27f, 0.48f), Vector3.Up).LeftElbow(new(-0.8f, -0.5f, 0.4f));

    /// <summary>
    /// The hand starts 0.1 m below the given height and goes farther back with force, from 0.34 m
    /// behind the origin at force 1 to 0.4 at 1.5.
    /// </summary>
    static Pose DrawnBack(Hold hold, float height, float force) =>
        Stances.Ready(hold).Body(new(0.03f, 0.905f, -0.07f * force), new(2, 42, 0), new(2, 48 + 12 * force, 0)).Head(3, 8)
            .RightHand(new(0.3f, height - 0.1f, -0.22f - 0.12f * force), new(-0.03f, 0.1f, 1)).RightKnuckles(Vector3.Down)
            .LeftHand(new(-0.14f, 1.2f, 0.46f), Vector3.Up).LeftKnuckles(new(0.9f, 0, -0.2f));

    /// <summary>
    /// Moves only the left foot; the right stays where the pose has it and lifts its heel by 28
    /// degrees. The hips are left alone, so callers must set them with Body to bring the weight
    /// forward.
    /// </summary>
    static Pose Lunging(Pose pose, float depth = 0) => pose.Head(6).Feet(SteppedIn.Moved(new(0, 0, depth)), pose.RightFoot.Pitched(28));

    /// <summary>Takes the left arm out of the blade's way.</summary>
    static Pose ShieldAside(Pose pose) => pose.LeftHand(new(-0.45f, 1.02f, 0.28f), new(-0.1f, 1, 0.3f)).LeftElbow(new(-0.6f, -0.5f, -0.6f));
}
