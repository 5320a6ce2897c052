/*
 * Gathers what the attack job bases its decisions on. IsClearSight casts a ray for shots, while
 * Observe packs the way, the distance and the target's active interactions into a Situation that
 * lasts for one thinking tick.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Fighters.Ai;

public sealed partial class AttackAIJob
{
    /// <summary>
    /// A target that is not a Unit counts as standing still.
    /// </summary>
    Vector3 TargetVelocity => damageableTarget?.Data.RigidbodyTPC.Velocity ?? Vector3.Zero;

    /// <summary>Whether an arrow would meet the target before anything else.</summary>
    public bool IsClearSight(Node? target)
    {
        if (target == null)
            return false;
        var offset = target.Position - Self.Position;
        // The ray starts one up vector above the fighter's position and runs parallel to the
        // offset. Ragdoll colliders are masked out, and hitting nothing counts as no sight.
        return PhysicsWorld.Raycast(Self.Position + Self.Up, offset, out var hit, offset.Length(), ~Layers.Mask(Layers.Ragdoll)) && hit.Node == target;
    }

    Situation Observe(Node target)
    {
        var way = Self.InverseTransformDirection(pathFinder.GetNavMoveDirectionToPoint(target.Position));
        var facing = Self.InverseTransformDirection(target.Forward);
        // A target out of range or facing away yields null, which makes charging, swinging and
        // aiming all false; a swing at distance 10 is noticed only with DistanceAnalyze.
        var threat = pathFinder.DistByNav < (CanDistanceAnalyze ? 12f : 6f) && facing.Z < 0f ? damageableTarget : null;
        return new(
            way,
            pathFinder.DistByNav,
            IsCharging: threat?.FindInteraction<AttackPreparingInteraction>() is not null,
            IsSwinging: threat?.FindInteraction<AttackInteraction>() is not null,
            IsAiming: threat?.FindInteraction<ShootInteraction>() is not null && MathF.Abs(facing.X) < 0.2f,
            IsRushing: CanDistanceAnalyze && Self.InverseTransformDirection(TargetVelocity).Z < -1f);
    }

    /// <summary>The way to the target, in the fighter's own frame, and what the target is seen to be doing.</summary>
    readonly record struct Situation(Vector3 Way, float Distance, bool IsCharging, bool IsSwinging, bool IsAiming, bool IsRushing)
    {
        public bool IsAttacking => IsCharging || IsSwinging;
        public bool IsInDodgeRange => Distance < (IsRushing ? 10f : 4f);
    }
}
