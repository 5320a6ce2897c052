namespace Varnholt.Game.Battle.Tournaments;

/// <summary>The window around the offers of double points.</summary>
public sealed class BuyDoublePointsWindow : Component
{
    public Button[] closeButtons = [];

    public static void CloseWindow() => MainMenuManager.Inst?.ShowPrevWindow(byBackButton: true);

    protected override void WhenStarted() => Array.ForEach(closeButtons, button => button.Clicked.Add(CloseWindow));
}
