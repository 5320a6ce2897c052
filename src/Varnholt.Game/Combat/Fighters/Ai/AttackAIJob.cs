/*
 * Runs the fight against Target from Start to Break or Complete. Start reads the weapon's range,
 * puts a move block around the target and listens to the fighter's interactions; StandDown undoes
 * the listening. Update thinks at intervals: it refreshes locPoint, observes the target and passes
 * on to the melee or the ranged decisions, depending on AttackDist. Both share the timers, the
 * dodge, the turn and the check for team mates kept here.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Abilities.Locomotion;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>Fights one target, as well as the fighter's <see cref="AiSkills"/> allow, until the job is broken.</summary>
public sealed partial class AttackAIJob(int aiLevelMask) : AbstractAIJob
{
    /// <summary>How near a fighter walks up to the one it is fighting.</summary>
    public const float ClosestApproach = 1.2f;

    const float BowRange = 4f;
    const float FarAway = 10f;
    const float Walk = 0.5f;
    const float Run = 0.8f;

    PathFinderHelper pathFinder = null!;
    Unit? damageableTarget;
    Interaction? currentPreparingAttack;
    float updateInterval = 0.2f;
    float nextTimeUpdate;
    float nextMoveForwardTime;
    float nextTimeForPowerAttack = 5f;

    /// <summary>Where the target is expected to be, in the fighter's own frame.</summary>
    Vector3 locPoint;

    public Node? Target
    {
        get;
        set
        {
            field = value;
            // This stays null for a node that is not a Unit, and then no threat is ever observed.
            damageableTarget = InteractiveObject.Get(value) as Unit;
        }
    }

    public float AttackDist { get; set; } = 1.5f;

    /// <summary>The team mates that must not be hit.</summary>
    public IReadOnlyList<Node> Friendly { get; set; } = [];

    bool CanBlock => Knows(AiSkills.Block);
    bool CanDoudge => Knows(AiSkills.Dodge);
    bool CanPowerAttack => Knows(AiSkills.PowerAttack);
    bool CanKick => Knows(AiSkills.Kick);
    bool CanDistanceAnalyze => Knows(AiSkills.DistanceAnalyze);
    bool CanFastAiUpdate => Knows(AiSkills.FastAiUpdate);
    bool CanSmartBackMove => Knows(AiSkills.SmartBackMove);

    bool IsWinded => Fighter is ITpcDataContainer { Data.AbilityActiveData.CanAttack: false };
    /// <summary>
    /// Needs a Mover; the decision code gets here only after Update has found a Move, which proves
    /// there is one.
    /// </summary>
    MeeleAttackActionContainer Attacks => Mover!.Actions.Attacks;

    public override void Start(AIController controller)
    {
        base.Start(controller);
        pathFinder = new(Self, noDistWhenNoPath: false);
        // The range must be known before the next line, which tells melee from ranged by it.
        UpdateRange();
        nextTimeForPowerAttack = Clock.Time + (AttackDist < BowRange ? Rng.Range(5f, 10f) : 1f);
        if (Mover is { } mover && Target != null)
            mover.MoveBlocks.Add(new TPCMoveBlock(Target, ClosestApproach, mover));
        Move?.StrafeAxis = 0f;
        Fighter?.OnAddActiveInteraction += OnAddActiveInteractoan;
        Fighter?.OnRemoveActiveInteraction += OnRemoveActiveInteractoan;
        // This turns 0.2 s between thoughts into 0.04 s.
        if (CanFastAiUpdate)
            updateInterval /= 5f;
    }

    public override void Break()
    {
        // The base call raises the end event first, so the controller has let go of this job
        // before the cleanup. When a new job replaces this one, all of Break runs before the new
        // Start, so clearing the blocks cannot remove the new job's.
        base.Break();
        StandDown();
        Mover?.MoveBlocks.Clear();
    }

    public override void Complete(bool result)
    {
        base.Complete(result);
        StandDown();
    }

    public override void Update(float deltaTime)
    {
        if (Target == null)
        {
            Break();
            return;
        }
        // Between thoughts the axes keep their last values, so the fighter goes on moving and
        // turning.
        if (Clock.Time < nextTimeUpdate)
            return;
        nextTimeUpdate = Clock.Time + updateInterval;
        // Leads by a third of a second, keeping only the part across the fighter's forward
        // direction: a target crossing at speed 3 is expected 1 unit to the side.
        var lead = CanDistanceAnalyze ? (TargetVelocity / 3f).ProjectOnPlane(Self.Forward) : Vector3.Zero;
        locPoint = Self.InverseTransformPoint(Target.Position + lead);
        // Off the ground there is nothing to steer, and the thought is spent until the next
        // interval.
        if (Move is not { } move)
            return;
        if (AttackDist < BowRange)
            MeleeWeaponUpdate(move, Observe(Target));
        else
            RangeWeaponUpdate(move, Observe(Target), Target);
    }

    /// <summary>Whether a team mate stands in front, no further off than the target.</summary>
    public bool IsFriendlyInAttackZone()
    {
        var range = Vector3.Distance(Self.Position, Target!.Position);
        for (var i = 0; i < Friendly.Count; i++)
        {
            // Above 0.3 covers about 72 degrees to either side of straight ahead. Null entries are
            // skipped.
            if (Friendly[i] != null && Self.InverseTransformPoint(Friendly[i].Position) is var local && local.Length() <= range && local.Normalized.Z > 0.3f)
                return true;
        }
        return false;
    }

    /// <summary>Dodges to a random side unless a wall is there; a smart fighter tries back, right and left in turn.</summary>
    public bool TryRandomDodge(bool noBack)
    {
        if (Move is not { } move)
            return false;
        // Above 0.66 means back, above 0.33 right, the rest left; noBack lowers a roll of 0.8 to
        // 0.46, so right. A smart fighter starts at 1, or at 0.66 with noBack, and falls through
        // to the next free side, while others give up if their one side is blocked.
        var roll = (CanSmartBackMove ? 1f : Rng.Value) - (noBack ? 0.34f : 0f);
        if (roll > 0.66f && IsFree(-Self.Forward))
            move.DodgeToBack();
        else if (roll > 0.33f && (roll <= 0.66f || CanSmartBackMove) && IsFree(Self.Right))
            move.DodgeToRight();
        else if ((roll <= 0.33f || CanSmartBackMove) && IsFree(-Self.Right))
            move.DodgeToLeft();
        else
            return false;
        return true;

        bool IsFree(Vector3 direction) => !Scenery.Raycast(Self.Position + Self.Up, direction, 2f, out _);
    }

    bool Knows(AiSkills skill) => (aiLevelMask & (int)skill) != 0;

    void AttackUnlessFriendInWay()
    {
        if (!IsFriendlyInAttackZone())
            Attacks.AnyAttack?.StartAction();
    }

    /// <summary>
    /// In front, the sideways part sets the turn, so X of 0.3 gives 0.3, or 0.6 with FastAiUpdate.
    /// Behind, X shrinks again towards the back, so a full turn of 1 or -1 is used instead.
    /// </summary>
    void Turn(TPCActionMoveInput move, Vector3 direction) =>
        move.TurnAxis = direction.Z > 0f ? direction.X * (CanFastAiUpdate ? 2f : 1f) : Steering.SideOf(direction);

    void StandDown()
    {
        ClearMovement();
        // The attack is broken while the handlers are still attached.
        currentPreparingAttack?.Break();
        Fighter?.OnAddActiveInteraction -= OnAddActiveInteractoan;
        Fighter?.OnRemoveActiveInteraction -= OnRemoveActiveInteractoan;
    }

    void UpdateRange()
    {
        // With no such weapon held, AttackDist keeps its last value, at first 1.5.
        if (Fighter?.FindInteraction<HoldInteraction>(hold => hold.Item is IWeapon && hold.TakingType.IsStrikingSlot())?.Item is IWeapon weapon)
            AttackDist = weapon.AttackDistance;
    }

    void OnAddActiveInteractoan(Interaction interaction)
    {
        // Remembering the preparation lets Approach press forward with it and StandDown cancel it.
        // A newly held item may change the range in mid-fight, and with it the choice between
        // melee and ranged.
        if (interaction is AttackPreparingInteraction or ShootPrepareInteraction)
            currentPreparingAttack = interaction;
        else if (interaction is HoldInteraction)
            UpdateRange();
    }

    void OnRemoveActiveInteractoan(Interaction interaction)
    {
        if (interaction == currentPreparingAttack)
            currentPreparingAttack = null;
    }
}
