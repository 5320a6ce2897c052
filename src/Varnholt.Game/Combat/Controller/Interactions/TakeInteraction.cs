using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>Walks a fighter to an object and has it reach for it; the hold that results ends the take.</summary>
public sealed class TakeInteraction(DataTPC masterData, TakingTypes takingType, ITaker masterObject, TakableObject submissiveObject)
    : Interaction(masterObject.InteractiveObject, submissiveObject)
{
    readonly TakableObject _item = submissiveObject;
    readonly ITaker objectTaker = masterObject;
    AutoMoveTarget? _walk;

    public TakingTypes TakingType { get; } = takingType;

    protected override void VirtualStart()
    {
        if (_item.FindInteraction<Interaction>(other => other != this) is not null
            || MasterObject.FindInteraction<TakeInteraction>(other => other != this) is not null)
        {
            Break();
            return;
        }

        var taker = MasterObject.ObjTransform;
        var distance = Vector3.Distance(taker.Position, _item.ObjTransform.Position.ProjectOnPlane(taker.Up));
        _walk = new AutoMoveTarget(_item.ObjTransform, maxDist: 0.8f, minDist: 0.2f, speed: 1f, maxTime: 2f + distance / 2f);
        _walk.OnComplite += AutoMoveCompeted;
        masterData.AutoMoveTarget = _walk;
    }

    protected override void VirtualBreak()
    {
        // A take that was refused must leave the walk of the running one alone.
        if (masterData.AutoMoveTarget == _walk)
            masterData.AutoMoveTarget = null;
    }

    void AutoMoveCompeted(bool result)
    {
        if (result)
            _item.StartTakeInteraction(objectTaker, TakingType, initMode: false);
        else
            Break();
    }
}
