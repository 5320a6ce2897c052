namespace Varnholt.Game.Combat.Controller.Abilities.Death;

/// <summary>Groups the abilities that a fighter has only while it is on its feet.</summary>
public sealed class TPCAbilityRagdollInStandingState(DataTPC data) : TPCAbstractAbility(data)
{
    protected override int Condition() => TpcData.CurrentRagdollState == DataTPC.RagdollState.standable ? 1 : -1;
}
