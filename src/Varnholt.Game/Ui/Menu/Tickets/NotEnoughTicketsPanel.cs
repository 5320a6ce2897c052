namespace Varnholt.Game.Ui.Menu.Tickets;

/// <summary>The window around the offers of tournament passes.</summary>
public sealed class NotEnoughTicketsPanel : Component
{
    public Button[] backButtons = [];

    protected override void WhenStarted() =>
        Array.ForEach(backButtons, button => button.Clicked.Add(() => MainMenuManager.Inst.ShowPrevWindow(byBackButton: true)));
}
