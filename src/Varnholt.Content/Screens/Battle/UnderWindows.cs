namespace Varnholt.Content.Screens.Battle;

/// <summary>
/// Hides its node while a window is open in the layer above it, such as a chest's reveal over a result, whose backdrop would
/// otherwise let the texts beneath show through; it shows again when the window closes.
/// </summary>
sealed class UnderWindows : Component
{
    public Node windows = null!;

    OpacityGroup _group = null!;

    protected override void WhenStarted() => _group = Node.GetOrAdd<OpacityGroup>();

    protected override void EachFrame()
    {
        var isCovered = windows.Children.Any(window => window.IsActiveSelf);
        _group.Alpha = isCovered ? 0 : 1;
    }
}
