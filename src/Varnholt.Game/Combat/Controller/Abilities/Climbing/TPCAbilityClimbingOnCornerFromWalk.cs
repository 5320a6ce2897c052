/*
 * Configures the shared corner climb with its timings and distances, and claims as its own only
 * the climb animated by climbingHumanUp.
 */
namespace Varnholt.Game.Combat.Controller.Abilities.Climbing;

/// <summary>Vaults a fighter onto a waist-high ledge.</summary>
public sealed class TPCAbilityClimbingOnCornerFromWalk(DataTPC data)
    : CornerClimbingAbility(data, upingTime: 1.2f, upingTimeByAnimatorMove: 0.8f, rise: 1f, advance: 0.7f)
{
    protected override bool IsOwnClimb(AnimationType animation) => animation == AnimationType.climbingHumanUp;
}
