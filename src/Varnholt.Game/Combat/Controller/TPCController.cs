using Varnholt.Game.Combat.Controller.Abilities;
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller;

/// <summary>Drives one fighter: steps its ability tree and passes the actions that the tree publishes on to whoever controls it.</summary>
public sealed class TPCController : Component, IRootMotionListener
{
    readonly List<ITPCActionsHandler> ai = [];
    readonly List<TPCAbstractAction> avalibleActions = [];
    TPCAbstractAbility? currentState;

    /// <summary>Builds the ability tree, unless it is built already.</summary>
    public void Init()
    {
        if (currentState is not null)
            return;

        var initializer = GetInChildren<AbilityInitializer>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Node.Name} has no {nameof(AbilityInitializer)}");
        SwitchState(initializer.Init(Node));
    }

    /// <summary>Registers a handler and tells it of every action that is already open.</summary>
    public void AddHandler(ITPCActionsHandler handler)
    {
        ai.Add(handler);
        foreach (var action in avalibleActions.ToArray())
            handler.AddTPCAction(action);
    }

    public void RemoveHandler(ITPCActionsHandler handler) => ai.Remove(handler);

    public void WhenAnimatorMoved() => currentState?.OnAnimatorMove(Clock.StepLength);

    protected override void WhenCreated() => Init();

    protected override void EachStep() => currentState?.OnStepUpdate(Clock.StepLength);

    void SwitchState(TPCAbstractAbility root)
    {
        currentState = root;
        root.OnActionAddedDelegate = AddTPCAction;
        root.OnActionRemovedDelegate = RemoveTPCAction;
        root.OnStart();
    }

    void AddTPCAction(TPCAbstractAction action)
    {
        for (var i = 0; i < ai.Count; i++)
            ai[i].AddTPCAction(action);
        avalibleActions.Add(action);
    }

    void RemoveTPCAction(TPCAbstractAction action)
    {
        for (var i = 0; i < ai.Count; i++)
            ai[i].RemoveTPCAction(action);
        avalibleActions.Remove(action);
    }
}
