namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>The base of every menu window: its id, its arguments and its tagged elements.</summary>
public class UiManageablePanel : Component
{
    public UiManageablePanelType panelType;

    public UiManageablePanelType PanelType => panelType;

    /// <summary>Comes after creation and before start, and only for a window that is opened with arguments.</summary>
    public virtual void Init(UiPanelArgs arguments) { }

    public virtual UiManageableElement? GetElement(UiManageableElementType elementType, bool includeInactive = false) =>
        UiManageableElement.AllBelow(Node, elementType, includeInactive).FirstOrDefault();

    public virtual List<UiManageableElement> GetElements(UiManageableElementType elementType, bool includeInactive = false) =>
        UiManageableElement.AllBelow(Node, elementType, includeInactive);
}
