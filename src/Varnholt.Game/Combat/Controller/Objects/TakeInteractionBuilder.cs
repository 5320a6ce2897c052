using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>One way of moving an item into a slot: it sends the hands to the grip, then starts the hold and seats the item.</summary>
public sealed class TakeInteractionBuilder : Component
{
    /// <summary>How the hands reach the item. Its connect event must call <see cref="OnConnectEvent"/>.</summary>
    public HandInteraction _baseInteraction = null!;

    /// <summary>The grip: a child of the item's root, which ends up on the taker's pivot.</summary>
    public Node _pivotTakebleObject = null!;

    public TakingTypes _avalibleFromTakingType;
    public TakingTypes _takingType = TakingTypes.InBothHandsMainlyRight;
    public TakingTypes _connectTo = TakingTypes.inRightHand;
    public Hand[] OnStartStopList = [];
    public Hand[] OnConnectStopList = [];
    public HandInteraction[] OnConnectStartList = [];
    public HoldAnimationTypes _OnConnectHoldAnimation;

    readonly Stack<HandInteraction> _startStack = [];
    TakableObject takableObject = null!;
    ITaker? taker;
    Vector3 _pivotTakebleDefPos, _pivotTakebleDefAng;
    bool connectionCompleted;

    /// <summary>The hands have been sent to the grip and have not got there yet.</summary>
    bool _reaching;

    public TakingTypes AvalibleFromTakingType => _avalibleFromTakingType;
    public TakingTypes TakingType => _takingType;

    Node Item => takableObject.ObjTransform;

    public void Init(TakableObject item) =>
        (takableObject, _pivotTakebleDefPos, _pivotTakebleDefAng) = (item, _pivotTakebleObject.LocalPosition, _pivotTakebleObject.LocalEulerAngles);

    public void StartInteraction(ITaker newTaker, bool initMode)
    {
        (connectionCompleted, _reaching) = (false, false);
        taker = newTaker;
        ReleaseHands(OnStartStopList);
        if (initMode)
        {
            OnConnectEvent();
            return;
        }

        _baseInteraction.OffsetSpace = taker.InteractiveObject.ObjTransform;
        // A hand goes to the item to take it, and to the slot to put it away.
        var targets = _baseInteraction.TargetsRoot;
        if (IsInHands)
        {
            targets.SetParent(_pivotTakebleObject);
            PlaceOnGripDefaults(targets);
            targets.SetParent(Item);
        }
        else
        {
            targets.SetParent(taker.PossiblesToTake.GetValueOrDefault(TakingType));
            PlaceOnGripDefaults(targets);
        }

        _startStack.Push(_baseInteraction);
    }

    /// <summary>The hand has reached the grip.</summary>
    public void OnConnectEvent()
    {
        Node? connectPivot = null;
        if (connectionCompleted || taker is null
            || (TakingType != TakingTypes.none && !taker.PossiblesToTake.TryGetValue(_connectTo, out connectPivot)))
        {
            return;
        }

        ReleaseHands(OnConnectStopList);
        foreach (var interaction in OnConnectStartList)
            _startStack.Push(interaction);
        connectionCompleted = true;
        new HoldInteraction(TakingType, taker.InteractiveObject, takableObject, _OnConnectHoldAnimation).Start();
        if (TakingType == TakingTypes.none)
            return;
        if (TakingType.IsHandSlot())
            _baseInteraction.TargetsRoot.SetParent(taker.InteractiveObject.ObjTransform);
        Seat(connectPivot!);
    }

    /// <summary>
    /// A hand that has taken the item leaves its reach with the taker. A freed item takes the reach back, as a taker that is gone
    /// before the item is picked up again would take the reach with it, and the next take would have nothing to reach for.
    /// </summary>
    internal void TakeBackReach()
    {
        var reach = _baseInteraction.TargetsRoot;
        if (!reach.IsSelfOrDescendantOf(Item))
            reach.SetParent(Item);
    }

    protected override void EachStep()
    {
        if (_reaching && !connectionCompleted && taker is not null && !taker.InteractionSystem.IsReaching(_baseInteraction))
            GiveUp(taker);
        if (taker is not { StopStackIsEmpty: true } || !_startStack.TryPop(out var interaction))
            return;
        foreach (var target in interaction.Targets)
            taker.InteractionSystem.Start(target.Hand, interaction);
        _reaching |= interaction == _baseInteraction;
    }

    /// <summary>
    /// A hand that was let go, or sent elsewhere, on its way to the grip never gets there: the take that sent it ends, or it would
    /// hold the item for ever and no one could take it up.
    /// </summary>
    void GiveUp(ITaker reachingTaker)
    {
        _reaching = false;
        takableObject.FindInteraction<TakeInteraction>(take => take.MasterObject == reachingTaker.InteractiveObject)?.Break();
    }

    /// <summary>Taking into the hands, and dropping, reach for the grip; stowing reaches for the slot.</summary>
    bool IsInHands => TakingType == TakingTypes.none || TakingType.IsHandSlot();

    void PlaceOnGripDefaults(Node targets) => (targets.LocalPosition, targets.LocalEulerAngles) = (_pivotTakebleDefPos, _pivotTakebleDefAng);

    void ReleaseHands(Hand[] hands)
    {
        foreach (var hand in hands)
            taker!.StopStack.Push(hand);
    }

    void Seat(Node connectPivot)
    {
        Item.SetParent(connectPivot);
        Item.LocalRotation = _pivotTakebleObject.LocalRotation.Inverted;
        Item.LocalPosition = -(Item.LocalRotation * (_pivotTakebleObject.LocalPosition * Item.LocalScale));
    }
}
