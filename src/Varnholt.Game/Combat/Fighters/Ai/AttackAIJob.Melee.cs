/*
 * Decides how a fighter with a short reach closes in, keeps its distance, dodges, strikes and
 * guards. Each thinking tick enters through MeleeWeaponUpdate with a fresh Situation: out of reach
 * it follows the path through Approach, in reach it runs KeepDistance and then, if the target is
 * in front, Evade or else StrikeOrGuard. The results are move axes, which hold until a later
 * write, and started actions.
 */
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Fighters.Ai;

public sealed partial class AttackAIJob
{
    void MeleeWeaponUpdate(TPCActionMoveInput move, in Situation target)
    {
        // With an AttackDist of 1.5, reach ends at 1.5, or at 3 with DistanceAnalyze.
        if (target.Distance > AttackDist * (CanDistanceAnalyze ? 2f : 1f))
        {
            Approach(move, target);
            Turn(move, target.Way);
            return;
        }

        // In reach the fighter turns to the target itself, as the path there may bend round the side of a ramp, and the target is in
        // front whatever its height: one on a step or a slope is struck all the same.
        KeepDistance(move, target);
        // Above 0.8 means within about 37 degrees of straight ahead. A successful dodge returns
        // early and leaves the turn axis as it was.
        if (locPoint.Flat.Normalized.Z > 0.8f)
        {
            if (Evade(target))
                return;
            StrikeOrGuard(target);
        }
        Turn(move, Self.InverseTransformPoint(Target!.Position).Flat.Normalized);
    }

    void Approach(TPCActionMoveInput move, in Situation target)
    {
        if (target.IsAiming && CanDoudge)
            TryRandomDodge(noBack: true);
        // KeepDistance pushes this time 2 s ahead, so a fighter whose target steps out of reach
        // does not follow at once.
        if (Clock.Time > nextMoveForwardTime)
            move.ForwardAxis = ApproachSpeed(target);
        if (CanDistanceAnalyze && !target.IsAttacking)
            PowerAttackHandler();
        // This comes after the speed is chosen, so a prepared attack overrides both backing off
        // and waiting.
        if (CanDistanceAnalyze && currentPreparingAttack is not null)
            move.ForwardAxis = 1f;
        (CanBlock && locPoint.Z < 3f * AttackDist ? Attacks.BlockStart : Attacks.BlockStop)?.StartAction();
    }

    float ApproachSpeed(in Situation target)
    {
        if (target.Distance <= FarAway && target.IsCharging && CanDoudge)
            return BackOff(target);
        var speed = target.Distance > FarAway ? Run : target.IsRushing ? 0f : Walk;
        if (speed > 0f && CanSmartBackMove && IsWinded)
            return target.IsInDodgeRange ? -Walk : 0f;
        return speed;
    }

    float BackOff(in Situation target)
    {
        if (target.IsInDodgeRange)
            TryRandomDodge(noBack: false);
        return -Walk;
    }

    void KeepDistance(TPCActionMoveInput move, in Situation target)
    {
        nextMoveForwardTime = Clock.Time + 2f;
        if (CanSmartBackMove)
            Attacks.BlockStart?.StartAction();
        if (CanSmartBackMove && IsWinded)
            TryRandomDodge(noBack: false);
        // With an AttackDist of 1.5, too close means under 1.
        var isTooClose = target.Distance < AttackDist / 1.5f;
        move.ForwardAxis = isTooClose && !CanSmartBackMove ? -Walk : 0f;
        if (isTooClose && CanKick && Rng.Value > 0.5f && !(target.IsSwinging && CanDistanceAnalyze))
            Attacks.AttackKick?.StartAction();
    }

    bool Evade(in Situation target)
    {
        // A smart fighter always tries to dodge a swing or when winded, others try half the
        // swings, and a chance of 0 never passes.
        var chance = CanSmartBackMove && (target.IsSwinging || IsWinded) ? 1f : target.IsSwinging ? 0.5f : 0f;
        return Rng.Value < chance && CanDoudge && TryRandomDodge(noBack: false);
    }

    void StrikeOrGuard(in Situation target)
    {
        var isBold = CanDistanceAnalyze || (CanSmartBackMove && target.IsSwinging && !IsWinded);
        if (isBold || Rng.Value < (target.IsSwinging ? 0.1f : 0.5f))
        {
            if (!CanDistanceAnalyze)
                PowerAttackHandler();
            AttackUnlessFriendInWay();
        }
        else if (CanBlock)
        {
            Attacks.BlockStart?.StartAction();
        }
    }

    void PowerAttackHandler()
    {
        if (!CanPowerAttack || Clock.Time < nextTimeForPowerAttack)
            return;
        Attacks.StartPrepering?.StartAction();
        // The time is shared with ShootHandler and limits attempts, whether or not an action was
        // there to start.
        nextTimeForPowerAttack = Clock.Time + (CanDistanceAnalyze ? Rng.Range(2f, 5f) : Rng.Range(5f, 10f));
    }
}
