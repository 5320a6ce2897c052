namespace Varnholt.Game.Shell.Display;

/// <summary>A sub-canvas that keeps to the safe area and sorts relative to its root.</summary>
public sealed class CanvasPropertyOverrider : UiComponent
{
    public bool isSafeCanvas = true;
    public int additionalSortingOrder;

    public static event Action? PropertyOverriderAppeared;

    public void UpdateCanvasProperty(int rootSortingOrder)
    {
        if (isSafeCanvas) (RectNode.AnchorMin, RectNode.AnchorMax) = (Device.SafeArea.Min, Device.SafeArea.Max);
        Require<Canvas>().SortOrder = rootSortingOrder + additionalSortingOrder;
    }

    protected override void WhenCreated() => PropertyOverriderAppeared?.Invoke();
}
