namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Starts a scroll view at a fixed position.</summary>
public sealed class ScrollViewWarp : Component
{
    public ScrollView scrollRect = null!;
    public Vector2 normalizedPosition;

    protected override void WhenStarted() => scrollRect.Position = normalizedPosition[(int)scrollRect.Direction];
}
