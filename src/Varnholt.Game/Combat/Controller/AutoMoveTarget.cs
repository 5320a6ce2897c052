namespace Varnholt.Game.Combat.Controller;

/// <summary>A request for a fighter to walk to an object by itself.</summary>
public sealed class AutoMoveTarget
{
    public enum CompleteTypes
    {
        byDirectionAndPoint = 0,
        byMaxAndMinDist = 1,
    }

    readonly Node _objTransform;

    /// <summary>Walks onto the object's place and ends facing <paramref name="endForward"/>.</summary>
    public AutoMoveTarget(Node objTransform, Vector3 endForward, float speed, float maxTime)
    {
        _objTransform = objTransform;
        EndForward = endForward;
        Speed = speed;
        BreakTime = Clock.Time + maxTime;
    }

    /// <summary>Walks until the object lies ahead, between the two distances.</summary>
    public AutoMoveTarget(Node objTransform, float maxDist, float minDist, float speed, float maxTime)
        : this(objTransform, Vector3.UnitZ, speed, maxTime)
    {
        Type = CompleteTypes.byMaxAndMinDist;
        MaxDist = maxDist;
        MinDist = minDist;
    }

    public event Action<bool>? OnComplite;

    public CompleteTypes Type { get; }
    public float MaxDist { get; } = 1f;
    public float MinDist { get; } = 0.5f;
    public Vector3 EndForward { get; }
    public float Speed { get; }
    public float BreakTime { get; }
    public float DelayAfterComplited => 1f;
    public Vector3 EndPoint => _objTransform.Position;

    public void Complete(bool arrived) => OnComplite?.Invoke(arrived);
}
