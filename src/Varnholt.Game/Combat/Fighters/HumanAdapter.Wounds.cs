/*
 * Carries hits over into the record and sees a fighter through its death. OnAddInteraction gives
 * TakeHit the hits on this fighter, and those that count go on to ApplyDamageInteraction, which
 * lowers the health, refreshes the abilities and calls Die when no life is left. UndeadDelay runs
 * alongside: UpdateRpg lowers it each second, and its setter starts and breaks the block that goes
 * with it.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters;

public sealed partial class HumanAdapter
{
    const float CollapseDamping = 2f;

    /// <summary>
    /// Starts at 0, which still shuts hits out, so a new fighter can be hurt only after the first
    /// tick of UpdateRpg takes it to -1.
    /// </summary>
    float undeadDelay;
    BlockInteraction? undeadBlock;

    /// <summary>A fighter has died: the killer, if it was a fighter, and the victim. It comes before the hit itself is announced.</summary>
    public static event Action<HumanCharacter?, HumanCharacter>? OnKillingHum;

    /// <summary>Seconds of invulnerability left. It goes on falling by one a second, and hits count only while it is below zero.</summary>
    public float UndeadDelay
    {
        get => undeadDelay;
        // Set to 3, it keeps the block through the ticks to 2 and 1 and breaks it at 0. Hits are
        // still ignored at 0 and count from -1 on.
        set
        {
            undeadDelay = value;
            if (value > 0f)
            {
                // A delay that is renewed while it runs keeps the block it has, so there is just
                // one to break at the end.
                undeadBlock ??= StartInvisibleBlock(float.PositiveInfinity);
                return;
            }
            undeadBlock?.Break();
            undeadBlock = null;
        }
    }

    public void ApplyDamageInteraction(DamageInteraction damageInteraction)
    {
        var (hit, record) = (damageInteraction.Damag, HumanRpgObject);
        record.CurrentHealth -= hit.ValueDamag;
        if (record.HasLinkWaveEvent)
        {
            PlayerDataManager.AddDamageWaveEvent(hit.ValueDamag);
            PlayerDataManager.SaveProgress();
        }
        RecalculateAbilities();
        if (damageInteraction.InFalling)
            CallAfter(0.5f, PushHelmetFly);
        if (!record.IsAlive)
        {
            if (!record.ControlledByPlayer)
                ClearAi();
            if (Fighter is not IMover mover)
                return;
            if (mover.Actions.Moving.RagdollToDead is { } collapse)
                Die(RecordOf(hit.Source) as HumanCharacter, collapse);
        }
        TPCGlobalEventSystem.AnnounceHit(hit, Fighter);
    }

    /// <summary>
    /// During invulnerability a hit is left to run but costs no health. On a dead fighter it is
    /// broken, so that one death is not counted again.
    /// </summary>
    void TakeHit(DamageInteraction hit)
    {
        if (undeadDelay >= 0f)
            return;
        if (HumanRpgObject.IsAlive)
            ApplyDamageInteraction(hit);
        else
            hit.Break();
    }

    void Die(HumanCharacter? killer, TPCAbstractAction collapse)
    {
        OnKillingHum?.Invoke(killer, HumanRpgObject);
        if (killer is { ControlledByPlayer: true } || HumanRpgObject.ControlledByPlayer)
            CameraShowingInterestingEvents.OnHumanKilling(Node);
        // EachStep goes on after death, so a draw left running would still reach HoldString.
        shootPrepareInteraction?.Break();
        // The limbs are slowed for the first second of the fall, until DisableRagdollDrag sets the
        // damping back to 0.
        DampLimbs(CollapseDamping);
        collapse.StartAction();
        CallAfter(1f, DisableRagdollDrag);
    }

    void DisableRagdollDrag()
    {
        // The player may yet be revived, and so keeps hold of everything.
        if (!HumanRpgObject.ControlledByPlayer)
            Fighter.FindInteractions<HoldInteraction>(hold => hold.TakingType.IsHandSlot()).ForEach(hold => hold.Break());
        DampLimbs(0f);
    }

    /// <summary>
    /// Searches from the parent down, so bodies beside this node are reached too. One that shares
    /// its node with an Animator keeps its own damping, and without a parent nothing changes.
    /// </summary>
    void DampLimbs(float damping)
    {
        foreach (var body in Node.Parent?.GetAllInChildren<RigidBody>() ?? [])
        {
            if (body.Get<Animator>() == null)
                body.LinearDamping = damping;
        }
    }

    /// <summary>
    /// The block draws its power from an armour made just for it. A caller that means to end it
    /// must keep the result, as UndeadDelay does.
    /// </summary>
    BlockInteraction StartInvisibleBlock(float power)
    {
        var block = new BlockInteraction(Fighter, new Controller.Objects.Items.ClothArmor(new(), power, null));
        block.Start();
        return block;
    }
}
