/*
 * Moves an item between slots through its TakeInteractionBuilders, each of which covers one source
 * and one target slot. StartTakeInteraction has CheckPossibleToTake pick the builder, breaks the
 * holds that compete for the hands and lets the builder do the rest. When a hold is added or
 * removed, UpdatePhysics switches bodies and colliders to match, and the item leaves its parent
 * node only in a later Update.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>An item that a fighter can hold or wear. It is a physical body only while nobody has it.</summary>
public abstract class TakableObject : InteractiveObject
{
    const float FarthestTake = 8f;

    readonly List<TakeInteractionBuilder> _builders;
    /// <summary>
    /// Overwritten by each successful check, even a mere query, so it is valid only directly after
    /// a check for the wanted slot.
    /// </summary>
    TakeInteractionBuilder? lastTakeInteractionBuilder;
    bool physicEnabled = true;
    /// <summary>
    /// Cleared again if the item is held before its next Update, so a quick change from one hold to
    /// another does not detach it.
    /// </summary>
    bool detachObjectInNextUpdate;

    protected TakableObject(Node? takableObjectTransform) : base(takableObjectTransform)
    {
        _builders = takableObjectTransform?.GetAllInChildren<TakeInteractionBuilder>() ?? [];
        foreach (var builder in _builders)
            builder.Init(this);
    }

    /// <summary>What counts this item's wear in the wave event, if it is one of that event's items.</summary>
    public WaveEventLinkerItem? WaveEventLinker => ObjTransform == null ? null : ObjTransform.Get<WaveEventLinkerItem>();

    /// <summary>Whether the taker may move the item from where it is now into a slot.</summary>
    public bool CheckPossibleToTake(ITaker taker, TakingTypes type)
    {
        var from = TakingTypes.none;
        foreach (var interaction in ActiveInteractions)
        {
            // Every running interaction counts here, not just holds: one led by somebody else
            // refuses the take.
            if (interaction.MasterObject != taker.InteractiveObject)
                return false;
            from = (interaction as HoldInteraction)?.TakingType ?? from;
        }

        // Distance matters only for an item that is in no slot; exactly 8 units is still within
        // reach.
        if (from == TakingTypes.none && Vector3.Distance(ObjTransform.Position, taker.InteractiveObject.ObjTransform.Position) > FarthestTake)
            return false;

        foreach (var builder in _builders)
        {
            // An item on the left belt that is wanted in the right hand needs a builder from
            // onLeftBelt to inRightHand.
            if (builder.AvalibleFromTakingType != from || builder.TakingType != type)
                continue;
            lastTakeInteractionBuilder = builder;
            return true;
        }

        return false;
    }

    /// <summary>Frees the hands that the slot needs and reaches for the item; in init mode the item is in place at once.</summary>
    public bool StartTakeInteraction(ITaker taker, TakingTypes type, bool initMode)
    {
        // Skips the check, so an instant drop succeeds from any distance and without a matching
        // builder.
        if (type == TakingTypes.none && initMode)
        {
            Drop(taker);
            return true;
        }

        if (!CheckPossibleToTake(taker, type))
            return false;

        var holder = taker.InteractiveObject;
        // The search returns a new list, so holds can be broken during the walk.
        foreach (var hold in holder.FindInteractions<HoldInteraction>(hold => hold.MasterObject == holder))
            StopConcurrentBodyEffectors(hold, type, taker);
        lastTakeInteractionBuilder!.StartInteraction(taker, initMode);
        return true;
    }

    public override void AddActiveInteraction(Interaction interaction)
    {
        base.AddActiveInteraction(interaction);
        if (interaction is HoldInteraction)
            UpdatePhysics();
    }

    public override void RemoveActiveInteraction(Interaction interaction)
    {
        base.RemoveActiveInteraction(interaction);
        if (interaction is not HoldInteraction)
            return;
        // The take must end before the physics update, which would still count it as a claim on
        // the item; removing a take alone triggers no update.
        FindInteraction<TakeInteraction>()?.Break();
        UpdatePhysics();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!detachObjectInNextUpdate)
            return;
        ObjTransform.SetParent(null);
        detachObjectInNextUpdate = false;
    }

    /// <summary>Switches one of the item's colliders between lying free and being held.</summary>
    protected virtual void SwitchCollider(Collider collider, bool isFree) => collider.IsEnabled = isFree;

    protected virtual void EnablePhysics(bool value)
    {
        foreach (var body in ObjTransform.GetAllInChildren<RigidBody>())
        {
            body.IsKinematic = !value;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }

        foreach (var collider in ObjTransform.GetAllInChildren<Collider>())
        {
            if (value)
                IgnoreBystanders(collider);
            SwitchCollider(collider, value);
        }

        detachObjectInNextUpdate = value;
    }

    static void StopConcurrentBodyEffectors(HoldInteraction otherHolding, TakingTypes takingType, ITaker taker)
    {
        if (!takingType.IsCompetitive(otherHolding.TakingType))
            return;
        // Equal slots compete even when they are worn, so a second onBody item ends here unless
        // the first was taken off beforehand.
        if (!otherHolding.TakingType.IsHandSlot())
            throw new ArgumentOutOfRangeException(nameof(otherHolding), otherHolding.TakingType, "Only a hand can be freed.");

        taker.StopStack.Push(Hand.Left);
        if (otherHolding.TakingType.TakesBothHands())
            taker.StopStack.Push(Hand.Right);
        otherHolding.Break();
    }

    void Drop(ITaker taker)
    {
        if (_builders.Find(builder => builder.TakingType == TakingTypes.none) is { } putDown)
            putDown.StartInteraction(taker, initMode: true);
        else
            BreakAll<HoldInteraction>();
    }

    void UpdatePhysics()
    {
        var isFree = FindInteraction<Interaction>(interaction => interaction is HoldInteraction or TakeInteraction) is null;
        // Without this test a repeated update would set the bodies' velocities to zero again and
        // detach the item anew.
        if (isFree == physicEnabled)
            return;
        EnablePhysics(isFree);
        physicEnabled = isFree;
        if (isFree)
            _builders.ForEach(builder => builder.TakeBackReach());
    }

    /// <summary>A released item starts inside its holder, and would otherwise be shot out of it.</summary>
    void IgnoreBystanders(Collider collider)
    {
        // What Scenery.Mask covers is left out, so the item still collides with it.
        foreach (var other in PhysicsWorld.OverlapBox(ObjTransform.Position, Vector3.One, ~Scenery.Mask))
            PhysicsWorld.IgnoreCollision(collider, other);
    }
}
