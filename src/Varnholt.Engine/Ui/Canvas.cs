namespace Varnholt.Engine.Ui;

/// <summary>The root of a tree of widgets. It covers the window; nested in another, it is a layer that may be sorted on its own.</summary>
public sealed class Canvas : UiComponent
{
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>0 scales with the window's width, 1 with its height; without a value the reference size always fits.</summary>
    public float? Match { get; set; }

    public int SortOrder { get; set; }

    /// <summary>Draws a nested canvas at its own <see cref="SortOrder"/>, outside the masks around it.</summary>
    public bool OverridesSorting { get; set; }

    public bool TakesPointer { get; set; } = true;
    public bool IsBehindScene { get; set; }

    public bool IsRoot => Node.Parent is not Ui.RectNode;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            if (!IsRoot && Node.Parent!.GetInParents<Canvas>() is { } outer)
                return outer.ScaleFactor;
            var ratio = WindowSize / ReferenceSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }

    internal bool IsLayer => IsRoot || OverridesSorting;

    static Vector2 WindowSize => Vector2.Max(App.ScreenSize, Vector2.One);

    protected override void WhenEnabled()
    {
        UiSystem.Current.Canvases.Add(this);
        if (IsRoot)
            CoverWindow();
    }

    protected override void WhenDisabled() => UiSystem.Current.Canvases.Remove(this);

    internal void CoverWindow()
    {
        var scale = ScaleFactor;
        RectNode.AnchorMin = RectNode.AnchorMax = RectNode.Pivot = new Vector2(0.5f);
        RectNode.SizeDelta = WindowSize / scale;
        RectNode.AnchoredPosition = WindowSize / 2;
        if (Node.LocalScale.X == scale)
            return;
        Node.LocalScale = new Vector3(scale);
        // Text keeps a legible size on a shrunken interface, so a new scale may change what each label asks for.
        foreach (var label in Node.GetAllInChildren<Label>())
            label.Remeasure();
    }
}
