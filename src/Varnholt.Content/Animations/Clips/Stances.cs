/*
 * Defines the weapon holds and the poses that belong to them, with two clips of standing still.
 * Poses are built up in layers: Upright and Crouched set the body, the shield and two-hand helpers
 * set the left arm, and Ready or AtEase adds the right hand. Idle sways whatever stance it is
 * given, while Menu builds its own from AtEase. The extension methods on Hold let other clips ask
 * how a weapon is used without listing the weapons again.
 */
using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Clips;

/// <summary>What the hands hold, numbered as the animator's "HoldAnimation" is.</summary>
public enum Hold { Fists, Sword, GreatSword, Spear, Pike, Bow }

/// <summary>The standing poses that every other clip starts from and returns to.</summary>
static class Stances
{
    static readonly Pose Upright = new()
    {
        Hips = new(0, 0.98f, 0),
        Left = new(new(-0.3f, 0.89f, 0.06f), new(0.25f, 0.15f, 1), new(-0.45f, -0.6f, -0.65f)),
        Right = new(new(0.3f, 0.89f, 0.06f), new(-0.25f, 0.15f, 1), new(0.45f, -0.6f, -0.65f)),
        LeftFoot = new(-0.2f, 0, 0.09f, yaw: -12),
        RightFoot = new(0.2f, 0, -0.06f, yaw: 22),
        HipsTurn = new(0, 6, 0),
        ChestTurn = new(-2, 2, 0),
    };

    /// <summary>
    /// Must stay below Upright, since static fields are initialised in the order they are written
    /// and this one is made from it. It lowers the hips from 0.98 to 0.905 m and puts the feet 0.46
    /// m apart from front to back.
    /// </summary>
    static readonly Pose Crouched = Upright.Body(new(0, 0.905f, -0.02f), new(10, 26, 0), new(15, 14, 0)).Head(5)
        .Feet(new(-0.16f, 0, 0.23f, yaw: 6), new(0.2f, 0, -0.23f, yaw: 42));

    /// <summary>Left foot forward, knees bent, weapon between the fighter and the enemy.</summary>
    public static Pose Ready(Hold hold) => hold switch
    {
        Hold.Sword => WithShield(Crouched).RightHand(new(0.38f, 1.05f, 0.26f), new(0.2f, 0.72f, 0.66f)),
        Hold.GreatSword => InBothHands(Crouched, hold).RightHand(new(0.13f, 1.16f, 0.42f), new(0.36f, 0.78f, 0.5f)),
        Hold.Spear => WithShield(Crouched).RightHand(new(0.33f, 1, 0.06f), new(-0.1f, 0.24f, 1)),
        Hold.Pike => InBothHands(Crouched, hold).Body(Crouched.Hips, new(9, 36, 0), new(14, 40, 0))
            .RightHand(new(0.25f, 0.98f, 0.04f), new(-0.22f, 0.3f, 0.93f)),
        Hold.Bow => Crouched.Shifted(0, 0.02f, 0).LeftHand(new(-0.38f, 1, 0.44f), new(0.2f, 0.95f, 0.07f))
            .RightHand(new(0.28f, 1.02f, 0.16f), new(-0.5f, 0.6f, 0.6f)),
        _ => Crouched.LeftHand(new(-0.14f, 1.27f, 0.46f), new(0.5f, 0.8f, -0.25f)).RightHand(new(0.19f, 1.25f, 0.3f), new(-0.5f, 0.75f, -0.35f))
            .LeftElbow(new(-0.5f, -1, 0)).RightElbow(new(0.5f, -1, -0.1f)),
    };

    /// <summary>Standing tall with the weapon lowered.</summary>
    public static Pose AtEase(Hold hold) => hold switch
    {
        Hold.Sword => ShieldAtSide(Upright).RightHand(new(0.37f, 0.93f, 0.13f), new(0.62f, -0.35f, 0.7f)),
        Hold.GreatSword => InBothHands(Upright, hold).RightHand(new(0.15f, 1.14f, 0.33f), new(0.5f, 0.85f, 0.12f)),
        Hold.Spear => ShieldAtSide(Upright).RightHand(new(0.4f, 1.13f, 0.27f), new(0.06f, 1, 0.04f)),
        Hold.Pike => InBothHands(Upright, hold).RightHand(new(0.16f, 1, 0.27f), new(-0.75f, 0.62f, 0.18f)),
        Hold.Bow => Upright.LeftHand(new(-0.4f, 1.1f, 0.32f), new(-0.05f, 0.97f, -0.2f)).LeftKnuckles(new(1.1f, 0, 0)),
        _ => Upright,
    };

    /// <summary>
    /// The pike answers true here and to Thrusts, while the spear only thrusts, as its other arm
    /// carries the shield.
    /// </summary>
    public static bool IsTwoHanded(this Hold hold) => hold is Hold.GreatSword or Hold.Pike;
    public static bool Thrusts(this Hold hold) => hold is Hold.Spear or Hold.Pike;

    /// <summary>Breathes, and shifts its weight from foot to foot.</summary>
    public static AnimationClip Idle(string name, Pose stance, float seconds, float unrest) => Bake.Loop(name, seconds, phase =>
    {
        var (breath, sway) = (Bake.Wave(phase, 2), Bake.Wave(phase));
        // Subtracting 1 from the breath turns a swing between 1 and -1 into one between 0 and -2,
        // so the hips sink below the stance and never rise over it. Unrest scales these shifts
        // alone; the bends and the weapon's drift keep their size even when it is 0.
        var pose = stance.Shifted(0.016f * sway * unrest, 0.008f * (breath - 1) * unrest, 0.012f * Bake.Wave(phase, lag: 0.2f) * unrest)
            .Bent(-1.4f * Bake.Wave(phase, 2, lag: 0.1f), 2.5f * Bake.Wave(phase, lag: 0.15f), 0.8f * sway);
        // Lags behind the body's sway, so the weapon seems to follow the hand's weight and not to
        // be fixed to the chest.
        pose.Right.Thumb += new Vector3(0.03f * Bake.Wave(phase, lag: 0.35f), 0.02f * Bake.Wave(phase, 2, lag: 0.3f), 0);
        return pose;
    }, runsFree: true);

    /// <summary>Stands at ease and now and then looks about the room.</summary>
    public static AnimationClip Menu(Hold hold)
    {
        var stance = AtEase(hold);
        // Times are shares of the 11 s loop: the first glance starts at 3.3 s and the head is back
        // at 9. The first and last keys are both zero, so the loop closes without a jerk.
        var glances = new Timeline<Vector3>((0, default), (0.3f, default), (0.38f, new(-3, 24, 1)), (0.52f, new(-2, 27, 2)),
            (0.62f, new(2, -14, -1)), (0.74f, new(3, -16, -1)), (0.82f, default), (1, default));
        return Bake.Loop($"Menu {hold}", 11, phase =>
        {
            var (glance, sway) = (glances.At(phase), Bake.Wave(phase));
            // The chest follows the head by 15 per cent, so a glance of 24 degrees turns it by
            // 3.6.
            var pose = stance.Shifted(0.025f * sway, 0.004f * Bake.Wave(phase, 3) - 0.008f, 0)
                .Bent(-1.3f * Bake.Wave(phase, 3), glance.Y * 0.15f, 1.5f * sway);
            // The glance replaces the head turn of the stance, while the hips add to theirs.
            return pose with { HeadTurn = glance, HipsTurn = pose.HipsTurn + new Vector3(0, 0, 2 * sway) };
        });
    }

    static Pose WithShield(Pose pose) =>
        pose.LeftHand(new(-0.13f, 1.1f, 0.45f), new(0.1f, 1, 0.05f)).LeftElbow(new(-0.9f, -0.7f, 0.2f)).LeftKnuckles(new(0.4f, 0, -0.25f));
    static Pose ShieldAtSide(Pose pose) =>
        pose.LeftHand(new(-0.24f, 1.07f, 0.27f), new(0, 1, 0.05f)).LeftElbow(new(-1, -0.4f, 0)).LeftKnuckles(new(0.8f, 0, -0.25f));

    /// <summary>
    /// OffHandAt is 0.4 for the pike and -0.13 for anything else, so a new two-handed hold would
    /// get the great sword's value unless it is given its own.
    /// </summary>
    static Pose InBothHands(Pose pose, Hold hold) =>
        pose.LeftElbow(new(-0.6f, -0.8f, -0.1f))
            .LeftHand(new(-0.25f, 1.1f, 0.3f), Vector3.Up) with
        { TwoHanded = 1, OffHandAt = hold == Hold.Pike ? 0.4f : -0.13f };
}
