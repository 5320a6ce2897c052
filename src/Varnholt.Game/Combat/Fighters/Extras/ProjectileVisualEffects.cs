/*
 * From creation to destruction it listens to its projectile, which must be assigned beforehand,
 * and each reported hit spawns an effect turned like this node that lasts one second.
 */
using Varnholt.Game.Combat.Controller.Archery;

namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>Shows an effect where an arrow sticks in a shield.</summary>
public sealed class ProjectileVisualEffects : Component
{
    public Projectile projectile = null!;
    public Node hitVisualEffect = null!;

    protected override void WhenCreated() => projectile.OnHitIntoBlocker += ShowHit;

    protected override void WhenDestroyed() => projectile.OnHitIntoBlocker -= ShowHit;

    void ShowHit(Vector3 point) => Stage.Instantiate(hitVisualEffect, point, Node.Rotation).Destroy(delay: 1f);
}
