using System.Runtime.InteropServices;

namespace Varnholt.Engine.Modelling;

/// <summary>An organic form sculpted from solids that melt into, or are carved out of, what came before.</summary>
public sealed class Field
{
    readonly List<(Solid Solid, float Blend, bool IsCut)> _steps = [];

    public Bounds Bounds { get; private set; } = new(new(float.MaxValue), new(float.MinValue));

    /// <summary>Adds a solid, filleted over about <paramref name="blend"/> metres.</summary>
    public Field Add(Solid solid, float blend = 0)
    {
        _steps.Add((solid, blend, false));
        var reach = new Vector3(solid.Radius + blend / 2);
        Bounds = Bounds.Including(new Bounds(solid.Centre - reach, solid.Centre + reach));
        return this;
    }

    /// <summary>Adds a solid and its mirror image across X = 0.</summary>
    public Field AddPair(Solid solid, float blend = 0) => Add(solid, blend).Add(solid.Mirrored(), blend);

    public Field Cut(Solid solid, float blend = 0)
    {
        _steps.Add((solid, blend, true));
        return this;
    }

    public Field CutPair(Solid solid, float blend = 0) => Cut(solid, blend).Cut(solid.Mirrored(), blend);

    /// <summary>The whole form as one block of another field.</summary>
    public Solid AsSolid() => new(Distance, Bounds.Center, Bounds.Extents.Length());

    public float Distance(Vector3 point)
    {
        var distance = 1e3f;
        foreach (var (solid, blend, isCut) in CollectionsMarshal.AsSpan(_steps))
        {
            var nearest = Vector3.Distance(point, solid.Centre) - solid.Radius;
            if (isCut && nearest < blend - distance)
                distance = -SmoothMin(-distance, solid.Distance(point), blend);
            else if (!isCut && nearest < distance + blend)
                distance = SmoothMin(distance, solid.Distance(point), blend);
        }

        return distance;
    }

    /// <summary>The outward direction, averaged over <paramref name="span"/> metres.</summary>
    public Vector3 Normal(Vector3 point, float span = 0.002f)
    {
        Vector3 Probe(float x, float y, float z) => new Vector3(x, y, z) * Distance(point + new Vector3(x, y, z) * span / 2);
        return ((Probe(1, -1, -1) + Probe(-1, -1, 1) + Probe(-1, 1, -1) + Probe(1, 1, 1)) / span).Normalized;
    }

    /// <summary>The nearest point that lies <paramref name="lift"/> above the surface.</summary>
    public Vector3 Project(Vector3 point, float lift = 0)
    {
        for (var i = 0; i < 5; i++)
            point -= Normal(point) * (Distance(point) - lift);
        return point;
    }

    /// <summary>Where a ray from inside first gets <paramref name="lift"/> clear of the form.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction, float lift = 0)
    {
        var point = inside;
        for (var i = 0; i < 40; i++)
        {
            var depth = lift - Distance(point);
            if (MathF.Abs(depth) < 1e-4f)
                break;
            point += direction * depth * 0.9f;
        }

        return point;
    }

    /// <summary>How open a surface point is, from 0 in a deep crease to 1, looking up to <paramref name="reach"/> away.</summary>
    public float Openness(Vector3 point, Vector3 normal, float reach)
    {
        var open = 0f;
        for (var i = 1; i <= 4; i++)
            open += Math.Clamp(Distance(point + normal * reach * i / 4) / (reach * i / 4), 0, 1) / 4;
        return open;
    }

    /// <summary>Meshes the surface on a grid of <paramref name="cell"/> metres, within a box if one is given.</summary>
    public Shape ToShape(float cell, Bounds? within = null) => new SurfaceNets(this, cell, within ?? Bounds).Build();

    static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }
}
