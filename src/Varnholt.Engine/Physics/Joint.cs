using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Varnholt.Engine.Physics;

/// <summary>How one body may turn about its attachment to another. Directions are those of the rest pose, angles are degrees.</summary>
public abstract class Joint : Asset
{
    /// <summary>Joins two bodies that lie in their rest pose.</summary>
    internal void Connect(SolverBody parent, SolverBody child, Vector3 anchor)
    {
        var socket = Create<BallSocket>(parent, child);
        socket.Initialize(anchor);
        socket.Softness = 0;
        Limit(parent, child);
    }

    private protected abstract void Limit(SolverBody parent, SolverBody child);

    private protected static T Create<T>(SolverBody parent, SolverBody child) where T : Constraint, new() =>
        parent.Body.World.CreateConstraint<T>(parent.Body, child.Body);
}

/// <summary>A knee or an elbow: it turns about one axis, between two angles.</summary>
public sealed class HingeJoint(Vector3 axis, float from, float to) : Joint
{
    private protected override void Limit(SolverBody parent, SolverBody child) =>
        Create<HingeAngle>(parent, child).Initialize(axis, AngularLimit.FromDegree(from, to));
}

/// <summary>A hip or a shoulder: the limb swings within a cone and twists a little about itself.</summary>
public sealed class ConeJoint(Vector3 limb, Vector3 coneAxis, float swing, float twist) : Joint
{
    private protected override void Limit(SolverBody parent, SolverBody child)
    {
        Create<ConeLimit>(parent, child).Initialize(coneAxis, limb, AngularLimit.FromDegree(0, swing));
        Create<TwistAngle>(parent, child).Initialize(limb, limb, AngularLimit.FromDegree(-twist, twist));
    }
}
