namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>What a window wants the header to show. A window without one leaves the header as it was.</summary>
public sealed class HeaderElementsControl : Component
{
    public List<HeaderElementType> elementsToShow = [];
    public Sprite? customBackButtonSprite;
    public bool hideGold;
    public bool hideBackButton;
    public bool hideLevel;
    public bool hideSettingsButton;

    /// <summary>Keeps the window manager from switching the back button on.</summary>
    public bool fullControlHeader;

    public IReadOnlyList<HeaderElementType> ElementsToShow => elementsToShow;
    public Sprite? CustomBackButtonSprite => customBackButtonSprite;
    public bool FullControlHeader => fullControlHeader;
    public bool HideGold { get => hideGold; set => hideGold = value; }
    public bool HideBackButton { get => hideBackButton; set => hideBackButton = value; }
    public bool HideLevel { get => hideLevel; set => hideLevel = value; }
    public bool HideSettingsButton { get => hideSettingsButton; set => hideSettingsButton = value; }
}
