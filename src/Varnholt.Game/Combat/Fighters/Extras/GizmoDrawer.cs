/*
 * SetArea stores the sectors, and Outlines turns each into a coloured arc about this node, worked
 * out from its pose at the time the result is enumerated.
 */
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>Works out the outlines of a fighter's sectors of sight, for a diagnostic view.</summary>
public sealed class GizmoDrawer : Component
{
    const float Step = 10f;

    static readonly Color[] colors = [new(1f, 0f, 0f), new(1f, 0.92156863f, 0.015686275f), new(0f, 1f, 0f)];

    List<SegmentData> _getVisibleArea = [];

    public void SetArea(List<SegmentData> sectors) => _getVisibleArea = sectors;

    public IEnumerable<(Color Color, Vector3[] Points)> Outlines() =>
        _getVisibleArea.Select((sector, index) => (colors[index % colors.Length], Arc(sector).ToArray()));

    IEnumerable<Vector3> Arc(SegmentData sector)
    {
        // The far edge is left out: a half angle of 25 gives -25, -15, -5, 5 and 15.
        for (var angle = -sector.HalfAngle; angle < sector.HalfAngle; angle += Step)
            yield return Node.Position + Quaternion.AngleAxis(angle, Node.Up) * Node.Forward * sector.Radius;
    }
}
