namespace Varnholt.Game.Combat.Controller;

/// <summary>Small sums for turning a fighter towards something.</summary>
public static class Steering
{
    /// <summary>1 for a local point on the right, otherwise -1.</summary>
    public static float SideOf(Vector3 local) => local.X > 0f ? 1f : -1f;

    /// <summary>Degrees between a local direction and straight ahead; 0 for no direction.</summary>
    public static float AngleOffForward(Vector3 local) => Vector3.Angle(local, Vector3.UnitZ);

    /// <summary>Turns a node about its own up axis; positive degrees turn it right.</summary>
    public static void Turn(Node node, float degrees) =>
        node.Rotation = Quaternion.Normalize(node.Rotation * Quaternion.Euler(0f, degrees, 0f));

    /// <summary>Swings a node round the vertical through a point, turning it with the swing.</summary>
    public static void Orbit(Node node, Vector3 centre, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, Vector3.Up);
        node.SetPose(centre + turn * (node.Position - centre), turn * node.Rotation);
    }

    public static void TurnTowards(Node node, Vector3 local) => Turn(node, AngleOffForward(local) * SideOf(local));
}
