/*
 * Looks up a tagged element in widening circles: the menu's active window, then the panel
 * container and the additional panels in order, and last a panel of the wanted type anywhere on
 * the stage. The first hit wins, and null means that no step found one.
 */
namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>Finds a tagged element in the scene's windows.</summary>
public sealed class UiManageableElementSearcher : Component
{
    public Node panelContainer = null!;
    public Node[] additionalPanels = [];

    public static UiManageableElementSearcher instance { get; private set; } = null!;

    /// <summary>The menu's active window is searched first, whichever window was asked for.</summary>
    public UiManageableElement? FindElement(UiManageablePanelType panelType, UiManageableElementType elementType, bool includeInactive = false) =>
        FindInActiveWindow(elementType, includeInactive)
        ?? additionalPanels.Prepend(panelContainer).Select(root => FindElementInTransform(root, panelType, elementType, includeInactive)).FirstOrDefault(Exists)
        ?? Stage.FindAll<UiManageablePanel>().Find(panel => panel.PanelType == panelType)?.GetElement(elementType, includeInactive);

    /// <summary><see cref="UiManageablePanelType.Unknown"/> matches any window, or none.</summary>
    public static UiManageableElement? FindElementInTransform(
        Node transform, UiManageablePanelType panelType, UiManageableElementType elementType, bool includeInactive = false) =>
        panelType == UiManageablePanelType.Unknown
            ? UiManageableElement.AllBelow(transform, elementType, includeInactive).FirstOrDefault()
            : transform.GetAllInChildren<UiManageablePanel>().Find(panel => panel.PanelType == panelType)?.GetElement(elementType, includeInactive);

    /// <summary>
    /// The first searcher keeps the static instance and a later one destroys itself, so the fields
    /// set on the later one are not used.
    /// </summary>
    protected override void WhenCreated()
    {
        if (instance != null) Stage.Destroy(this);
        else instance = this;
    }

    /// <summary>
    /// The panel's own GetElement is asked first, without includeInactive; the flag only reaches
    /// the plain search that follows, which also serves windows that have no UiManageablePanel.
    /// </summary>
    static UiManageableElement? FindInActiveWindow(UiManageableElementType elementType, bool includeInactive) =>
        MainMenuManager.Inst != null && MainMenuManager.Inst.ActiveWindow is { IsDestroyed: false } window
            ? window.Get<UiManageablePanel>()?.GetElement(elementType) ?? UiManageableElement.AllBelow(window, elementType, includeInactive).FirstOrDefault()
            : null;
}
