/*
 * Steers a fighter to a point by writing the mover's axes from a path. Start builds the path
 * helper, and Update asks it for a direction, ends the job when little distance is left, and
 * otherwise steers. Both ways of ending, Break and Complete, also clear the movement.
 */
using Varnholt.Game.Combat.Controller;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>Walks round obstacles to a point. A point that no path leads to counts as reached.</summary>
public sealed class MoveToPointAIJob : AbstractAIJob
{
    const float updateInterval = 0.1f;
    const float RunningDistance = 15f;

    PathFinderHelper pathFinder = null!;
    float nextTimeUpdate;

    public Vector3 Point { get; set; }

    public override void Start(AIController controller)
    {
        base.Start(controller);
        if (controller == null)
        {
            Break();
            return;
        }
        // With these settings a missing path yields a distance of 0, which Update takes as
        // arrival.
        pathFinder = new(Self, noDistWhenNoPath: true) { ForceAddEndPoint = false };
        nextTimeUpdate = Clock.Time + updateInterval;
    }

    public override void Break()
    {
        base.Break();
        ClearMovement();
    }

    public override void Complete(bool result)
    {
        base.Complete(result);
        ClearMovement();
    }

    public override void Update(float deltaTime)
    {
        if (Mover is null || Clock.Time < nextTimeUpdate)
            return;
        // Must run before DistByNav is read, since it renews the path and its length. A local way
        // of (0.6, 0, 0.8) with 20 left gives forward 0.64 and strafe and turn 0.6; with 10 left,
        // forward is 0.4. A way that points behind only turns the fighter on the spot.
        var way = Self.InverseTransformDirection(pathFinder.GetNavMoveDirectionToPoint(Point));
        if (pathFinder.DistByNav < 1f)
        {
            Complete(true);
        }
        else if (Move is { } move)
        {
            (move.ForwardAxis, move.StrafeAxis, move.TurnAxis) = way.Z > 0f
                ? (way.Z * (pathFinder.DistByNav > RunningDistance ? 0.8f : 0.5f), way.X, way.X)
                : (0f, 0f, Steering.SideOf(way));
        }
    }
}
