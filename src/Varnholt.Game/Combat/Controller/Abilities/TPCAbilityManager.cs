namespace Varnholt.Game.Combat.Controller.Abilities;

/// <summary>The root of an ability tree; as a child it never starts.</summary>
public sealed class TPCAbilityManager(DataTPC data) : TPCAbstractAbility(data)
{
    protected override void Start() => FulfilledCondition = true;
}
