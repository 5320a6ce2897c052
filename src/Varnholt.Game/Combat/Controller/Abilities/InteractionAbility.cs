using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Game.Combat.Controller.Abilities;

/// <summary>An ability that follows the interactions running on its fighter.</summary>
public abstract class InteractionAbility(DataTPC data) : TPCAbstractAbility(data)
{
    protected InteractiveObject Fighter { get; } = data.TpcInteractiveObject;

    protected bool CanAttack => TpcData.AbilityActiveData.CanAttack;

    protected bool HoldsRangeWeapon => Fighter.FindInteraction<HoldInteraction>(hold => hold.SubmissiveObject is RangeWeapon) is not null;

    /// <summary>Empties <paramref name="slot"/> if it holds the interaction that ended, and tells whether it did.</summary>
    protected static bool Forget<T>(ref T? slot, Interaction ended) where T : Interaction
    {
        if (slot != ended)
            return false;
        slot = null;
        return true;
    }

    protected abstract void OnAddInteraction(Interaction interaction);

    protected abstract void OnRemoveInteraction(Interaction interaction);

    protected void Subscribe()
    {
        Fighter.OnAddActiveInteraction += OnAddInteraction;
        Fighter.OnRemoveActiveInteraction += OnRemoveInteraction;
    }

    protected void Unsubscribe()
    {
        Fighter.OnAddActiveInteraction -= OnAddInteraction;
        Fighter.OnRemoveActiveInteraction -= OnRemoveInteraction;
    }

    /// <summary>Catches up with whatever was already running when the ability started.</summary>
    protected void ReplayInteractions()
    {
        foreach (var interaction in Fighter.ActiveInteractions)
            OnAddInteraction(interaction);
    }
}
