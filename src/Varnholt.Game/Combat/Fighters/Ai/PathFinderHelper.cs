using Varnholt.Engine.Navigation;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>Keeps the waypoints to a destination, which it asks for once a second.</summary>
public sealed class PathFinderHelper(Node transOfAgent, bool noDistWhenNoPath)
{
    const float SampleRadius = 3f;
    const float ReachedSquared = 0.75f;

    readonly List<Vector3> _path = [];
    float _nextTimeUpdateNVPath;

    /// <summary>The length of what is left of the path, as of the last request or waypoint.</summary>
    public float DistByNav { get; set; }
    public bool IsStraightPath { get; set; }

    /// <summary>Whether the path ends at the destination itself, and not at the nearest walkable point.</summary>
    public bool ForceAddEndPoint { get; set; } = true;

    public Vector3 GetNavMoveDirectionToPoint(Vector3 point)
    {
        if (Clock.Time >= _nextTimeUpdateNVPath)
            RequestPath(point);
        return ((CheckPathComplited() ? point : _path[0]) - transOfAgent.Position).Normalized;
    }

    public bool CheckPathComplited()
    {
        var passed = 0;
        while (passed < _path.Count && Vector3.DistanceSquared(transOfAgent.Position, _path[passed]) < ReachedSquared)
            passed++;
        _path.RemoveRange(0, passed);
        if (passed > 0)
            RecalcPathLength();
        return _path.Count == 0;
    }

    public void RecalcPathLength()
    {
        var from = transOfAgent.Position;
        DistByNav = 0f;
        foreach (var waypoint in _path)
        {
            DistByNav += Vector3.Distance(from, waypoint);
            from = waypoint;
        }
    }

    void RequestPath(Vector3 point)
    {
        var position = transOfAgent.Position;
        _path.Clear();
        if (NavMesh.TrySample(point, SampleRadius, out var end) && NavMesh.TrySample(position, SampleRadius, out var start)
            && NavMesh.FindPath(start, end, _path) && Vector3.Distance(_path[^1], end) < 1f)
        {
            _path.InsertRange(0, position, start);
            if (ForceAddEndPoint)
                _path.Add(point);
            RecalcPathLength();
        }
        else
        {
            _path.Clear();
            DistByNav = noDistWhenNoPath ? 0f : Vector3.Distance(position, point);
        }
        _nextTimeUpdateNVPath = Clock.Time + 1f;
        IsStraightPath = _path.Count == 2;
    }
}
