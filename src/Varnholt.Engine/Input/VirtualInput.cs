namespace Varnholt.Engine.Input;

/// <summary>One source of a named value: an on-screen stick's axis, or the keys that stand in for it. A button is an axis at 0 or 1.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name => name;
    public float Value { get; set; }
}

/// <summary>Named axes and buttons that several sources can feed. An unknown name reads 0.</summary>
public sealed class VirtualInput : EngineSystem
{
    readonly List<VirtualAxis> _sources = [];
    readonly HashSet<string> _pressed = [];
    readonly HashSet<string> _pressedNext = [];

    public override SystemOrder Order => SystemOrder.Input;

    static VirtualInput Current => GameLoop.System<VirtualInput>();

    /// <summary>Adds a source, which counts until it is removed.</summary>
    public static VirtualAxis Register(string name)
    {
        var source = new VirtualAxis(name);
        Current._sources.Add(source);
        return source;
    }

    /// <summary>Removing a source twice, or none, is harmless.</summary>
    public static void Remove(VirtualAxis? source) => Current._sources.Remove(source!);

    /// <summary>The value of whichever source of that name is furthest from rest.</summary>
    public static float Axis(string name)
    {
        var value = 0f;
        foreach (var source in Current._sources)
        {
            if (source.Name == name && MathF.Abs(source.Value) > MathF.Abs(value)) value = source.Value;
        }
        return value;
    }

    public static bool IsHeld(string name) => Axis(name) != 0;

    /// <summary>Makes <see cref="WasPressed"/> true throughout the next frame, so that the order of components does not matter.</summary>
    public static void Press(string name) => Current._pressedNext.Add(name);

    public static bool WasPressed(string name) => Current._pressed.Contains(name);

    protected internal override void BeginFrame()
    {
        _pressed.Clear();
        foreach (var name in _pressedNext) _pressed.Add(name);
        _pressedNext.Clear();
    }

    protected internal override void FocusChanged(bool hasFocus)
    {
        if (!hasFocus) _sources.ForEach(static source => source.Value = 0);
    }
}
