using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>Lets a controller steer a fighter that is on the ground and not walking somewhere by itself.</summary>
public sealed class TPCAbilityAnimatorMoveParametersController(DataTPC data) : TPCAbstractAbility(data)
{
    protected override int Condition() => TpcData.IsFootsOnGround && TpcData.AutoMoveTarget is null ? 3 : 0;

    protected override void Start()
    {
        ResetAxes();
        AddTpcAction(new TPCActionMoveInput(TpcData));
    }

    protected override void Exit() => ResetAxes();

    void ResetAxes()
    {
        TpcData.MoveAxis.StandStill();
        TpcData.MoveAxis.VerticalAxis = 0f;
    }
}
