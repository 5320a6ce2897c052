namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>Starts a sideways list with a given point of its content in the middle of the view.</summary>
public sealed class StartPositionScrollRect : Component
{
    public ScrollView scrollRect = null!;
    public float offset;

    protected override void WhenStarted()
    {
        if (scrollRect.Viewport.Size.X > 0.1f) SetPosition();
        else CallAfter(0.01f, SetPosition);
    }

    void SetPosition()
    {
        var (view, content) = (scrollRect.Viewport.Size.X, scrollRect.Content.Size.X);
        scrollRect.Position = content > view ? Scalar.Clamp01((offset - view / 2) / (content - view)) : 0;
    }
}
