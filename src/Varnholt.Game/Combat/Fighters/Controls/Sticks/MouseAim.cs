namespace Varnholt.Game.Combat.Fighters.Controls.Sticks;

/// <summary>While a bow is drawn, shifts the aim by how far the mouse has moved since the draw began.</summary>
public sealed class MouseAim : AxisSource
{
    /// <summary>The travel for a full shift, in heights of the window.</summary>
    const float Range = 0.5f;

    Vector2 _start;

    public MouseAim() => (HorizontalAxisName, VerticalAxisName) = ("HorizontalAim", "VerticalAim");

    protected override void EachFrame()
    {
        if (PlayerFighter.Draw is null)
            _start = Mouse.Position;
        Feed(AtMostOne((Mouse.Position - _start) / (Range * App.ScreenSize.Y)));
    }
}
