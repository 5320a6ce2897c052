namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>From its start on, shifts a node by an offset along a curve, leaving alone the axes that the offset does not use.</summary>
public sealed class MoveAnimation : Component
{
    public Node objectToMove = null!;
    public float speed = 1;
    public Curve animationCurve = Curve.Ramp;
    public Vector3 moveOffset;
    public int loopCount = 1;
    public bool ignoreTimeScale;

    Vector3 initialPosition;

    protected override void WhenStarted()
    {
        initialPosition = Node.LocalPosition;
        Tween.Value(Node, 0, 1, animationCurve.EndTime, Shift).Eased(animationCurve).Looped(loopCount).InRealTime(ignoreTimeScale).AtSpeed(speed);
    }

    void Shift(float share)
    {
        var isUsed = Vector3.GreaterThan(Vector3.Abs(moveOffset), new(0.01f));
        objectToMove.LocalPosition = Vector3.ConditionalSelect(isUsed, initialPosition, objectToMove.LocalPosition) + moveOffset * share;
    }
}
