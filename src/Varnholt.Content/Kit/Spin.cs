namespace Varnholt.Content.Kit;

/// <summary>Keeps a widget turning, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = -12;

    /// <summary>Turns in jumps of this many degrees; 0 turns smoothly.</summary>
    public float Step { get; set; }

    protected override void EachFrame()
    {
        var angle = Clock.RealTime * DegreesPerSecond % 360;
        Node.LocalEulerAngles = new Vector3(0, 0, Step > 0 ? MathF.Round(angle / Step) * Step : angle);
    }
}
