/*
 * Switches the puppet limp or stiff and keeps the collider and the solvers in step with it. Fall
 * turns both off at once; Rise restores the collider but leaves the solvers to a two-second
 * countdown in StepUpdate.
 */
namespace Varnholt.Game.Combat.Controller.Abilities.Death;

/// <summary>Death and revival for a fighter that has a physical ragdoll.</summary>
public sealed class TPCAbilityRagdollController(DataTPC data) : RagdollSwitchAbility(data)
{
    readonly Ragdoll _puppet = data.TransformTPC.Parent!.GetInChildren<Ragdoll>()!;
    float delayToEnableIk = -1f;

    protected override void StepUpdate(float deltaTime)
    {
        if (delayToEnableIk <= 0f)
            return;
        delayToEnableIk -= deltaTime;
        if (delayToEnableIk <= 0f)
            EnableSolvers(true);
    }

    protected override void Fall()
    {
        _puppet.IsLimp = true;
        EnableSolvers(false);
        TpcData.Collider.IsEnabled = false;
        // Cancels a countdown left by a recent Rise, which would switch the solvers on in a limp
        // body.
        delayToEnableIk = -1f;
    }

    protected override void Rise()
    {
        _puppet.IsLimp = false;
        TpcData.Collider.IsEnabled = true;
        delayToEnableIk = 2f;
    }

    void EnableSolvers(bool enabled) => Body.Require<HandInteractions>().IsEnabled = Body.Require<BodyIk>().IsEnabled = enabled;
}
