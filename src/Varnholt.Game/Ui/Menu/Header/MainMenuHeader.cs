namespace Varnholt.Game.Ui.Menu.Header;

// Placeholder: the header's elements.
public enum HeaderElementType { None }

public sealed class HeaderElementsControl : Component
{
    public bool fullControlHeader;
}

public sealed class CurrentGoldShower : Component
{
    public static bool Frozen { get; set; }
}

public sealed class MainMenuHeader : Component
{
    public event Action<HeaderElementType>? OnClickHeaderElement { add { } remove { } }

    public void SetHeaderElements(HeaderElementsControl? control) { }

    public Node? GetHeaderElement(HeaderElementType type) => null;

    public bool IsActiveHeaderElement(HeaderElementType type) => false;

    public void EnableBackButton() { }

    public void DisableBackButton() { }

    public void EnableSettingsButton() { }

    public void DisableSettingsButton() { }
}
