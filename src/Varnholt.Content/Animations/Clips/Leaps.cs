/*
 * Builds the clips for leaving the ground and for getting over ledges, for whichever hold is
 * passed in. Jumps, landings and climbs are lists of timed poses given to Bake.Once, while falling
 * and hanging are functions of a phase given to Bake.Loop. Both jumps end in the Aloft pose, on
 * which Fall is built, so one can follow the other. Vault and ClimbUp only choose a start pose and
 * sizes, and Mantle turns those into keys. ClimbUp starts from the same Hanging pose that Hang
 * sways.
 */
using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Clips;

/// <summary>Jumping, falling, landing and climbing. Physics flies the body; climbs lift it by root motion.</summary>
static class Leaps
{
    /// <summary>Gathers for 0.3 s, when the game launches the body, and stays aloft for a second.</summary>
    public static AnimationClip Jump(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // The last two keys are the same pose, so the body holds still from 1.25 to 1.5 s.
        return Bake.Once($"Jump {hold}",
            (0, stance),
            (0.2f, stance.Bent(22).Shifted(0, -0.22f, -0.05f)),
            (0.34f, stance.Bent(-10).Shifted(0, 0.1f, 0).Feet(new(-0.14f, 0, 0.1f, 0, 45), new(0.16f, 0, -0.14f, 20, 50))),
            (0.75f, Aloft(hold).Bent(12).Feet(new(-0.15f, 0.45f, 0.2f, 0, 20), new(0.17f, 0.36f, -0.14f, 20, 40))),
            (1.25f, Aloft(hold)),
            (1.5f, Aloft(hold)));
    }

    public static AnimationClip RunningJump(Hold hold)
    {
        var stance = Stances.Ready(hold).Bent(6, -12) with { HipsTurn = new(10, 0, 0) };
        // The left foot has this one spot at both 0.16 and 0.3 s while the body is carried over it
        // from 0.56 to 1.05 m. The carried distances keep a steady 3.5 m/s (0.14 m by 0.04 s, 0.56
        // by 0.16, 1.05 by 0.3), so a changed time needs a changed distance.
        var (ground, takeOff) = (new FootPose(-0.1f, 0, 0.62f), new Vector3(0, 0, 1.05f));
        var aloft = Aloft(hold).Moved(takeOff);
        return Bake.Once($"Running jump {hold}",
            (0, stance.Feet(new(-0.1f, 0.2f, 0.1f), new(0.1f, 0, -0.1f, 0, 20))),
            (0.04f, stance.Carried(new(0, 0, 0.14f)).Feet(new(-0.1f, 0.16f, 0.36f), new(0.1f, 0, -0.1f, 0, 35))),
            (0.16f, stance.Bent(10).Shifted(0, -0.1f, 0).Carried(new(0, 0, 0.56f)).Feet(ground, new(0.1f, 0.22f, 0.15f, 0, 50))),
            (0.3f, stance.Bent(-6).Shifted(0, 0.04f, 0).Carried(takeOff).Feet(ground.Pitched(55), new(0.1f, 0.42f, 1.3f, 0, 15))),
            (0.7f, aloft.Feet(new(-0.12f, 0.35f, 0.5f, 0, 70), new(0.12f, 0.42f, 1.5f))),
            (1.25f, aloft),
            (1.5f, aloft));
    }

    public static AnimationClip Fall(Hold hold) => Bake.Loop($"Fall {hold}", 0.9f, phase =>
    {
        var (pose, paddle) = (Aloft(hold), new Vector3(0, Bake.Wave(phase), Bake.Wave(phase, lag: 0.25f)) * 0.07f);
        // The left hand and right foot go one way while the right hand and left foot go the other.
        pose.Left.Grip -= paddle;
        pose.Right.Grip += paddle;
        return pose.Feet(pose.LeftFoot.Moved(paddle), pose.RightFoot.Moved(-paddle));
    });

    public static AnimationClip Land(Hold hold)
    {
        var stance = Stances.Ready(hold);
        return Bake.Once($"Land {hold}", (0, stance), (0.11f, stance.Bent(26).Shifted(0, -0.27f, -0.05f)), (0.45f, stance));
    }

    /// <summary>Onto a ledge whose edge is 0.8 m above the origin and half a metre ahead.</summary>
    public static AnimationClip Vault(Hold hold) => Mantle($"Vault {hold}", hold, ledge: 0.8f, lifted: 0.8f, end: new(0, 1, 0.7f),
        Gripping(hold, 0.8f).Body(new(0, 0.8f, 0.05f), new(20, 0, 0), new(42, 0, 0))
            .Feet(new(-0.14f, -0.05f, 0.2f, 0, 20), new(0.14f, -0.12f, 0, 0, 40)));

    /// <summary>From a hang onto a ledge whose edge is 1.5 m above the origin and half a metre ahead.</summary>
    public static AnimationClip ClimbUp(Hold hold) => Mantle($"Climb {hold}", hold, ledge: 1.5f, lifted: 1, end: new(0, 2, 1), Hanging(hold));

    public static AnimationClip Hang(Hold hold) => Bake.Loop($"Hang {hold}", 2, phase =>
    {
        var pose = Hanging(hold);
        // Only the hips are replaced, so the hands keep their place on the ledge while the body
        // sways below them.
        return pose with { Hips = pose.Hips + new Vector3(0.02f * Bake.Wave(phase), 0.01f * Bake.Wave(phase, 2), 0) };
    });

    static AnimationClip Mantle(string name, Hold hold, float ledge, float lifted, Vector3 end, Pose start)
    {
        // The game finishes the climb at this speed, to a point above the ledge; the clip keeps the feet down on it meanwhile.
        const float FinishSpeed = 2;
        // The root ends at the full height of end but the pose stands at ledge height: in a vault
        // 1 m against 0.8, in a climb 2 m against 1.5.
        var (gripping, risen) = (Gripping(hold, ledge), Stances.Ready(hold).Moved(end with { Y = ledge }) with { Travel = end });
        var pressed = gripping.Body(new(0, ledge + 0.16f, 0.24f), new(32, 0, 0), new(52, 0, 0))
            .Feet(new(-0.16f, ledge - 0.38f, 0.26f, 0, 20), new(0.14f, ledge - 0.68f, 0.14f, 0, 50)) with
        { Travel = new(0, ledge * 0.5f, 0.05f) };
        // The left foot is set 0.58 m ahead, just past the edge at 0.5, and the crouch below
        // reuses it so that it stays put as the weight comes over.
        var footUp = gripping.Body(new(0.04f, ledge + 0.46f, 0.32f), new(48, 10, -8), new(66, 0, 0))
            .Feet(new(-0.22f, ledge, 0.58f), new(0.14f, ledge - 0.32f, 0.16f, 0, 55)) with
        { Travel = new(0, ledge * 0.85f, 0.15f) };
        var crouched = Stances.Ready(hold).Bent(28).Shifted(0, ledge - 0.22f, 0.52f)
            .Feet(footUp.LeftFoot, new(0.18f, ledge + 0.1f, 0.36f, 20, 40)) with
        { Travel = new(0, ledge, 0.4f) };
        // In a vault the crouch comes at 0.8 s with 0.36 m of travel left, which takes 0.18 s, so
        // the next key is at 0.98 and the last at 1.25. The remaining travel must stay under 0.9
        // m, or that key would fall after the last one.
        return Bake.Once(name, (0, start), (lifted * 0.42f, pressed), (lifted * 0.72f, footUp), (lifted, crouched),
            (lifted + Vector3.Distance(crouched.Travel, end) / FinishSpeed, risen.Bent(10).Shifted(0, -0.09f, -0.04f)), (lifted + 0.45f, risen));
    }

    static Pose Aloft(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // With a two-handed weapon the arms stay as in the stance, since both hands are on the
        // shaft or hilt.
        var spread = hold.IsTwoHanded() ? stance : stance.LeftHand(new(-0.5f, 1.26f, 0.26f), Vector3.Up)
            .RightHand(new(0.55f, 1.26f, 0.14f), new(0.3f, 0.75f, 0.6f));
        return spread.Shifted(0, 0.05f, 0).Head(14).Feet(new(-0.16f, 0.16f, 0.2f, 0, 15), new(0.18f, 0.1f, -0.16f, 25, 35));
    }

    /// <summary>
    /// Clears the TwoHanded that InBothHands sets, because here each hand has its own place, 5 cm
    /// above the ledge.
    /// </summary>
    static Pose Gripping(Hold hold, float ledge) => Stances.Ready(hold).Head(10)
        .LeftHand(new(-0.32f, ledge + 0.05f, 0.58f), new(1, 0.2f, 0.2f)).RightHand(new(0.3f, ledge + 0.05f, 0.58f), new(-0.95f, 0.2f, 0.3f))
        .LeftElbow(new(-0.7f, -0.5f, -0.6f)).RightElbow(new(0.7f, -0.5f, -0.6f)) with
    { TwoHanded = 0 };

    /// <summary>
    /// The height of 1.5 must match the ledge that ClimbUp passes to Mantle, or the hands would
    /// jump when the climb begins.
    /// </summary>
    static Pose Hanging(Hold hold) => Gripping(hold, 1.5f).Body(new(0, 0.58f, 0.2f), new(4, 0, 0), new(6, 0, 0)).Head(-25)
        .Feet(new(-0.14f, -0.15f, 0.28f, 0, 10), new(0.14f, -0.34f, 0.22f, 0, 35));
}
