namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>Turns its node in ticks, ten to a second, while it is enabled.</summary>
public class Rotate : Component
{
    const float Tick = 0.1f;

    public float angle = 30;
    public Vector3 rotationNormal = -Vector3.UnitZ;

    protected override void WhenEnabled() => CallEvery(0, Tick, Turn);

    protected override void WhenDisabled() => CancelCalls();

    void Turn() => Node.LocalRotation *= Quaternion.CreateFromAxisAngle(rotationNormal.Normalized, float.DegreesToRadians(angle));
}

/// <summary>A loading indicator.</summary>
public sealed class SpinnerLoader : Rotate;

/// <summary>Turns its node clockwise on the screen, without ticks.</summary>
public sealed class RotateSmooth : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    protected override void EachFrame() => Node.LocalRotation *= Quaternion.Euler(0, 0, -rotationSpeed * Clock.Delta);
}
