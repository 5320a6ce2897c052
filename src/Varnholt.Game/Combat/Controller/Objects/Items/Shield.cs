/*
 * Unlike other protective items, a held shield keeps its colliders enabled and only changes their
 * layer, so that projectiles can still meet them.
 */
namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>A shield: in the left hand it absorbs hits and catches arrows.</summary>
public sealed class Shield(float blockPower, Node? takableObjectTransform)
    : ProtectiveItem(TakingTypes.inLeftHand, blockPower, takableObjectTransform)
{
    protected override void SwitchCollider(Collider collider, bool isFree) =>
        collider.Node.Layer = isFree ? Layers.Character : Layers.ProjectileBlocker;

    protected override void EnablePhysics(bool value)
    {
        base.EnablePhysics(value);
        if (!value)
            return;
        // On release, the other targets go back under the shield, so they no longer follow a
        // former parent.
        foreach (var interaction in ObjTransform.GetAllInChildren<HandInteraction>())
            interaction.OtherTargetsRoot?.SetParent(ObjTransform);
    }
}
