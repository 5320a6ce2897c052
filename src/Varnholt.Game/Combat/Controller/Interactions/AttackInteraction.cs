/*
 * Times one melee swing from start to end. VirtualStart sets two countdowns, one to the hit and
 * one for the whole swing, and asks for the animation; Update runs them down, calls Strike when
 * the first is over and breaks the interaction when the second is. Strike looks for a target and
 * hands the hit to a DamageInteraction, whose constructor applies the victim's blocks.
 * PredictDamageParams runs the same search and damage formula ahead of time, with a longer reach.
 */
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>One swing or kick: after the weapon's delay it hits the nearest fighter in front, at most once.</summary>
public sealed class AttackInteraction(InteractiveObject masterObject, MeleeWeapon submissiveObject, AttackTypes attackType)
    : Interaction(masterObject, submissiveObject)
{
    const float PredictionReach = 1.3f;

    float timeDamageDelay;
    float timeAttackDuration;

    public MeleeWeapon MeleeWeapon { get; } = submissiveObject;
    public AttackTypes AttackType { get; } = attackType;
    public float PowerMultiplier { get; set; } = 1f;
    /// <summary>
    /// VirtualStart turns this into the countdowns, so it must be set before Start; PowerMultiplier
    /// is read when the hit is made up and can still change until then.
    /// </summary>
    public float SpeedMultiplier { get; set; } = 1f;

    /// <summary>Whether the moment of the hit has passed.</summary>
    public bool DamageReceiveCompleted { get; set; }

    Node Attacker => MasterObject.ObjTransform;

    public override void Update(float deltaTime)
    {
        timeAttackDuration -= deltaTime;
        // The duration is tested first, so a step that uses it up ends the swing without a strike,
        // even if the delay would have run out in that step.
        if (timeAttackDuration < 0f)
        {
            Break();
        }
        else if (timeDamageDelay > 0f)
        {
            timeDamageDelay -= deltaTime;
            if (timeDamageDelay <= 0f && !DamageReceiveCompleted)
                Strike();
        }
    }

    /// <summary>What a hit now would carry past its target's blocks. Nothing is changed.</summary>
    public DamageParameters? PredictDamageParams(out InteractiveObject? human)
    {
        human = InteractiveObject.Get(GetClosestItemToDamage(PredictionReach));
        if (human is null || CreatDamageParams(human) is not { } hit)
            return null;

        // The blocks lower the same hit object in turn, so a later one sees only what the earlier
        // ones let through.
        foreach (var block in human.FindInteractions<BlockInteraction>())
            block.RecalculateDamage(hit);
        return hit;
    }

    /// <summary>The nearest living fighter in reach, in sight and in front; one that lies on the ground only if there is no other.</summary>
    public Node? GetClosestItemToDamage(float attackDistMultiplier)
    {
        if (Attacker == null)
            return null;

        DataTPC? best = null;
        foreach (var collider in PhysicsWorld.OverlapSphere(Attacker.Position + Attacker.Up, MeleeWeapon.AttackDistance * attackDistMultiplier))
        {
            if (InteractiveObject.Get(collider.Node) is not ITpcDataContainer { Data: var candidate } || !CanHit(candidate))
                continue;
            // A limp best gives way to whichever candidate comes later, while a standing one gives
            // way only to a nearer standing one.
            if (best is null || best.IsLimp || (!candidate.IsLimp && DistanceTo(candidate) < DistanceTo(best)))
                best = candidate;
        }

        return best?.TransformTPC;
    }

    public DamageParameters? CreatDamageParams(InteractiveObject damagedObject)
    {
        if (damagedObject is not ITpcDataContainer { Data: var victim })
            return null;

        var direction = (victim.TransformTPC.Position - Attacker.Position).Normalized;
        return new DamageParameters(
            MasterObject, MeleeWeapon.AttackPower * PowerMultiplier, direction, victim.HitPoint, MeleeWeapon.PushPower * PowerMultiplier);
    }

    protected override void VirtualStart()
    {
        DamageReceiveCompleted = false;
        timeDamageDelay = MathFunctions.WeaponAttackDelayClamper(MeleeWeapon.DamageDelay / SpeedMultiplier);
        // The clamp follows the division, which limits speed: a duration of 0.8 at double speed
        // gives 0.4 and is raised back to 0.8.
        timeAttackDuration = MathFunctions.WeaponAttackDurationClamper(MeleeWeapon.AttackDuration / SpeedMultiplier);
        // This must come before the swing's animation is asked for, because a broken wind-up asks
        // for its exit animation, which would otherwise replace the swing.
        MasterObject.BreakAll<AttackPreparingInteraction>();

        MasterData?.Animator.SetFloat(AnimatorParameters.AttackSpeedMultiplier, 1f / timeAttackDuration);
        MasterData?.ReplayAnimation(AttackType switch
        {
            AttackTypes.ToLeft => AnimationType.attackBySwordToLeft,
            AttackTypes.ToForward => AnimationType.attackBySwordToForward,
            AttackTypes.Kick => AnimationType.attackKickByRightLeg,
            _ => AnimationType.attackBySwordToRight,
        });
    }

    void Strike()
    {
        // Set before the search, so a swing that meets nobody is spent too.
        DamageReceiveCompleted = true;
        if (InteractiveObject.Get(GetClosestItemToDamage(1f)) is not { } victim)
            return;

        Steering.TurnTowards(Attacker, Attacker.InverseTransformPoint(victim.ObjTransform.Position));
        new DamageInteraction(CreatDamageParams(victim)!, MasterObject, victim).Start();
    }

    bool CanHit(DataTPC candidate)
    {
        if (candidate.TransformTPC == Attacker || !candidate.AbilityActiveData.IsAlive)
            return false;

        var local = Attacker.InverseTransformPoint(candidate.TransformTPC.Position);
        // The cone is wider close up: a fighter 30 degrees off passes at a local Z of 0.5 and
        // fails at 2.
        var halfCone = local.Z < 1f ? 40f : 20f;
        return Steering.AngleOffForward(local) < halfCone
            && !Scenery.IsBetween(MasterObject.GetVisiblePos(), candidate.TpcInteractiveObject.GetVisiblePos());
    }

    float DistanceTo(DataTPC fighter) => Vector3.Distance(fighter.TransformTPC.Position, Attacker.Position);
}
