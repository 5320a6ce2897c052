namespace Varnholt.Game.Ui.Toolkit.Layouts;

/// <summary>A row whose children lean to one side and the other in turn.</summary>
public sealed class HlgWithRotation : LinearLayout
{
    public HlgWithRotation() => Direction = UiAxis.Horizontal;

    public float Angle { get; set => SetForLayout(ref field, value); }

    public void ClearRotation() => Tilt(0);

    public override void Arrange(UiAxis axis)
    {
        base.Arrange(axis);
        if (axis == UiAxis.Horizontal) Tilt(Angle);
    }

    void Tilt(float degrees)
    {
        foreach (var (index, child) in Node.Children.Index()) child.LocalRotation = Quaternion.Euler(0, 0, index % 2 == 0 ? degrees : -degrees);
    }
}
