/*
 * Gives the aim solver its pointer, target and weight from the bow in hand. A hold that is mainly
 * left-handed sets up the solver and publishes the aim action; the end of that hold takes both
 * back. StepUpdate fades the weight by the draw and shot that the base class tracks.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Game.Combat.Controller.Abilities.Ranged;

/// <summary>Points the aim solver at a held bow, and fades it in for each draw and out after each shot.</summary>
public sealed class AimIkWeightResolver(DataTPC data) : BowAbility(data)
{
    readonly AimIk aimIk = data.TransformTPC.Require<AimIk>();
    Node? aimTarget;
    RangeWeapon? weaponForAttack;
    TpcActionAimInput? aimAction;

    protected override int Condition() => 1;

    protected override void Start()
    {
        // An action from before the start has reached nobody, or was withdrawn when the ability last stopped.
        Withdraw(ref aimAction);
        // Replays the interactions, so a bow already in hand publishes a new action here.
        base.Start();
    }

    protected override void StepUpdate(float deltaTime)
    {
        var wanted = IsAiming && weaponForAttack is not null ? 1f : 0f;
        // A full fade takes a quarter of a second while aiming and half a second otherwise.
        aimIk.Weight = Scalar.MoveTowards(aimIk.Weight, wanted, (IsAiming ? 4f : 2f) * deltaTime);
    }

    protected override void OnAddInteraction(Interaction interaction)
    {
        base.OnAddInteraction(interaction);
        if (interaction is HoldInteraction { TakingType: TakingTypes.InBothHandsMainlyLeft, SubmissiveObject: RangeWeapon weapon })
            InitRangeSettings(weapon);
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        base.OnRemoveInteraction(interaction);
        if (interaction is HoldInteraction { TakingType: TakingTypes.InBothHandsMainlyLeft } hold && hold.SubmissiveObject == weaponForAttack)
            RemoveRangeSettings();
    }

    void InitRangeSettings(RangeWeapon weapon)
    {
        weaponForAttack = weapon;
        // Created once and then reused, so the node that AimAbility has looked up stays valid from
        // one bow to the next.
        aimIk.Target = aimTarget ??= Body.AddChild(AimAbility.TargetName, new Vector3(0f, AimAbility.AimHeight, 10f));
        aimIk.Pointer = weapon.ObjTransform.Require<Bow>().AimTransform;
        // The same hold can arrive both live and by replay; this check keeps it from publishing a
        // second action.
        if (aimAction is null)
            AddTpcAction(aimAction = new TpcActionAimInput(TpcData));
    }

    void RemoveRangeSettings()
    {
        weaponForAttack = null;
        aimIk.Pointer = null;
        Withdraw(ref aimAction);
    }
}
