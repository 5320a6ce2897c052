namespace Varnholt.Game.Ui.Toolkit;

/// <summary>For buttons that mean something else at each showing.</summary>
public static class ButtonWiring
{
    /// <summary>Replaces the button's run-time handlers; none leaves it doing nothing.</summary>
    public static void Rewire(this Button button, Action? onClick)
    {
        button.Clicked.Clear();
        if (onClick is not null) button.Clicked.Add(onClick);
    }
}
