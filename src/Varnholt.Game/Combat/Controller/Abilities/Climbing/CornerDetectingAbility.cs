using Varnholt.Game.Combat.Controller.Gravity;

namespace Varnholt.Game.Combat.Controller.Abilities.Climbing;

/// <summary>The edge of a ledge, the direction into its wall, and the node that it belongs to.</summary>
public readonly record struct Corner(Vector3 CornerPoint, Vector3 CharacterLoockVector, Node OtherBody);

/// <summary>Looks for a ledge in front of a fighter and attaches the fighter to it.</summary>
/// <param name="probeHeight">The ledge's wall must reach this height above the feet, and end within a quarter more.</param>
/// <param name="hangDepth">How far below the edge the feet are put.</param>
public abstract class CornerDetectingAbility(DataTPC data, float probeHeight, float hangDepth, AnimationType animation)
    : TPCAbstractAbility(data)
{
    public static Corner? DetectCorner(Node character, float height)
    {
        var down = GlobalGravity.GetGravity(character.Position).Normalized;
        var forward = character.Forward;
        var above = character.Position - down * (1.25f * height);
        if (Vector3.Angle(character.Up, -down) > 10f
            || !Scenery.Raycast(character.Position - down * height, forward, 1f, out var wall)
            || Vector3.Angle(forward, -wall.Normal) > 65f
            || Scenery.Raycast(above, forward, 1f, out _)
            || !Scenery.Raycast(above + forward, down, 1f, out var top))
        {
            return null;
        }

        return new Corner(wall.Point + (top.Point - wall.Point).ProjectOn(down), (-wall.Normal).ProjectOnPlane(down).Normalized, wall.Node);
    }

    protected override void StepUpdate(float deltaTime)
    {
        if (DetectCorner(Body, probeHeight) is not var (edge, intoWall, ledge))
            return;

        var down = TpcData.Gravity.Normalized;
        TpcData.ReplayAnimation(animation);
        TpcData.ConnectedToOtherBody = ledge;
        TpcData.LocalConnectedPosition = ledge.InverseTransformPoint(edge + down * hangDepth - intoWall * 0.5f);
        TpcData.LocalConnectedForward = ledge.InverseTransformDirection(intoWall);
        TpcData.LocalConnectedUp = ledge.InverseTransformDirection(-down);
        TpcData.RigidbodyTPC.Velocity = Vector3.Zero;
    }
}
