/*
 * Steers straight at an item, without path finding, and hands over to a take interaction once the
 * fighter is offered one of the wanted type. Each pass first checks that the item still exists and
 * is free, then steers, then looks for the offer. The job breaks when the item is lost, when it is
 * underfoot, or when a competing hold blocks the slot.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>Heads for an item on the ground until it is near enough for a take, which then does the rest of the walking.</summary>
public sealed class TakeObjectAIJob : AbstractAIJob
{
    const float updateInterval = 0.1f;
    const float Walk = 0.5f;
    const float Underfoot = 0.5f;

    float nextTimeUpdate;

    public InteractiveObject? ObjectForTake { get; set; }
    public TakingTypes TakeType { get; set; } = TakingTypes.inRightHand;

    public override void Complete(bool result)
    {
        base.Complete(result);
        ClearMovement();
    }

    public override void Update(float deltaTime)
    {
        if (Mover is null || Clock.Time < nextTimeUpdate)
            return;
        nextTimeUpdate = Clock.Time + updateInterval;
        // An item that already has an interaction counts as lost, just like a destroyed one.
        if (ObjectForTake is not { ObjTransform.IsDestroyed: false } item || item.FindInteraction<Interaction>() is not null)
        {
            Break();
            return;
        }
        HeadFor(Self.InverseTransformPoint(item.ObjTransform.Position));
        if (Fighter!.GetPossibleInteractions(item).Find(offer => offer is TakeInteraction take && take.TakingType == TakeType) is { } reach)
            reach.Start();
        else if (Fighter.FindInteraction<HoldInteraction>(hold => hold.TakingType.IsCompetitive(TakeType)) is not null)
            Break();
    }

    /// <summary>
    /// Takes the item's position in the fighter's own space. For (3, 0, 4) the direction is (0.6,
    /// 0, 0.8), so forward is capped at 0.5 and turn is 0.6. An item behind gives a negative
    /// forward axis, so the fighter backs towards it.
    /// </summary>
    void HeadFor(Vector3 local)
    {
        if (Move is not { } move)
            return;
        if (local.Length() > Underfoot)
            (move.ForwardAxis, move.TurnAxis) = (Math.Clamp(local.Normalized.Z, -Walk, Walk), local.Normalized.X);
        else
            Break();
    }
}
