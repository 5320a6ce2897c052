/*
 * Keeps an item in one slot of its master from start to break. Starting it ends the take or the
 * other-slot hold that it replaces, attaches worn items and refreshes the pose; breaking it
 * refreshes the pose again and pushes the freed hands on the taker's StopStack.
 */
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>A fighter having an item in one of its slots; breaking it lets the item fall.</summary>
public sealed class HoldInteraction(
    TakingTypes takingType, InteractiveObject masterObject, TakableObject submissiveObject, HoldAnimationTypes holdType)
    : Interaction(masterObject, submissiveObject)
{
    public TakingTypes TakingType { get; } = takingType;
    public HoldAnimationTypes HoldType { get; } = holdType;
    public TakableObject Item { get; } = submissiveObject;

    protected override void VirtualStart()
    {
        foreach (var other in MasterObject.ActiveInteractions)
        {
            if (other.SubmissiveObject == Item && (other is TakeInteraction || (other is HoldInteraction hold && hold.TakingType != TakingType)))
                other.Break();
        }

        // The method runs on after this, but the broken hold is no longer listed, so the pose
        // update below leaves it out.
        if (TakingType == TakingTypes.none)
            Break();

        if (TakingType is TakingTypes.onBody or TakingTypes.OnHead)
        {
            Item.ObjTransform.SetParent(MasterObject.ObjTransform);
            (Item.ObjTransform.LocalPosition, Item.ObjTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        UpdateHoldPose();
    }

    protected override void VirtualBreak()
    {
        UpdateHoldPose();
        if (MasterObject is not ITaker taker)
            return;
        // The two hand tests are separate, so one hold can push both hands.
        if (TakingType.IsStrikingSlot())
            taker.StopStack.Push(Hand.Right);
        if (TakingType.TakesBothHands() || TakingType == TakingTypes.inLeftHand)
            taker.StopStack.Push(Hand.Left);
    }

    void UpdateHoldPose()
    {
        // The last listed hold with a pose wins, so adding a neutral item changes nothing; with
        // none left the pose is 0.
        var posing = MasterObject.FindInteractions<HoldInteraction>(hold => hold.HoldType != HoldAnimationTypes.neutral);
        (MasterObject as ITaker)?.SetHoldAnimation(posing is [.., var last] ? (int)last.HoldType : 0);
    }
}
