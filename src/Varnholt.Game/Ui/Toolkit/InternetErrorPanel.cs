/*
 * Holds a loading flag; asking for the player id does nothing.
 */
namespace Varnholt.Game.Ui.Toolkit;

// Placeholder: the panel.
public sealed class InternetErrorPanel
{
    public bool Loading { get; set; }

    public void ShowPlayerId()
    {
    }
}
