using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>One hit: who dealt it, how hard, from where, and how much of it has been absorbed.</summary>
public sealed class DamageParameters(InteractiveObject source, float valueDamag, Vector3 vector, Vector3 point, float valuePush)
{
    public InteractiveObject Source { get; } = source;
    public float ValueDamag { get; set; } = valueDamag;
    public float ValuePush { get; set; } = valuePush;
    public Vector3 Vector { get; } = vector;
    public Vector3 Point { get; } = point;
    public float ValueBlock { get; set; }

    /// <summary>The hit as it stands, with nothing counted as absorbed.</summary>
    public DamageParameters Clone() => new(Source, ValueDamag, Vector, Point, ValuePush);
}
