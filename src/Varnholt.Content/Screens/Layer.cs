namespace Varnholt.Content.Screens;

/// <summary>The sort orders of the canvases, back to front.</summary>
public static class Layer
{
    public const int Scene = 0;
    public const int BattlePanels = 10;
    public const int Admin = 15;
    public const int Popup = 20;
    public const int Tutorial = 40;
    public const int Dialogs = 60;
    public const int Consent = 70;
    public const int Ads = 80;
    public const int SystemToast = 90;
}
