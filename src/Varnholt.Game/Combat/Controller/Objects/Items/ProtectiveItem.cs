/*
 * Ties blocking to the slot by listening to the item's own interaction events. A hold in the right
 * slot starts a BlockInteraction with the holder and calls WhenPutOn; the end of that hold calls
 * WhenTakenOff and breaks the block. A hold in another slot does neither, so a helmet carried in a
 * hand protects nobody.
 */
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>An item that blocks for its holder for as long as it sits in its own slot.</summary>
public abstract class ProtectiveItem : TakableObject, IBlockSource
{
    readonly TakingTypes _slot;

    protected ProtectiveItem(TakingTypes slot, float blockPower, Node? transform) : base(transform)
    {
        _slot = slot;
        MaxBlockPower = blockPower;
        CurrentBlockPower = blockPower;
        OnAddActiveInteraction += OnAddInteraction;
        OnRemoveActiveInteraction += OnRemoveInteraction;
    }

    public float MaxBlockPower { get; }
    /// <summary>
    /// Damage beyond what is left ends at zero: 5 less 8 is stored as 0.
    /// </summary>
    public float CurrentBlockPower { get; set => field = MathF.Max(0f, value); }

    public bool BlocksDamageFrom(Vector3 damageSourcePoint) => true;

    public override void Destroy()
    {
        base.Destroy();
        OnAddActiveInteraction -= OnAddInteraction;
        OnRemoveActiveInteraction -= OnRemoveInteraction;
    }

    protected virtual void WhenPutOn(Node wearer) { }

    protected virtual void WhenTakenOff(Node wearer) { }

    void OnAddInteraction(Interaction interaction)
    {
        // Blocks and takes raise the same event, so the type test keeps them from starting another
        // block.
        if (interaction is not HoldInteraction hold || hold.TakingType != _slot)
            return;
        new BlockInteraction(hold.MasterObject, this).Start();
        WhenPutOn(hold.MasterObject.ObjTransform);
    }

    void OnRemoveInteraction(Interaction interaction)
    {
        if (interaction is not HoldInteraction hold || hold.TakingType != _slot)
            return;
        WhenTakenOff(hold.MasterObject.ObjTransform);
        BreakAll<BlockInteraction>();
    }
}
