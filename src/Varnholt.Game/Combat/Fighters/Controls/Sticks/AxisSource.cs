namespace Varnholt.Game.Combat.Fighters.Controls.Sticks;

/// <summary>Which of its two axes a control feeds.</summary>
public enum AxisOption { Both = 0, OnlyHorizontal = 1, OnlyVertical = 2 }

/// <summary>A control that feeds a pair of virtual axes for as long as it is enabled.</summary>
public abstract class AxisSource : Component
{
    public AxisOption AxesToUse;
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";

    VirtualAxis? _horizontalVirtualAxis;
    VirtualAxis? _verticalVirtualAxis;

    protected static Vector2 AtMostOne(Vector2 push) => push.Length() > 1f ? Vector2.Normalize(push) : push;

    protected void Feed(Vector2 push)
    {
        _horizontalVirtualAxis?.Value = push.X;
        _verticalVirtualAxis?.Value = push.Y;
    }

    protected override void WhenEnabled()
    {
        _horizontalVirtualAxis = AxesToUse == AxisOption.OnlyVertical ? null : VirtualInput.Register(HorizontalAxisName);
        _verticalVirtualAxis = AxesToUse == AxisOption.OnlyHorizontal ? null : VirtualInput.Register(VerticalAxisName);
    }

    protected override void WhenDisabled()
    {
        VirtualInput.Remove(_horizontalVirtualAxis);
        VirtualInput.Remove(_verticalVirtualAxis);
    }
}
