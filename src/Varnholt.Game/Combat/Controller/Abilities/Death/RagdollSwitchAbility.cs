/*
 * Keeps a single action on offer and replaces it each time it fires. Start creates the first one;
 * its callback writes the ragdoll state and the animation, runs the subclass's Fall or Rise, and
 * then calls CreateNewAction, which picks the next action from IsLimp.
 */
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Abilities.Death;

/// <summary>Always offers one action: to fall dead while the fighter stands, and to stand up while it lies.</summary>
public abstract class RagdollSwitchAbility(DataTPC data) : TPCAbstractAbility(data)
{
    TPCAbstractAction? action;

    protected override int Condition() => 1;

    protected override void Start() => CreateNewAction();

    protected override void Exit() => action = null;

    protected abstract void Fall();

    protected abstract void Rise();

    void SetRagdollToDead()
    {
        TpcData.CurrentRagdollState = DataTPC.RagdollState.dead;
        TpcData.CurrentAnimationType = AnimationType.death;
        Fall();
        CreateNewAction();
    }

    void SetRagdollToStand()
    {
        TpcData.CurrentRagdollState = DataTPC.RagdollState.standable;
        TpcData.CurrentAnimationType = AnimationType.none;
        Rise();
        CreateNewAction();
    }

    void CreateNewAction()
    {
        // The callback that has just run belongs to the action withdrawn here, so no used action
        // stays beside the new one.
        Withdraw(ref action);
        action = TpcData.IsLimp
            ? new TPCActionOnStartUniversal(SetRagdollToStand, TPCActionTypes.RagdollToStand)
            : new TPCActionOnStartUniversal(SetRagdollToDead, TPCActionTypes.RagdollToDead);
        AddTpcAction(action);
    }
}
