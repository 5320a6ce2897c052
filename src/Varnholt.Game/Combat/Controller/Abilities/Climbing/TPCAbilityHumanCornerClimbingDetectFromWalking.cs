namespace Varnholt.Game.Combat.Controller.Abilities.Climbing;

/// <summary>Starts the climb onto a waist-high ledge that a fighter walks into.</summary>
public sealed class TPCAbilityHumanCornerClimbingDetectFromWalking(DataTPC data)
    : CornerDetectingAbility(data, probeHeight: 1f, hangDepth: 0.8f, AnimationType.climbingHumanUp)
{
    protected override int Condition() => TpcData.MoveAxis.ForwardAxis > 0f ? 1 : 0;
}
