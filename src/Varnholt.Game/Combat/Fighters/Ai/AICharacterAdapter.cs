/*
 * Picks the jobs of a computer fighter and hands them to its AIController, which runs one at a
 * time. With no job running, each step lets the current state choose: CheckWeapon only decides
 * between searching and fighting, FindWeapons fetches a weapon or wanders, and FindEnemies attacks
 * or wanders. With a job running, Reconsider may swap gear, drop a dead target, chase a lost one
 * or turn to a nearer enemy. Assigning ActiveJob breaks the job before it, so every assignment
 * here also ends what was going on.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>The mind of a computer fighter: it arms itself, then attacks whom it sees, and wanders while it sees nothing of use.</summary>
public sealed class AICharacterAdapter : Component
{
    public enum AIState
    {
        CheckWeapon = 0,
        FindWeapons = 1,
        FindEnemies = 5,
    }

    const float WeaponSearchSeconds = 5f;
    const int WanderRange = 10;

    readonly List<Node> friends = [];
    HumanCharacter humanRPGObject = null!;
    AIController aiController = null!;
    AIState currentAiState;
    float findWeaponDuration = WeaponSearchSeconds;
    float nextTimeDetectWeaponForTake = -1f;

    Unit Fighter => (Unit)aiController.Tpc!;
    bool IsArmed => Fighter.FindInteraction<HoldInteraction>(hold => hold.Item is IWeapon && hold.TakingType.IsStrikingSlot()) is not null;

    /// <summary>
    /// The point lies around the origin at height 0, not around the fighter, and is in the same
    /// coordinates as a target's Position.
    /// </summary>
    public static MoveToPointAIJob GenerateRandomMoveJob() =>
        new() { Point = new(Rng.Range(-WanderRange, WanderRange), 0f, Rng.Range(-WanderRange, WanderRange)) };

    /// <summary>Every five to ten seconds, looks for a stronger weapon or a sounder shield within reach.</summary>
    public Interaction? CheckBetterVisibleWeaponAndTake()
    {
        if (nextTimeDetectWeaponForTake > Clock.Time)
            return null;
        // The time starts at -1, so the first call only sets the timer and returns null; the first
        // real look comes 5 to 10 s later.
        var isFirstCall = nextTimeDetectWeaponForTake < 0f;
        nextTimeDetectWeaponForTake = Clock.Time + Rng.Range(5f, 10f);
        return isFirstCall ? null : BestTake();
    }

    /// <summary>Goes after a target that has slipped out of sight.</summary>
    public void CheckAttackTargetIsVisible()
    {
        // The move leads to where the target stands now, not after it as it moves on. While it
        // runs, RescanEnemies can turn any enemy that comes into view into a new attack.
        if (aiController.ActiveJob is AttackAIJob { Target: { IsDestroyed: false } target } && !Fighter.GetVisible.Contains(InteractiveObject.Get(target)!))
            aiController.ActiveJob = new MoveToPointAIJob { Point = target.Position };
    }

    protected override void WhenCreated()
    {
        humanRPGObject = (RPGGOTransformsManager.GetRPGGO(Node) as HumanCharacter)!;
        aiController = Require<AIController>();
    }

    protected override void EachStep()
    {
        // The record is null when the node's object is not a HumanCharacter, and then this
        // component decides nothing.
        if (humanRPGObject is null || aiController == null || aiController.Tpc is not Unit)
            return;
        // A take outlives its job, so the weapon may arrive in the middle of a search, whose clock all but stands while a job runs.
        if (currentAiState == AIState.FindWeapons && IsArmed)
            currentAiState = AIState.FindEnemies;
        if (aiController.ActiveJob is { } job)
            Reconsider(job);
        else if (currentAiState == AIState.FindEnemies)
            FindEnemy();
        else if (currentAiState == AIState.FindWeapons)
            FindWeapon();
        else
            CheckWeapon();
    }

    void Reconsider(AbstractAIJob job)
    {
        // A fighter with DistanceAnalyze does not look for better gear in the middle of an attack;
        // one without it does.
        if (job is not AttackAIJob || (humanRPGObject.AiLevelMask & (int)AiSkills.DistanceAnalyze) == 0)
            CheckBetterVisibleWeaponAndTake()?.Start();
        if (job is AttackAIJob attack && RPGGOTransformsManager.GetRPGGO(attack.Target) is HumanCharacter { IsAlive: false })
        {
            // Breaking raises the job's end event, which empties ActiveJob, so the next step picks
            // a new job by the current state.
            job.Break();
            return;
        }
        CheckAttackTargetIsVisible();
        if (currentAiState == AIState.FindEnemies)
            RescanEnemies();
    }

    void RescanEnemies()
    {
        var fought = aiController.ActiveJob as AttackAIJob;
        // Without an attack the range is infinite, so any visible living enemy interrupts a
        // wander; during one, only an enemy nearer than the present target does.
        var range = fought?.Target is { } target ? DistanceTo(target) : float.PositiveInfinity;
        Node? nearer = null;
        friends.Clear();
        foreach (var seen in Fighter.GetVisible)
        {
            if (seen == Fighter || seen.Record is not HumanCharacter { IsAlive: true } other)
                continue;
            if (!other.IsEnemyOf(humanRPGObject))
                friends.Add(seen.ObjTransform);
            else if (DistanceTo(seen.ObjTransform) < range)
                nearer = seen.ObjTransform;
        }
        if (nearer != null)
            aiController.ActiveJob = AttackOn(nearer);
        // ActiveJob is read again because a new attack may just have replaced the old one. The job
        // gets this very list, which later rescans clear and refill in place.
        if (fought is not null)
            (aiController.ActiveJob as AttackAIJob)?.Friendly = friends;
    }

    void FindEnemy() => aiController.ActiveJob = Fighter.GetVisible.Find(seen => seen.IsLivingEnemyOf(humanRPGObject)) is { } enemy
        ? AttackOn(enemy.ObjTransform)
        : GenerateRandomMoveJob();

    void FindWeapon()
    {
        // Move is absent while the fighter is off the ground; a fetch can still start then, but a
        // wander waits.
        var move = Fighter.Actions.Moving.Move;
        if (FetchJob() is { } fetch)
        {
            aiController.ActiveJob = fetch;
            currentAiState = AIState.CheckWeapon;
            move?.TurnAxis = 0f;
        }
        else if (move is not null)
        {
            aiController.ActiveJob = GenerateRandomMoveJob();
        }
        // Only steps without a job count: at a step of 0.03 s, the 5 s last for 167 calls. After a
        // fetch this does no harm, as CheckWeapon resets the time.
        findWeaponDuration -= Clock.StepLength;
        if (findWeaponDuration < 0f)
            currentAiState = AIState.CheckWeapon;
    }

    void CheckWeapon()
    {
        currentAiState = IsArmed ? AIState.FindEnemies : AIState.FindWeapons;
        findWeaponDuration = WeaponSearchSeconds;
    }

    TakeObjectAIJob? FetchJob()
    {
        var isLeftHandFree = !humanRPGObject.ClothedOnHuman.AllCarriedObjects.Exists(entry => entry.UsedClothingType == CarryingType.InLeftHand);
        foreach (var seen in Fighter.GetVisible)
        {
            if (seen.Record is not Weapon { CarriedBy: null } weapon)
                continue;
            // A crossbow goes to the right hand whatever it lists. For the rest, the first
            // carrying type is cast by number, so the two enums must keep matching values and the
            // list must not be empty.
            var slot = weapon.Type == WeaponType.Crossbow ? TakingTypes.inRightHand : (TakingTypes)weapon.CarryingTypes[0];
            if (slot == TakingTypes.inRightHand || isLeftHandFree)
                return new() { ObjectForTake = seen, TakeType = slot };
        }
        return null;
    }

    TakeInteraction? BestTake()
    {
        var holds = Fighter.FindInteractions<HoldInteraction>();
        var weaponHold = holds.FindLast(hold => hold.Item is IWeapon);
        // Negative infinity stands for an empty hand, so any weapon or shield beats having none.
        var attackPower = (weaponHold?.Item as IWeapon)?.AttackPower ?? float.NegativeInfinity;
        var blockPower = (holds.FindLast(hold => hold.Item is Shield)?.Item as Shield)?.CurrentBlockPower ?? float.NegativeInfinity;
        var weaponSlot = weaponHold?.TakingType ?? TakingTypes.none;
        var takes = Fighter.GetPossibleInteractionsOnVisible.OfType<TakeInteraction>().ToList();
        // The first stronger weapon in the list wins, not the strongest: with power 10 held, a 12
        // listed before a 15 is taken. A shield is considered only when no weapon qualifies, and
        // only if its slot does not compete with that of the held weapon.
        return takes.Find(take => take.SubmissiveObject is IWeapon weapon && weapon.AttackPower > attackPower)
            ?? takes.FindLast(take => take.SubmissiveObject is Shield shield && shield.CurrentBlockPower > blockPower && !weaponSlot.IsCompetitive(take.TakingType));
    }

    /// <summary>
    /// The target is set before the job reaches ActiveJob, because Start reads it.
    /// </summary>
    AttackAIJob AttackOn(Node enemy) => new(humanRPGObject.AiLevelMask) { Target = enemy };

    float DistanceTo(Node other) => Vector3.Distance(Node.Position, other.Position);
}
