using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>A circle round an object that a fighter cannot walk into.</summary>
public sealed class TPCMoveBlock(Node blockObject, float radius, IMover mover)
{
    public Node BlockObject { get; } = blockObject;
    public float Radius { get; } = radius;

    /// <summary>The velocity that stops on the rim, if the given one would cross it. A circle whose object is gone removes itself.</summary>
    public Vector3 RecalcVelocity(Vector3 position, Vector3 velocity, float deltaTime)
    {
        if (BlockObject == null)
        {
            mover.MoveBlocks.Remove(this);
            return velocity;
        }

        if (Vector3.Distance(position + velocity * deltaTime, BlockObject.Position) > Radius)
            return velocity;
        var toCentre = BlockObject.Position - position;
        return toCentre.Normalized * ((toCentre.Length() - Radius) / deltaTime);
    }
}
