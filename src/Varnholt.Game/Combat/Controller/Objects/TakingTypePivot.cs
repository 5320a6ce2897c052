namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>Marks the point on a fighter's skeleton where objects in one slot are seated.</summary>
public sealed class TakingTypePivot : Component
{
    public TakingTypes _takeType = TakingTypes.inRightHand;

    public TakingTypes TakeType => _takeType;
}
