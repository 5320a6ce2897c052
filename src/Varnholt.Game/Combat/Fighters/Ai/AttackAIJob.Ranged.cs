/*
 * Fights from a distance: walks along the path until the target is within FarAway and in clear
 * sight, then stands or backs off, preparing shots on a timer and attacking directly when near.
 */
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Fighters.Ai;

public sealed partial class AttackAIJob
{
    void RangeWeaponUpdate(TPCActionMoveInput move, in Situation target, Node mark)
    {
        var hasSight = IsClearSight(mark);
        var sidesteps = target.IsAiming && CanDoudge;
        if (sidesteps)
            TryRandomDodge(noBack: true);
        if (Clock.Time > nextMoveForwardTime)
            move.ForwardAxis = target.Distance > FarAway || !hasSight ? Walk : target.IsCharging || sidesteps ? BackOff(target) : 0f;
        if (hasSight && !target.IsAttacking)
            ShootHandler();
        if (hasSight && target.Distance < 2f * AttackDist)
            AttackUnlessFriendInWay();
        Turn(move, hasSight ? Self.InverseTransformPoint(mark.Position).Normalized : target.Way);
    }

    void ShootHandler()
    {
        if (Clock.Time < nextTimeForPowerAttack)
            return;
        Attacks.StartPrepering?.StartAction();
        // The next shot is prepared 1 to 7 s later; Start sets the first wait to 1 s.
        nextTimeForPowerAttack = Clock.Time + Rng.Range(1f, 7f);
    }
}
