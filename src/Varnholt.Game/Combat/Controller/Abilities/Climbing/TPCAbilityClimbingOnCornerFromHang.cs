/*
 * Gives the shared climb the timings and distances of a pull-up from hanging, and switches the
 * animation once the fighter is in place.
 */
namespace Varnholt.Game.Combat.Controller.Abilities.Climbing;

/// <summary>Pulls a hanging fighter up onto the wall.</summary>
public sealed class TPCAbilityClimbingOnCornerFromHang(DataTPC data)
    : CornerClimbingAbility(data, upingTime: 1.5f, upingTimeByAnimatorMove: 1f, rise: 2f, advance: 1f)
{
    /// <summary>
    /// The first animation lets the climb begin; the second, set by Start, keeps the condition
    /// true.
    /// </summary>
    protected override bool IsOwnClimb(AnimationType animation) =>
        animation is AnimationType.climbingHumanStay or AnimationType.climbingHumanUpFromStay;

    protected override void Start()
    {
        base.Start();
        StartUpOnCorner();
    }

    void StartUpOnCorner() => TpcData.CurrentAnimationType = AnimationType.climbingHumanUpFromStay;
}
