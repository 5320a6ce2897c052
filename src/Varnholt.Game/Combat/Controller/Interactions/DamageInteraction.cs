/*
 * Carries one hit through its victim and times the reaction. The constructor does most of the work
 * in a fixed order: it wears the attacker's weapons, breaks off what the victim is doing, applies
 * the blocks and then picks a reaction from what they left. Start lists the hit and turns a
 * falling victim to face it; Update counts the time down, clears the reaction and breaks the
 * interaction.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>A hit being taken. Constructing it applies the victim's blocks and reaction; starting it lets the damage be counted.</summary>
public sealed class DamageInteraction : Interaction
{
    const float StaggeringDamage = 3f;

    readonly InteractiveObject _victim;
    float _timeForExit = 0.2f;

    public DamageInteraction(DamageParameters damag, InteractiveObject masterObject, InteractiveObject submissiveObject)
        : base(masterObject, submissiveObject)
    {
        _victim = submissiveObject;
        Damag = damag;
        WearAttackersWeapons();
        // Copied now because the blocks lower the shared Damag in place.
        DamageBeforeBlock = damag.ValueDamag;
        PushBeforeBlock = damag.ValuePush;
        Interrupt();
        ApplyBlocks();
        // A victim without fighter data passes this test too; only a dead fighter is left without
        // a reaction.
        if (VictimData is not { AbilityActiveData.IsAlive: false })
            React();
    }

    public DamageParameters Damag { get; }
    public float DamageBeforeBlock { get; set; }
    public float PushBeforeBlock { get; set; }

    /// <summary>Whether the hit knocks its victim down or staggers it badly.</summary>
    public bool InFalling { get; private set; }

    DataTPC? VictimData => (_victim as ITpcDataContainer)?.Data;

    public bool KnocksDown(InteractiveObject fighter) => InFalling && _victim == fighter;

    public override void Update(float deltaTime)
    {
        _timeForExit -= deltaTime;
        if (_timeForExit >= 0f)
            return;

        // Another animation may have been asked for since the hit, and it must not be cleared.
        if (VictimData is { CurrentAnimationType.IsHitReaction: true } victim)
            victim.CurrentAnimationType = AnimationType.none;
        Break();
    }

    protected override void VirtualStart()
    {
        if (InFalling)
            Steering.TurnTowards(_victim.ObjTransform, _victim.ObjTransform.InverseTransformDirection(-Damag.Vector).Flat);
    }

    void WearAttackersWeapons()
    {
        foreach (var attack in MasterObject.FindInteractions<AttackInteraction>())
        {
            if (attack.MeleeWeapon.WaveEventLinker is not { } linker)
                continue;
            linker.AddDamage(1f);
            // The hit in hand already has its damage, so the new power counts from the next one.
            if (linker.NextAttackPower > 0f)
                attack.MeleeWeapon.AttackPower = linker.NextAttackPower;
        }
    }

    void Interrupt()
    {
        foreach (var interaction in _victim.ActiveInteractions)
        {
            if (interaction is TakeInteraction or AttackInteraction or AttackPreparingInteraction)
                interaction.Break();
        }
    }

    void ApplyBlocks()
    {
        foreach (var block in _victim.FindInteractions<BlockInteraction>())
        {
            // The item wears by the drop in block power, not by the damage absorbed: a fall from
            // 10 to 6 adds 4.
            var before = block.BlockSource.CurrentBlockPower;
            block.ApplyDamageParams(Damag);
            (block.SubmissiveObject as TakableObject)?.WaveEventLinker?.AddDamage(MathF.Max(0f, before - block.BlockSource.CurrentBlockPower));
        }

        Damag.ValueDamag = MathF.Max(0f, Damag.ValueDamag);
    }

    void React()
    {
        // Blocks leave ValuePush alone, so a push counts even when all the damage was absorbed.
        // Without a push, 4 damage staggers for 1 second, 3 gives the light reaction for 0.3, and
        // 0 keeps the initial 0.2 with no animation.
        if (Damag.ValuePush > 0f)
        {
            // This hit is not listed yet, so only another one can be found. If one is, the zero
            // below ends this hit at its first timed update.
            if (_victim.FindInteraction<DamageInteraction>(other => other.KnocksDown(_victim)) is null)
                Reel(AnimationType.reciveBigDamage, MathFunctions.FallingTimeForKick(), falling: true);
            else
                _timeForExit = 0f;
        }
        else if (Damag.ValueDamag > StaggeringDamage)
        {
            Reel(AnimationType.reciveMediumDamage, 1f, falling: true);
        }
        else if (Damag.ValueDamag > 0f)
        {
            Reel(AnimationType.reciveDamage, 0.3f, falling: false);
        }
    }

    void Reel(AnimationType animation, float seconds, bool falling)
    {
        // A draw ends first, or its exit would take the place of the reaction.
        if (falling)
            _victim.BreakAll<ShootPrepareInteraction>();
        VictimData?.ReplayAnimation(animation);
        _timeForExit = seconds;
        InFalling = falling;
    }
}
