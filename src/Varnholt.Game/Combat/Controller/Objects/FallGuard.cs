/*
 * Compares a body with the navigation mesh about once a second and lifts it back when it lies too
 * far below the floor found. The first check moves nothing: it only settles whether a floor is
 * within reach, and if not, the guard stays off for good.
 */
using Varnholt.Engine.Navigation;

namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>Puts a loose item that has fallen through the floor back above it.</summary>
sealed class FallGuard(RigidBody body)
{
    const float _checkInterval = 1f;
    const float SearchRadius = 1000f;

    NavMeshInit _stateNavMeshInit;
    float _nextCheckingTime;

    enum NavMeshInit
    {
        needInit = 0,
        complited = 1,
        failed = 2,
    }

    public void ProtectFallingAndJam()
    {
        if (body == null || body.IsKinematic || _stateNavMeshInit == NavMeshInit.failed || Clock.Time < _nextCheckingTime)
            return;

        _nextCheckingTime = Clock.Time + _checkInterval;
        var hasFloor = NavMesh.TrySample(body.Node.Position, SearchRadius, out var floor);
        if (_stateNavMeshInit == NavMeshInit.needInit)
        {
            _stateNavMeshInit = hasFloor ? NavMeshInit.complited : NavMeshInit.failed;

            // Spreads the searches of items that were spawned together over different steps.
            _nextCheckingTime += Rng.Value;
        }
        else if (hasFloor && body.Node.Position.Y <= floor.Y - 1f)
        {
            // With the floor at Y 10, an item at 9.5 is left alone and one at 9 is put at 11.
            ResetPosition(floor);
        }
    }

    void ResetPosition(Vector3 floor)
    {
        body.Node.Position = floor + Vector3.Up;
        body.Node.SkipInterpolation();
        // Otherwise the item would carry its falling speed into the new position.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}
