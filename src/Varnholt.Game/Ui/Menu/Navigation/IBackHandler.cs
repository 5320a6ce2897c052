namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>Lets a window decide what a back press does.</summary>
public interface IBackHandler
{
    /// <summary>True lets the menu go back one step; false means that the window has handled or refused the press.</summary>
    bool Back();
}
