/*
 * Keeps the player's lock in Data.LookTarget; changes made here go through SetTarget, which
 * announces them, ends the automatic search and renews the move block. At start an AutoTarget
 * search runs and hands its find to SetTarget as a callback. Later, a kill of the locked enemy or
 * a controller event leads to TryChangeTarget or ClearOldTarget, with oldTargets remembering who
 * has had a turn. A timer separately counts the other enemies in sight.
 */
using Varnholt.Game.Combat.Controller.Abilities.Locomotion;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters.Ai;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>Chooses whom the player's fighter is locked on: the nearest enemy at first and after a kill, the next one on request.</summary>
public sealed class UserCharacterAdapter : Component
{
    readonly List<Node> oldTargets = [];
    HumanCharacter? humanRPGObject;
    UserController? userController;
    Human? human;
    AutoTarget? autoTarget;

    public static event Action<Node?>? ChangeTarget;

    /// <summary>Tells, twenty times a second, how many enemies besides the locked one are in sight.</summary>
    public static event Action<int>? VisibleOtherEnemy;

    public UserControllerData Data => UserController.Data;

    UserController UserController => userController ??= Require<UserController>();

    public void SetTarget(Node? target)
    {
        ChangeTarget?.Invoke(target);
        Stage.Destroy(autoTarget);
        Data.LookTarget = target;
        UserController.IsUserLookTarget = target != null;
        if (target == null)
        {
            UserController.CheckMoveBlockNonTarget();
            return;
        }
        // Clearing first leaves one block, for the current target; the previous target's would
        // otherwise stay beside it.
        human?.MoveBlocks.Clear();
        human?.MoveBlocks.Add(new TPCMoveBlock(target, AttackAIJob.ClosestApproach, human));
    }

    /// <summary>
    /// Without a weapon in hand the lock stays as it is; with one but nobody in sight it is
    /// cleared. Both cases return false.
    /// </summary>
    public bool TryChangeTarget()
    {
        if (!CheckWeaponInHand())
            return false;
        var target = GetNextTargetTransform(Data.LookTarget);
        SetTarget(target);
        return target != null;
    }

    public void ClearOldTarget()
    {
        oldTargets.Clear();
        SetTarget(null);
    }

    /// <summary>Goes through the enemies in sight, nearest first, and starts over when all have had their turn.</summary>
    public Node? GetNextTargetTransform(Node? currentTarget)
    {
        if (currentTarget != null)
            oldTargets.Add(currentTarget);
        if (GetFreeTarget() is { } next)
            return next;
        // With A nearer than B and the lock on A, the list becomes [A] and B is returned. On the
        // next request it is [A, B], nobody is free, and the emptied list gives A again. A lone
        // enemy is thus returned as its own successor.
        oldTargets.Clear();
        return GetFreeTarget();
    }

    public Node? GetFreeTarget() => human is null ? null : AutoTarget.GetClosestVisiblyEnemy(human, humanRPGObject!, except: oldTargets);

    /// <summary>
    /// Refills Data.VisibleEnemy as a side effect, so that list holds the same enemies as the count
    /// returned.
    /// </summary>
    public int GetCountOtherVisibleEnemy(Node? currentTarget)
    {
        Data.VisibleEnemy.Clear();
        foreach (var seen in human?.GetVisible ?? [])
        {
            if (seen.ObjTransform != currentTarget && seen.IsLivingEnemyOf(humanRPGObject!))
                Data.VisibleEnemy.Add(seen.ObjTransform);
        }
        return Data.VisibleEnemy.Count;
    }

    /// <summary>
    /// Shields count too, since they are also Weapon records.
    /// </summary>
    public bool CheckWeaponInHand() =>
        humanRPGObject?.ClothedOnHuman.AllCarriedObjects.Exists(entry => entry.UsedClothingType.IsHandSlot() && entry.CarriedRpgGameObject is Weapon) == true;

    protected override void WhenStarted()
    {
        // Both lookups must come before StartSearch, which passes their results to AutoTarget.
        humanRPGObject = RPGGOTransformsManager.GetRPGGO(Node) as HumanCharacter;
        human = InteractiveObject.Get(Node) as Human;
        HumanAdapter.OnKillingHum += OnKillingHum;
        UserController.NeedChangeTarget += OnNeedChangeTarget;
        UserController.NeedClearOldTarget += ClearOldTarget;
        StartSearch();
        CallEvery(0.1f, 0.05f, CalculateEnemy);
    }

    protected override void EachStep()
    {
        if (autoTarget != null)
            autoTarget.SetHaveWeapon(human?.FindInteraction<HoldInteraction>(hold => hold.Item is IWeapon) is not null);
    }

    protected override void WhenDestroyed()
    {
        // Mirrors the subscriptions of WhenStarted; one left in place would let a later kill reach
        // a destroyed component.
        HumanAdapter.OnKillingHum -= OnKillingHum;
        UserController.NeedChangeTarget -= OnNeedChangeTarget;
        UserController.NeedClearOldTarget -= ClearOldTarget;
        Stage.Destroy(autoTarget);
    }

    void StartSearch()
    {
        Stage.Destroy(autoTarget);
        autoTarget = Node.Add<AutoTarget>().SetHuman(human).SetHumanCharacter(humanRPGObject).SetCallBack(SetTarget).StartSearch();
    }

    void OnNeedChangeTarget() => TryChangeTarget();

    void OnKillingHum(HumanCharacter? source, HumanCharacter character)
    {
        // Whoever the killer was, the victim must be the locked one. The search restarts when
        // TryChangeTarget finds no successor or no weapon is in hand.
        if (RPGGOTransformsManager.GetRPGGO(Data.LookTarget) == character && !TryChangeTarget())
            StartSearch();
    }

    void CalculateEnemy()
    {
        if (CheckWeaponInHand())
            VisibleOtherEnemy?.Invoke(GetCountOtherVisibleEnemy(Data.LookTarget));
    }
}
