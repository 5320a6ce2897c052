namespace Varnholt.Engine.Ui;

/// <summary>Takes the interface through the frame: the pointer before the components' update, layout after it.</summary>
sealed class UiSystem : EngineSystem
{
    readonly List<Canvas> _layers = [];

    public static UiSystem Current => GameLoop.System<UiSystem>();

    public override SystemOrder Order => SystemOrder.Ui;

    public List<Canvas> Canvases { get; } = [];
    public Press[] Presses { get; } = [new(MouseButton.Left), new(MouseButton.Right), new(MouseButton.Middle)];

    /// <summary>The canvases that are sorted on their own, from back to front. The list is reused by the next call.</summary>
    public List<Canvas> Layers()
    {
        _layers.Clear();
        foreach (var canvas in Canvases)
        {
            var index = _layers.Count;
            while (index > 0 && Depth(_layers[index - 1]).CompareTo(Depth(canvas)) > 0)
                index--;
            if (canvas.IsLayer)
                _layers.Insert(index, canvas);
        }
        return _layers;
    }

    public void LayOut()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            if (Canvases[i].IsRoot)
                Canvases[i].CoverWindow();
            Canvases[i].RectNode.LayOutNow();
        }
    }

    protected internal override void BeginFrame() => UiPointer.Update(Presses);
    protected internal override void AfterLateUpdate() => LayOut();
    protected internal override void EndFrame() => LayOut();

    protected internal override void FocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Array.ForEach(Presses, press => press.Cancel());
    }

    static (bool, int) Depth(Canvas canvas) => (!canvas.IsBehindScene, canvas.SortOrder);
}
