namespace Varnholt.Game.Combat.Controller.Abilities.Climbing;

/// <summary>Groups the abilities of a fighter that hangs on a ledge.</summary>
public sealed class TPCAbilityConectedToBody(DataTPC data) : TPCAbstractAbility(data)
{
    protected override int Condition() => TpcData.ConnectedToOtherBody != null ? 15 : 0;
}
