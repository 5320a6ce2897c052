/*
 * Builds the defensive animation clips for each weapon hold from a few key poses. Two private
 * poses, one behind the weapon and one behind the shield, feed both the looping guards and the
 * jolt, so a jolt starts and ends in a guard's own base pose. The dodge starts instead from the
 * ready stance and ends in that stance moved along the direction. No state is kept between calls.
 */
using Varnholt.Content.Animations.Posing;

namespace Varnholt.Content.Animations.Clips;

/// <summary>Guards, the jolt of a blow that is stopped, and dodges.</summary>
static class Defences
{
    const float DodgeDistance = 2;

    public static AnimationClip WeaponGuard(Hold hold) => Stances.Idle($"Guard {hold}", BehindWeapon(hold), seconds: 2.4f, unrest: 0.5f);
    public static AnimationClip ShieldGuard(Hold hold) => Stances.Idle($"Shield guard {hold}", BehindShield(hold), seconds: 2.4f, unrest: 0.5f);

    public static AnimationClip Jolt(Hold hold)
    {
        var braced = hold.IsTwoHanded() ? BehindWeapon(hold) : BehindShield(hold);
        var struck = braced.Bent(-16, 9, 3).Head(14, 10);
        // Both grips go back by the same amount, which keeps their spacing along Z.
        struck.Left.Grip.Z -= 0.07f;
        struck.Right.Grip.Z -= 0.07f;
        return Bake.Once($"Guard jolt {hold}", (0, braced), (0.07f, struck), (0.24f, braced.Bent(3)), (0.36f, braced));
    }

    /// <summary>A low leap: the leading foot goes first and lands first.</summary>
    public static AnimationClip Dodge(string name, Hold hold, Vector3 direction)
    {
        var stance = Stances.Ready(hold);
        // The leading foot is the one already further along the direction; on a tie the right one
        // leads.
        var leftLeads = Vector3.Dot(stance.LeftFoot.Place - stance.RightFoot.Place, direction) > 0;
        return Bake.Once($"Dodge {name} {hold}",
            (0, stance),
            (0.08f, Key(along: 0.07f, height: -0.1f, lean: 12, leading: (0.1f, 0.05f), trailing: (0, 0))),
            (0.15f, Key(along: 0.24f, height: -0.04f, lean: 18, leading: (0.34f, 0.14f), trailing: (0.06f, 0.04f))),
            (0.26f, Key(along: 0.57f, height: 0.05f, lean: 10, leading: (0.69f, 0.15f), trailing: (0.54f, 0.22f))),
            (0.38f, Key(along: 0.87f, height: -0.09f, lean: -5, leading: (1, 0), trailing: (0.9f, 0.1f))),
            (0.48f, Key(along: 0.99f, height: -0.15f, lean: 2, leading: (1, 0), trailing: (1, 0))),
            (0.68f, stance.Moved(direction * DodgeDistance)));

        // Along is a share of the whole distance, so 0.57 carries the body 1.14. Sinking adds to
        // the bend: a height of -0.15 gives 13.5 more, while a rise adds nothing.
        Pose Key(float along, float height, float lean, (float Along, float Lift) leading, (float Along, float Lift) trailing) =>
            stance.Bent(lean * direction.Z + Math.Max(-height, 0) * 90, 0, -1.5f * lean * direction.X).Shifted(0, height, 0)
                .Carried(direction * DodgeDistance * along)
                .Feet(Foot(stance.LeftFoot, leftLeads ? leading : trailing), Foot(stance.RightFoot, leftLeads ? trailing : leading));

        // Each foot travels from its place in the stance, apart from the body. Its pitch follows
        // the lift up to 28: 0.05 gives 15, and 0.1 is capped.
        FootPose Foot(FootPose home, (float Along, float Lift) at) =>
            home.Moved(direction * DodgeDistance * at.Along + Vector3.Up * at.Lift).Pitched(Math.Min(at.Lift * 300, 28));
    }

    static Pose BehindWeapon(Hold hold)
    {
        var braced = Stances.Ready(hold).Body(new(0, 0.915f, 0), new(6, 26, 0), new(8, 4, 0)).Head(12).RightElbow(new(1, -0.7f, 0));
        // The pike and great sword cases set only the right hand, leaving the left as the ready
        // stance has it.
        return hold switch
        {
            Hold.Fists or Hold.Bow => braced.RightHand(new(0.09f, 1.55f, 0.33f), new(-0.4f, 0.3f, -0.8f))
                .LeftHand(new(-0.09f, 1.55f, 0.36f), new(0.4f, 0.5f, -0.7f))
                .RightElbow(new(0.3f, -1, 0.3f)).LeftElbow(new(-0.3f, -1, 0.3f)),
            Hold.Pike => braced.RightHand(new(0.24f, 1.38f, 0.42f), new(-0.92f, 0.36f, 0.1f)),
            Hold.GreatSword => braced.RightHand(new(0.12f, 1.46f, 0.42f), new(-0.82f, 0.56f, 0.1f)),
            _ => braced.RightHand(new(0.3f, 1.54f, 0.45f), new(-0.92f, 0.3f, 0.15f)).LeftHand(new(-0.16f, 1.2f, 0.36f), new(0.4f, 0.9f, 0)),
        };
    }

    static Pose BehindShield(Hold hold) => Stances.Ready(hold).Body(new(0, 0.915f, 0), new(6, 26, 0), new(24, 32, 0)).Head(12, 4)
        .LeftHand(new(0.08f, 1.35f, 0.63f), new(0, 1, -0.14f)).LeftElbow(new(-1, -0.1f, 0.5f))
        .RightHand(new(0.38f, 1.08f, 0.06f), hold.Thrusts() ? new(-0.05f, 0.2f, 1) : new(0.05f, 0.5f, 0.85f));
}
