namespace Varnholt.Game.Combat.Controller.Gravity;

/// <summary>A point that attracts whatever is within its radius, by the inverse square of the distance.</summary>
public sealed class GravityEffector : Component
{
    const float GravitationalConstant = 6.67f;

    public float _force = 9f;
    public float _radius = 15f;

    public bool EffectOnPoint(Vector3 point, out Vector3 gravityEffect)
    {
        var offset = Node.Position - point;
        var reaches = offset.Length() < _radius;
        gravityEffect = reaches && offset.Normalized != Vector3.Zero
            ? offset.Normalized * (_force * GravitationalConstant / offset.LengthSquared())
            : Vector3.Zero;
        return reaches;
    }

    protected override void WhenEnabled() => GlobalGravity.Effectors.Add(this);

    protected override void WhenDisabled() => GlobalGravity.Effectors.Remove(this);
}
