/*
 * Sets how strongly the hand solver acts on the body. Each interaction that starts or ends
 * recalculates a target of 0 or 1, and StepUpdate moves the solver's weight towards it. The
 * fighter must be an ITaker, since the solver comes from its interaction system.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Abilities.Ranged;

/// <summary>Fades the hand solver out for the moves that it would spoil, and in again afterwards.</summary>
public sealed class FbbIkWeightResolver : InteractionAbility
{
    readonly BodyIk _solver;
    float targetFBBKWeight = 1f;

    public FbbIkWeightResolver(DataTPC data) : base(data)
    {
        if (Fighter is not ITaker taker)
            throw new ArgumentException("Ik controlling ability is attached to the character, that haven't any ik components");
        _solver = taker.InteractionSystem.Ik;
        Subscribe();
    }

    protected override int Condition() => 1;

    protected override void Start() => RecalcFBBKTargetWeight();

    protected override void StepUpdate(float deltaTime) =>
        _solver.Weight = Scalar.MoveTowards(_solver.Weight, targetFBBKWeight, (HoldsRangeWeapon ? 8f : 2f) * deltaTime);

    protected override void OnAddInteraction(Interaction interaction) => RecalcFBBKTargetWeight();

    protected override void OnRemoveInteraction(Interaction interaction) => RecalcFBBKTargetWeight();

    void RecalcFBBKTargetWeight()
    {
        // With a bow the solver is off unless the interaction found is a draw, so an idle archer
        // gets 0. Without one it is on unless something frees the hands, so an idle fighter gets
        // 1.
        var solves = HoldsRangeWeapon
            ? Fighter.FindInteraction<Interaction>(DecidesForBow) is ShootPrepareInteraction
            : Fighter.FindInteraction<Interaction>(FreesTheHands) is null;
        targetFBBKWeight = solves ? 1f : 0f;
    }

    bool IsHitTaken(Interaction interaction) => interaction is DamageInteraction && interaction.SubmissiveObject == Fighter;

    bool DecidesForBow(Interaction interaction) => interaction is ShootInteraction or ShootPrepareInteraction || IsHitTaken(interaction);

    /// <summary>
    /// A kick matches the first arm and frees the hands under any hold; other attacks and their
    /// preparation do so only with a two-handed spear.
    /// </summary>
    bool FreesTheHands(Interaction interaction) => interaction switch
    {
        WinInteraction or AttackInteraction { AttackType: AttackTypes.Kick } => true,
        AttackInteraction or AttackPreparingInteraction => TpcData.HoldAnimationType == (int)HoldAnimationTypes.TwoHandSpear,
        _ => IsHitTaken(interaction),
    };
}
