namespace Varnholt.Game.Combat.Controller.Abilities.Death;

/// <summary>Death and revival for a fighter without a ragdoll: an animation on a frozen body.</summary>
public sealed class TpcAbilityRagdollImitator(DataTPC data) : RagdollSwitchAbility(data)
{
    float colliderHeight;

    protected override void Fall()
    {
        colliderHeight = TpcData.Collider.Center.Y;
        Freeze(true, 0f);
    }

    protected override void Rise() => Freeze(false, colliderHeight);

    void Freeze(bool frozen, float capsuleHeight)
    {
        TpcData.Animator.SetBool(AnimatorParameters.TransAnimations, !frozen);
        TpcData.RigidbodyTPC.IsKinematic = frozen;
        TpcData.Collider.Center = TpcData.Collider.Center with { Y = capsuleHeight };
    }
}
