/*
 * Turns open actions of the fighter into handlers and updates these in each frame. TPCController
 * reports actions through AddTPCAction and RemoveTPCAction while this component is enabled. All
 * handlers share one UserControllerData, which also holds the targets that other code reads and
 * sets here. The static methods only raise events for a change of target, and do so only while
 * there is an instance.
 */
using Varnholt.Game.Combat.Controller.Abilities.Locomotion;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Makes a fighter the player's: input drives its move, jump and aim actions, and it holds the player's target.</summary>
public sealed class UserController : Component, ITPCActionsHandler
{
    const float KeepAwayRadius = 1.1f;

    readonly Dictionary<TPCActionTypes, TPCActionHandlerAbstract> actionHandlers = [];
    /// <summary>
    /// A copy of the dictionary's values, replaced whole at each change. EachFrame can so finish
    /// its loop over the old array when a handler's update opens or closes an action.
    /// </summary>
    TPCActionHandlerAbstract[] _handlers = [];
    TPCStaticActionListner? addedListener;

    public static event Action? ChangesUseLookTarget;
    public static event Action? NeedChangeTarget;
    public static event Action? NeedClearOldTarget;

    /// <summary>The player controller that was created last.</summary>
    public static UserController? instance { get; private set; }

    /// <summary>
    /// Built on the first read and then kept, so that every handler sees the same targets.
    /// </summary>
    public UserControllerData Data => field ??= new UserControllerData(Node);
    public bool IsUserLookTarget { get; set; } = true;

    public Node? LookTarget => Data.LookTarget;
    public Node? PotentialTarget { get => Data.PotentialTarget; set => Data.PotentialTarget = value; }
    public Node? ClosestVisibleEnemy { get => Data.NearestVisibleEnemy; set => Data.NearestVisibleEnemy = value; }
    public bool IsPressDodge { get => Data.IsPressDodge; set => Data.IsPressDodge = value; }
    public bool IsNeedSearchTarget { get => Data.IsNeedSearchTarget; set => Data.IsNeedSearchTarget = value; }

    public static bool GetIsUserLookTarget() => instance != null && instance.IsUserLookTarget;

    /// <summary>Asks for the next target.</summary>
    public static void ChangeUseLookTarget()
    {
        if (instance == null)
            return;
        ChangesUseLookTarget?.Invoke();
        NeedChangeTarget?.Invoke();
    }

    /// <summary>Asks to let go of the target.</summary>
    public static void ClearOldTarget()
    {
        if (instance != null)
            NeedClearOldTarget?.Invoke();
    }

    /// <summary>While no target is locked, keeps the player from walking into any living fighter.</summary>
    public void CheckMoveBlockNonTarget()
    {
        if (IsUserLookTarget || Data.Human is not { } human)
            return;

        // The list is rebuilt from nothing, so fighters who have died since the last call no
        // longer block the way, and blocks added elsewhere are dropped too.
        human.MoveBlocks.Clear();
        foreach (var other in InteractiveObject.GetAll())
        {
            // The player himself is left out, or he would be kept away from his own position.
            if (other != human && RPGGOTransformsManager.GetRPGGO(other.ObjTransform) is HumanCharacter { CurrentHealth: > 0f })
                human.MoveBlocks.Add(new TPCMoveBlock(other.ObjTransform, KeepAwayRadius, human));
        }
    }

    public void AddTPCAction(TPCAbstractAction action)
    {
        // The first match wins, so aim and move actions are told by their class before the jump is
        // told by its action type. Other actions get no handler and are ignored.
        TPCActionHandlerAbstract? handler = action switch
        {
            TpcActionAimInput aim => new TpcActionHandlerAim(aim, Data),
            TPCActionMoveInput move => new TPCActionHandlerMove(move, Data),
            { ActionType: TPCActionTypes.InputJump } => new TPCActionHandlerButtonDown(action, Data, "Jump"),
            _ => null,
        };
        if (handler is null)
            return;
        // Add throws if the type is already there, so an open action must be withdrawn before
        // another of its type is added.
        actionHandlers.Add(action.ActionType, handler);
        _handlers = [.. actionHandlers.Values];
    }

    public void RemoveTPCAction(TPCAbstractAction action)
    {
        if (!actionHandlers.Remove(action.ActionType, out var handler))
            return;
        handler.Break();
        _handlers = [.. actionHandlers.Values];
    }

    protected override void WhenCreated()
    {
        instance = this;
        // The relay publishes this fighter as the player's through its static members. It is added
        // here and destroyed with this controller.
        addedListener = Node.Add<TPCStaticActionListner>();
        HumanAdapter.OnKillingHum += OnKilling;
    }

    protected override void WhenEnabled()
    {
        Require<TPCController>().AddHandler(this);
        // Tells listeners to read the look target state again, now that this controller is active.
        ChangesUseLookTarget?.Invoke();
    }

    protected override void EachFrame()
    {
        foreach (var handler in _handlers)
            handler.Update(Clock.Delta);
    }

    protected override void WhenDisabled()
    {
        Get<TPCController>()?.RemoveHandler(this);

        // Enabling hands every open action over again.
        actionHandlers.Clear();
        _handlers = [];
    }

    protected override void WhenDestroyed()
    {
        if (addedListener != null)
            Stage.Destroy(addedListener);
        // The event is static and would otherwise go on calling a destroyed controller.
        HumanAdapter.OnKillingHum -= OnKilling;
    }

    /// <summary>
    /// Runs after any kill, whoever the killer was, and half a second late. The victim's health is
    /// then read afresh, and at 0 he gets no block.
    /// </summary>
    void OnKilling(HumanCharacter? killer, HumanCharacter victim) => CallAfter(0.5f, CheckMoveBlockNonTarget);
}
