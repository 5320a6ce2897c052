/*
 * Moves one arm so that its wrist or palm comes to a wanted place. BodyIk fills in the bones and
 * palm, then calls Solve, which must find them set. A Target node decides the goal alone;
 * otherwise the wrist pose is applied first and a running or fading Reach is laid over it.
 */
namespace Varnholt.Engine.Animation;

/// <summary>One of a human's hands.</summary>
public enum Hand { Left, Right }

/// <summary>Where a hand is wanted, and how strongly.</summary>
public sealed class HandEffector
{
    public Node UpperArm { get; internal set; } = null!;
    public Node LowerArm { get; internal set; } = null!;
    public Node Bone { get; internal set; } = null!;

    /// <summary>Where the wrist goes.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Where the palm goes; when set, it takes the place of the position and rotation.</summary>
    public Node? Target { get; set; }

    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    /// <summary>How much the hand keeps its animated facing while the arm moves.</summary>
    public float MaintainRotationWeight { get; set; }

    internal Node Palm { get; set; } = null!;
    internal Reach Reach { get; } = new();

    internal void Solve(float weight, Node body)
    {
        var reached = weight * Reach.Strength;
        if (Target != null)
        {
            // During an interaction the hand eases to the target with the reach; without one the
            // target counts in full.
            var eased = Reach.Interaction == null ? weight : reached;
            PlacePalm(Target.Position, Target.Rotation, eased * PositionWeight, eased * RotationWeight);
            return;
        }

        // Read before the arm moves, because turning the arm bones carries the hand along;
        // MaintainRotationWeight can then bring the animated facing back.
        var facing = Quaternion.Slerp(Bone.Rotation, Rotation, weight * RotationWeight);
        PlaceWrist(Position, weight * PositionWeight, facing, Math.Max(MaintainRotationWeight, weight * RotationWeight));
        if (reached > 0)
        {
            var (position, rotation) = Reach.Goal(body);
            PlacePalm(position, rotation, reached, Reach.TurnsHand ? reached : 0);
        }
    }

    void PlacePalm(Vector3 position, Quaternion rotation, float positionWeight, float rotationWeight)
    {
        var turn = Quaternion.Slerp(Quaternion.Identity, rotation * Quaternion.Conjugate(Palm.Rotation), rotationWeight);
        // The wrist stops short by the palm's offset after the turn: a palm 0.1 ahead of the wrist
        // puts the wrist 0.1 behind the goal. The facing weight is 1 because the turn is already
        // weighted.
        PlaceWrist(position - turn * (Palm.Position - Bone.Position), positionWeight, turn * Bone.Rotation, 1);
    }

    void PlaceWrist(Vector3 position, float positionWeight, Quaternion facing, float facingWeight)
    {
        if (positionWeight > 0)
            TwoBoneIk.Solve(UpperArm, LowerArm, Bone, Vector3.Lerp(Bone.Position, position, Math.Min(positionWeight, 1)));
        if (facingWeight > 0)
            Bone.Rotation = Quaternion.Slerp(Bone.Rotation, facing, Math.Min(facingWeight, 1));
    }
}
