namespace Varnholt.Game.Ui.Store;

// Placeholder: the popup that offers the newcomer's set.
public static class NewcomersSetPopupOffer
{
    public static bool NeedShow { get; set; }
}
