namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>One sector of a fighter's field of view.</summary>
public sealed class SegmentData
{
    public float Radius { get; set; }
    public float HalfAngle { get; set; }
}
