/*
 * Builds the clips of a fighter being struck, felled, raised again or triumphant, as timed poses
 * around the ready stance of the given hold. KnockDown and Death go from the stance to OnBack, and
 * RiseFromBack starts from that pose, so it can take over where a knock-down ends. Both ways of
 * getting up supply three poses to Rise, which sets their times and ends in the stance. Flung
 * gives the heavier blows their thrown arms. Poses that take a hand off a two-handed weapon set
 * TwoHanded to 0.
 */
using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Clips;

/// <summary>Being hit, going down, getting up again, and the victor's cry.</summary>
static class Reactions
{
    public static AnimationClip Flinch(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // The blow peaks at 0.06 s and the recovery takes five times as long. The feet are never
        // set, so they stay where the stance has them.
        return Bake.Once($"Hit {hold}",
            (0, stance),
            (0.06f, stance.Bent(-24, 16, 6).Shifted(0, -0.02f, -0.07f).Head(-16, 22, 6)),
            (0.17f, stance.Bent(-3, 7, 2).Shifted(0, -0.045f, -0.06f).Head(8, 8)),
            (0.36f, stance));
    }

    public static AnimationClip Stagger(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // The clip ends here, 0.4 m behind its start, and not in the stance it began with. The
        // carried distances of 0.12, 0.25 and 0.35 m lead up to it.
        var back = stance.Moved(new(0, 0, -0.4f));
        // The feet are set after the body is carried, from the unmoved stance, so a planted foot
        // stays on its spot as the body goes back. The right foot lifts by 0.18 s and is down at
        // 0.3, when the left is in the air; the left is down at 0.48. One foot is thus on the
        // ground throughout the retreat.
        return Bake.Once($"Stagger {hold}",
            (0, stance),
            (0.08f, Flung(stance).Bent(-38, 16, 6).Head(-28, 22, 8).Carried(new(0, 0, -0.12f))
                .Feet(stance.LeftFoot.Pitched(-20), stance.RightFoot)),
            (0.18f, Flung(stance).Bent(-32, 22, 6).Head(-16, 24).Carried(new(0, 0, -0.25f))
                .Feet(stance.LeftFoot.Pitched(-25), stance.RightFoot.Moved(new(0, 0.08f, -0.26f)))),
            (0.3f, stance.Bent(2, 18).Shifted(0, -0.06f, -0.04f).Carried(new(0, 0, -0.35f))
                .Feet(stance.LeftFoot.Moved(new(0, 0.07f, -0.14f)), back.RightFoot)),
            (0.48f, back.Bent(26, 4, -4).Shifted(0, -0.11f, -0.07f).Head(34)),
            (0.68f, back.Bent(20, -4, -2).Shifted(0, -0.09f, -0.05f).Head(16, -10)),
            (1, back));
    }

    public static AnimationClip KnockDown(Hold hold)
    {
        var (stance, lying) = (Stances.Ready(hold), OnBack(hold));
        // The body hits the ground at 0.5 s with the legs still up, and the hips rebound 4 cm at
        // 0.6 before it settles. The last two keys are equal, which holds it still for 0.2 s.
        return Bake.Once($"Knock-down {hold}",
            (0, stance),
            (0.1f, Flung(stance).Bent(-28).Shifted(0, 0, -0.1f).Head(20)),
            (0.3f, lying.Body(new(0, 0.7f, -0.1f), new(-52, 8, 0), new(-44, 0, 0)).Head(-20)
                .Feet(new(-0.16f, 0.45f, 0.62f, 0, -45), new(0.2f, 0.12f, 0.4f, 20, -30))
                .LeftHand(new(-0.5f, 1.15f, 0), Vector3.Up).RightHand(new(0.55f, 1.1f, -0.1f), new(0.5f, 0.8f, 0))),
            (0.5f, lying.Head(-55).Feet(new(-0.18f, 0.55f, 0.62f, 0, -80), new(0.2f, 0.35f, 0.66f, 15, -70))),
            (0.6f, lying.Shifted(0, 0.04f, 0).Head(-88).Feet(new(-0.18f, 0.35f, 0.7f, 0, -70), new(0.2f, 0.1f, 0.7f, 15, -55))),
            (0.8f, lying),
            (1, lying));
    }

    public static AnimationClip Death(Hold hold)
    {
        var (stance, lying) = (Stances.Ready(hold), OnBack(hold));
        // Arms hanging down, used as the knees give way. TwoHanded is cleared so that the left
        // hand can let go of a two-handed weapon.
        var slack = stance.LeftHand(new(-0.34f, 0.5f, 0.2f), new(0.6f, 0.4f, 0.7f))
            .RightHand(new(0.38f, 0.5f, 0.1f), new(0.7f, 0.3f, 0.6f)) with
        { TwoHanded = 0 };
        // The hips sink to 0.58 m first, and only then does the body tip onto its back. The last
        // two keys differ in the head alone, which rolls from 10 to 45 degrees once the rest has
        // come to rest.
        return Bake.Once($"Death {hold}",
            (0, stance),
            (0.14f, Flung(stance).Bent(-34, 10).Shifted(0, 0.02f, -0.06f).Head(-35, 15)),
            (0.55f, slack.Body(new(0, 0.58f, -0.06f), new(4, 16, 0), new(20, 8, 8)).Head(38, 0, 10)),
            (0.85f, lying.Body(new(0, 0.16f, -0.08f), new(-45, 6, 0), new(-28, 0, 6)).Head(10)
                .Feet(new(-0.16f, 0, 0.42f), new(0.22f, 0, 0.3f, 25))),
            (1.08f, lying.Head(-70, 10)),
            (1.4f, lying.Head(-88, 45)));
    }

    public static AnimationClip RiseFromBack(Hold hold)
    {
        var (stance, lying) = (Stances.Ready(hold), OnBack(hold));
        // Built on the lying pose, and squatting on this one in turn, so what they leave unset,
        // such as TwoHanded at 0, carries through.
        var sitting = lying.Body(new(0, 0.14f, -0.12f), new(-42, 10, 0), new(-8, 20, -8)).Head(10)
            .Feet(new(-0.16f, 0, 0.36f, 6), new(0.2f, 0.02f, 0.26f, 30))
            .LeftHand(new(-0.2f, 0.5f, 0.24f), Vector3.Up).RightHand(new(0.38f, 0.06f, -0.36f), new(0.6f, 0.1f, 0.8f));
        // Both feet are already at their places in the stance, the right with its heel up by 40
        // degrees, so the final rise needs no further step.
        var squatting = sitting.Body(new(0.04f, 0.42f, -0.14f), new(16, 24, 0), new(42, 18, -10)).Head(16)
            .Feet(stance.LeftFoot, stance.RightFoot.Pitched(40)).LeftHand(new(-0.16f, 0.58f, 0.46f), Vector3.Up)
            .RightHand(new(0.44f, 0.2f, 0.06f), new(0.4f, 0.2f, 0.9f));
        return Rise($"Rise from back {hold}", stance, lying, sitting, squatting);
    }

    public static AnimationClip RiseFromFront(Hold hold)
    {
        var stance = Stances.Ready(hold);
        // Lies face down: the hips are tilted by 88 degrees where OnBack has -88, and the feet are
        // 1.09 m behind the origin instead of ahead of it. Of OnBack, it mainly keeps the cleared
        // TwoHanded.
        var prone = OnBack(hold).Body(new(0, 0.14f, 0), new(88, 0, 0), new(84, 0, 0)).Head(70, 30)
            .Feet(new(-0.16f, 0, -1.09f, 0, 85), new(0.18f, 0, -1.09f, 0, 85))
            .LeftHand(new(-0.38f, 0.05f, 0.5f), new(1, 0.1f, 0.3f)).RightHand(new(0.38f, 0.05f, 0.5f), new(0.3f, 0.1f, 1))
            .LeftElbow(new(-0.6f, -0.5f, -0.7f)).RightElbow(new(0.6f, -0.5f, -0.7f));
        var onAllFours = prone.Body(new(0, 0.48f, -0.08f), new(68, 0, 0), new(76, 0, 0)).Head(40)
            .Feet(new(-0.16f, 0.04f, -0.5f, 0, 70), new(0.18f, 0, -0.72f, 0, 70));
        // The left foot is already where the stance wants it, while the right is still 0.48 m back
        // and comes forward during the last part of the rise.
        var kneeling = prone.Body(new(0.02f, 0.56f, -0.1f), new(30, 18, 0), new(46, 10, 0)).Head(16)
            .Feet(stance.LeftFoot, new(0.2f, 0, -0.48f, 20, 55))
            .LeftHand(new(-0.18f, 0.62f, 0.42f), Vector3.Up).RightHand(new(0.38f, 0.4f, 0.3f), new(0.2f, 0.3f, 0.9f));
        return Rise($"Rise from front {hold}", stance, prone, onAllFours, kneeling);
    }

    public static AnimationClip BattleCry(Hold hold)
    {
        var stance = Stances.Ready(hold);
        var roaring = stance.Body(new(0, 0.95f, 0.04f), new(-4, 16, 0), new(-17, -4, 4)).Head(-26)
            .RightHand(new(0.36f, 2.02f, 0.06f), new(-0.1f, 0.95f, -0.25f)).RightElbow(new(1, -0.3f, 0.3f))
            .LeftHand(new(-0.6f, 1.36f, 0.14f), new(0.2f, 1, -0.2f)).LeftElbow(new(-0.4f, -1, -0.4f)) with
        { TwoHanded = 0 };
        // The fist drops from 2.02 to 1.72 m and is thrown up again by returning to the roaring
        // pose at 1.38 s.
        var pumped = roaring.Shifted(0, -0.035f, 0).Bent(6).RightHand(new(0.42f, 1.72f, 0.16f), new(-0.1f, 1, -0.1f));
        return Bake.Once($"Battle cry {hold}",
            (0, stance),
            (0.35f, stance.Bent(22).Shifted(0, -0.1f, -0.04f).Head(28).RightHand(new(0.3f, 0.98f, 0.42f), new(0.1f, 0.85f, 0.5f))),
            (0.62f, roaring),
            (1, roaring.Bent(-3, -6).Head(-30, -14)),
            (1.2f, pumped),
            (1.38f, roaring),
            (1.85f, roaring.Bent(-2, 8).Head(-26, 18)),
            (2.4f, stance));
    }

    /// <summary>
    /// The body lies still for the first 0.12 s, which gives a blend from the fall time to settle.
    /// At 0.98 s the stance is bent and 7 cm low, so that the fighter straightens into it instead
    /// of stopping dead.
    /// </summary>
    static AnimationClip Rise(string name, Pose stance, Pose lying, Pose stirring, Pose gathered) =>
        Bake.Once(name, (0, lying), (0.12f, lying), (0.42f, stirring), (0.7f, gathered), (0.98f, stance.Bent(12)
            .Shifted(0, -0.07f, 0)), (1.2f, stance));

    /// <summary>The arms thrown wide by a blow.</summary>
    static Pose Flung(Pose pose) =>
        pose.LeftHand(new(-0.48f, 1.16f, 0.36f), new(-0.2f, 1, 0))
            .RightHand(new(0.54f, 1.1f, 0.28f), new(0.5f, 0.65f, 0.55f)) with
        { TwoHanded = 0 };

    /// <summary>
    /// The hips are 0.13 m off the ground with the feet about 0.8 m ahead, so the head points
    /// backwards from the origin.
    /// </summary>
    static Pose OnBack(Hold hold) => Stances.Ready(hold).Body(new(0, 0.13f, 0), new(-88, 0, 0), new(-86, 0, 0)).Head(-82, 12)
        .Feet(new(-0.2f, 0, 0.84f, -12, -60), new(0.22f, 0, 0.78f, 14, -35))
        .LeftHand(new(-0.56f, 0.06f, -0.02f), new(0.7f, 0.3f, 0.6f)).RightHand(new(0.56f, 0.06f, -0.02f), new(0.9f, 0.12f, -0.1f))
        .LeftElbow(new(-0.8f, 0.4f, -0.5f)).RightElbow(new(0.8f, 0.4f, -0.5f)) with
    { TwoHanded = 0 };
}
