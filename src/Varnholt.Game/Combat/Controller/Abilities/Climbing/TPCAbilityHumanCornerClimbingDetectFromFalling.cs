namespace Varnholt.Game.Combat.Controller.Abilities.Climbing;

/// <summary>Catches the top of a wall that an airborne fighter passes.</summary>
public sealed class TPCAbilityHumanCornerClimbingDetectFromFalling(DataTPC data)
    : CornerDetectingAbility(data, probeHeight: 2f, hangDepth: 1.5f, AnimationType.climbingHumanStay)
{
    protected override int Condition() => 1;
}
