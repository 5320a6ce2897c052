namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>Tags a widget, so that the tutorial, the quests and the saved battle layout can find it.</summary>
public class UiManageableElement : Component
{
    public UiManageableElementType Type { get; set; }

    public static List<UiManageableElement> AllBelow(Node root, UiManageableElementType type, bool includeInactive) =>
        root.GetAllInChildren<UiManageableElement>(includeInactive).FindAll(element => element.Type == type);
}
