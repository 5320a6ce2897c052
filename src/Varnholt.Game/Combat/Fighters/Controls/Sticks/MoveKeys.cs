namespace Varnholt.Game.Combat.Fighters.Controls.Sticks;

/// <summary>The keys that walk, turn the camera and jump. They work while the stick on this node could be pressed.</summary>
public sealed class MoveKeys : AxisSource
{
    /// <summary>Further forward than sideways, so that rounding never makes a dodge of it.</summary>
    static readonly Vector2 Diagonal = new(0.6f, 0.8f);

    Vector2 _push;

    /// <summary>Its own pair of axes are the camera's turn and the slow walk.</summary>
    public MoveKeys() => (HorizontalAxisName, VerticalAxisName) = ("Mouse X", "Fire3");

    MobileJoystick Stick => field ??= Require<MobileJoystick>();

    protected override void EachFrame()
    {
        var push = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        var extras = new Vector2(Held(Key.X) - Held(Key.Z), Held(Key.Shift));
        var jumps = Keyboard.WasPressed(Key.C);
        if ((push != Vector2.Zero || extras != Vector2.Zero || jumps) && !IsUsable())
            (push, extras, jumps) = (Vector2.Zero, Vector2.Zero, false);
        Feed(extras);
        Move(push is { X: not 0f, Y: not 0f } ? push * Diagonal : push);
        if (jumps)
            VirtualInput.Press("Jump");
    }

    static float Held(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Keyboard.IsHeld(key))
                return 1f;
        }
        return 0f;
    }

    bool IsUsable() => Stick.Interractable && !Keyboard.IsTyping && UiPointer.ReachablePoint(Node.RectNode) is not null;

    void Move(Vector2 push)
    {
        if (Stick.IsDragging)
            return;
        if (push != Vector2.Zero)
            Stick.Deflect(push);
        else if (_push != Vector2.Zero)
            Stick.Release();
        _push = push;
    }
}
