namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>Groups the abilities of a fighter that is not hanging on anything.</summary>
public sealed class TPCAbilityFreeMoving(DataTPC data) : TPCAbstractAbility(data)
{
    protected override int Condition() => TpcData.ConnectedToOtherBody == null ? 15 : 0;
}
