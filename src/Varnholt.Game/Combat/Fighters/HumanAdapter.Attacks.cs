/*
 * Charges the fighter's attacks and makes its record pay for them in endurance. FollowAttack hears
 * of interactions as the body starts them: it scales swings and shots, and remembers a wind-up or
 * a draw until OnRemoveInteraction forgets it. Each step Charge advances whichever of the two is
 * running. PowerSwing reads attackMultiplier, so a swing has to start before the first Charge
 * after its wind-up ends, which puts the multiplier back to 1.
 */
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using static Varnholt.Game.Combat.Controller.Archery.ShootPrepareInteraction;

namespace Varnholt.Game.Combat.Fighters;

public sealed partial class HumanAdapter
{
    const float FullCharge = 3f;
    /// <summary>
    /// Added to the base cost of a swing for each unit of its weapon's PushPower: a push of 0.5
    /// costs 2.5 more.
    /// </summary>
    const float EndurancePerPush = 5f;

    AttackPreparingInteraction? attackPreparingInter;
    ShootPrepareInteraction? shootPrepareInteraction;
    float attackMultiplier = 1f;

    /// <summary>Where the charge bar stands between <see cref="MinimumAttackMultiplier"/> and <see cref="AttackMultiplierLimit"/>.</summary>
    public float AttackMultiplier => shootPrepareInteraction?.Timer ?? attackMultiplier;
    /// <summary>
    /// A melee charge runs from 1 to 3 and a draw from 0 to ReadyTime, so the bar needs both ends
    /// to find its share: a charge of 2 fills (2 - 1) / (3 - 1), or half.
    /// </summary>
    public float MinimumAttackMultiplier => shootPrepareInteraction is null ? 1f : 0f;
    public float AttackMultiplierLimit => shootPrepareInteraction?.ReadyTime ?? FullCharge;

    /// <summary>The label of the charge bar.</summary>
    public string GetTextForState() => XLocalization.Get(shootPrepareInteraction switch
    {
        { ReadyToShoot: true } => "slider@attack@archer3",
        { ShootState: ShootPrepareState.StretchBow } => "slider@attack@archer2",
        not null => "slider@attack@archer1",
        _ => attackMultiplier > 1f ? "slider@attack@power" : "slider@attack@base",
    });

    void FollowAttack(Interaction interaction)
    {
        switch (interaction)
        {
            case AttackInteraction swing:
                PowerSwing(swing, HumanRpgObject);
                break;
            case ShootInteraction shot:
                shot.PowerMultiplier *= MathFunctions.AttackPowerMultiplier(HumanRpgObject.MaxStrength);
                RecalculateAbilities();
                break;
            case AttackPreparingInteraction charge:
                attackPreparingInter = charge;
                break;
            case ShootPrepareInteraction draw:
                shootPrepareInteraction = draw;
                break;
        }
    }

    void PowerSwing(AttackInteraction swing, HumanCharacter record)
    {
        // The whole cost falls due as the swing starts, with no check that enough is left. If that
        // leaves none, RecalculateAbilities below bars the next attack.
        record.CurrentEndurance -=
            MathFunctions.MeleeAttackStaminaConsumption(record.MaxEndurance, record.MaxStrength) + swing.MeleeWeapon.PushPower * EndurancePerPush;
        swing.PowerMultiplier *= attackMultiplier * MathFunctions.AttackPowerMultiplier(record.MaxStrength);
        // A kick gains power from charge and strength like any swing, but keeps its own speed.
        if (swing.AttackType != TPCActionAttack.AttackTypes.Kick)
            swing.SpeedMultiplier = MathFunctions.AttackSpeedMultiplier(record.MaxStrength);
        RecalculateAbilities();
    }

    /// <summary>
    /// A ready wind-up goes before a draw. With neither, the charge falls back to 1, and so it also
    /// stays at 1 while a wind-up is not ready yet.
    /// </summary>
    void Charge(MeeleAttackActionContainer attacks, float seconds)
    {
        if (attackPreparingInter is { Ready: true })
            WindUp(attacks, HumanRpgObject, seconds);
        else if (shootPrepareInteraction is { } draw)
            HoldString(attacks, draw, seconds);
        else
            attackMultiplier = 1f;
    }

    /// <summary>
    /// The blow starts by itself once the charge reaches its limit or the endurance runs out. If no
    /// blow is on offer and CanAttack still holds, nothing happens and the next step tries again.
    /// </summary>
    void WindUp(MeeleAttackActionContainer attacks, HumanCharacter record, float seconds)
    {
        attackMultiplier = MathF.Min(attackMultiplier + MathFunctions.AttackMultiplierGrow(seconds), AttackMultiplierLimit);
        record.CurrentEndurance -= MathFunctions.MeleeAttackPreparationStaminaConsumption(seconds, record.MaxEndurance, record.MaxStrength);
        if (record.CurrentEndurance > 0f && attackMultiplier < AttackMultiplierLimit)
            return;

        // A fighter that lost its breath before the blow was on offer could neither strike nor stop.
        if (attacks.AttackToForward is { } blow)
            blow.StartAction();
        else if (Fighter is ITpcDataContainer { Data.AbilityActiveData.CanAttack: false })
            attackPreparingInter?.Break();
    }

    /// <summary>
    /// Endurance is spent only in the StretchBow state, but the check for its end runs in every
    /// state. A fighter out of breath looses the arrow if it is ready, and otherwise gives up the
    /// draw.
    /// </summary>
    void HoldString(MeeleAttackActionContainer attacks, ShootPrepareInteraction draw, float seconds)
    {
        if (draw.ShootState == ShootPrepareState.StretchBow)
        {
            HumanRpgObject.CurrentEndurance -= MathFunctions.AttackMultiplierEndurenceRate(seconds);
            RecalculateAbilities();
        }
        if (HumanRpgObject.CurrentEndurance > 0f)
            return;
        if (draw.ReadyToShoot && attacks.AnyAttack is { } shot)
            shot.StartAction();
        else
            draw.Break();
    }
}
