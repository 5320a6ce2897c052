namespace Varnholt.Game.Combat.Controller.Gravity;

/// <summary>The gravity at a point: the world's, plus the pull of the attractors that reach it.</summary>
public static class GlobalGravity
{
    public static List<GravityEffector> Effectors { get; } = [];

    public static Vector3 GetGravity(Vector3 point)
    {
        var gravity = PhysicsWorld.Gravity;
        foreach (var effector in Effectors)
        {
            if (effector.EffectOnPoint(point, out var pull))
                gravity += pull;
        }

        return gravity;
    }

    /// <summary>Stands a node up against gravity, keeping its heading, and turns it further by the given degrees.</summary>
    public static Node AlignTransformByVector(Node transform, Vector3 vector, float deltaRotationByVector)
    {
        var heading = transform.Forward;
        transform.Up = -vector.Normalized;
        var local = transform.InverseTransformDirection(heading).Flat;
        Steering.Turn(transform, Steering.AngleOffForward(local) * Steering.SideOf(local) + deltaRotationByVector);
        return transform;
    }
}
