using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Abilities;

/// <summary>Tells of one action being published or withdrawn.</summary>
public delegate void TPCActionDelegate(TPCAbstractAction action);

/// <summary>One node of a fighter's ability tree: it runs while its condition holds, and publishes the actions that are possible.</summary>
public abstract class TPCAbstractAbility(DataTPC data)
{
    readonly List<TPCAbstractAbility> subAbilities = [];
    readonly List<TPCAbstractAbility> activeSubAbilities = [];
    readonly List<TPCAbstractAction> availableActions = [];

    public bool Enabled { get; set; } = true;
    public bool FulfilledCondition { get; set; }

    public TPCActionDelegate? OnActionAddedDelegate
    {
        get;
        set
        {
            field = value;
            foreach (var child in subAbilities)
                child.OnActionAddedDelegate = value;
        }
    }

    public TPCActionDelegate? OnActionRemovedDelegate
    {
        get;
        set
        {
            field = value;
            foreach (var child in subAbilities)
                child.OnActionRemovedDelegate = value;
        }
    }

    protected DataTPC TpcData { get; } = data;

    /// <summary>The fighter's animated body.</summary>
    protected Node Body => TpcData.TransformTPC;

    public void AddSubAbility(TPCAbstractAbility ability)
    {
        subAbilities.Add(ability);
        ability.OnActionAddedDelegate = OnActionAddedDelegate;
        ability.OnActionRemovedDelegate = OnActionRemovedDelegate;
    }

    public void OnStart() => Start();

    /// <summary>Decides which children run, steps them in the order they started, then does its own work.</summary>
    public void OnStepUpdate(float deltaTime)
    {
        foreach (var child in subAbilities)
            Decide(child);
        foreach (var child in activeSubAbilities)
            child.OnStepUpdate(deltaTime);
        StepUpdate(deltaTime);
    }

    public void OnAnimatorMove(float deltaTime)
    {
        foreach (var child in activeSubAbilities)
            child.OnAnimatorMove(deltaTime);
        AnimatorMove(deltaTime);
    }

    public void OnExit()
    {
        foreach (var child in activeSubAbilities)
            child.OnExit();
        activeSubAbilities.Clear();
        while (availableActions.Count > 0)
            RemoveTpcAction(availableActions[0]);
        Exit();
    }

    /// <summary>Above zero while the ability should run.</summary>
    protected virtual int Condition() => 0;

    protected virtual void Start() { }

    protected virtual void Exit() { }

    protected virtual void StepUpdate(float deltaTime) { }

    protected virtual void AnimatorMove(float deltaTime) { }

    protected void AddTpcAction(TPCAbstractAction action)
    {
        availableActions.Add(action);
        OnActionAddedDelegate?.Invoke(action);
    }

    protected void RemoveTpcAction(TPCAbstractAction action)
    {
        availableActions.Remove(action);
        OnActionRemovedDelegate?.Invoke(action);
    }

    /// <summary>Publishes a new attack action and keeps it in <paramref name="slot"/>.</summary>
    protected void Offer(ref TPCActionAttack? slot, TPCActionAttack.AttackTypes type, Action onStart)
    {
        slot = new TPCActionAttack(onStart, type);
        AddTpcAction(slot);
    }

    /// <summary>Withdraws the action in <paramref name="slot"/>, if there is one, and empties the slot.</summary>
    protected void Withdraw<T>(ref T? slot) where T : TPCAbstractAction
    {
        if (slot is not { } action)
            return;
        slot = null;
        RemoveTpcAction(action);
    }

    void Decide(TPCAbstractAbility child)
    {
        var running = activeSubAbilities.Contains(child);
        if (!running && child.Condition() > 0)
        {
            child.FulfilledCondition = true;
            if (child.Enabled)
            {
                child.Start();
                activeSubAbilities.Add(child);
                running = true;
            }
        }

        if (!child.Enabled)
        {
            Stop(child);
        }
        else if (running && child.Condition() <= 0)
        {
            child.FulfilledCondition = false;
            Stop(child);
        }
    }

    void Stop(TPCAbstractAbility child)
    {
        child.OnExit();
        activeSubAbilities.Remove(child);
    }
}
