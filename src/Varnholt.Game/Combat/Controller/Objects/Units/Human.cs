/*
 * Adds sight and hands to a unit. Slots come from the pivots on its skeleton, and an item is
 * offered for each slot that its own check allows. Other code frees hands by pushing them on
 * StopStack; Update lets go of one per step, and builders wait for StopStackIsEmpty before they
 * send hands to a new grip.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>A human in the fight: it sees in sectors, picks things up and holds them.</summary>
public sealed class Human(DataTPC data, Node character) : Unit(data, character), ITaker
{
    bool _stopStackIsEmpty;

    public List<SegmentData> MeleeVisibleArea { get; } = Sectors(farSight: 15f);
    public List<SegmentData> BowVisibleArea { get; } = Sectors(farSight: 30f);

    public HandInteractions InteractionSystem { get; } = character.Require<HandInteractions>();
    public Stack<Hand> StopStack { get; } = [];
    /// <summary>
    /// Needs an Update that found nothing to pop: after two hands are pushed, it turns true in the
    /// third Update.
    /// </summary>
    public bool StopStackIsEmpty => _stopStackIsEmpty && StopStack.Count == 0;

    /// <summary>
    /// Read once at construction; two pivots for the same slot would make ToDictionary throw.
    /// </summary>
    public Dictionary<TakingTypes, Node> PossiblesToTake { get; } =
        character.GetAllInChildren<TakingTypePivot>().ToDictionary(pivot => pivot.TakeType, pivot => pivot.Node);

    public void SetHoldAnimation(int holdAnimation) => Data.HoldAnimationType = holdAnimation;

    public override List<Interaction> GetPossibleInteractions(InteractiveObject other) =>
        other is TakableObject item ? PossibleTakes(item) : [];

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        _stopStackIsEmpty = !StopStack.TryPop(out var hand);
        if (_stopStackIsEmpty)
            return;

        var effector = InteractionSystem.Ik.Effector(hand);
        effector.PositionWeight = effector.RotationWeight = 0f;
        InteractionSystem.Stop(hand);
    }

    protected override bool IsVisibleItem(InteractiveObject item, float distance, float angle)
    {
        var holdsBow = FindInteraction<HoldInteraction>(hold => hold.HoldType == HoldAnimationTypes.Bow) is not null;
        foreach (var sector in holdsBow ? BowVisibleArea : MeleeVisibleArea)
        {
            // The first sector that fits decides. An item at 6 units and 100 degrees misses the 4
            // unit circle but fits the 8 unit sector.
            if (distance <= sector.Radius && angle <= sector.HalfAngle)
                return HasLineOfSight(item, distance);
        }

        return false;
    }

    static List<SegmentData> Sectors(float farSight) =>
        [new() { Radius = 4f, HalfAngle = 180f }, new() { Radius = 8f, HalfAngle = 120f }, new() { Radius = farSight, HalfAngle = 60f }];

    /// <summary>
    /// The takes are created but not started. The added none slot stands for putting the item down.
    /// </summary>
    List<Interaction> PossibleTakes(TakableObject item) =>
    [
        .. PossiblesToTake.Keys.Prepend(TakingTypes.none)
            .Where(slot => item.CheckPossibleToTake(this, slot))
            .Select(slot => new TakeInteraction(Data, slot, this, item)),
    ];

    /// <summary>A fighter's open actions, by kind.</summary>
    public sealed class ActionContainerCollection(Node character)
    {
        public MeeleAttackActionContainer Attacks { get; } = new(character);
        public MoveActionContainer Moving { get; } = new(character);
        public AimActionContainer Aim { get; } = new(character);
    }
}
