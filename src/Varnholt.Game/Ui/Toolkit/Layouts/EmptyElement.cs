namespace Varnholt.Game.Ui.Toolkit.Layouts;

/// <summary>Holds a place in a layout until the real element is wanted.</summary>
public sealed class EmptyElement : Component
{
    public Node elementTemplate = null!;

    public Node ShowActualElement()
    {
        var element = Stage.Instantiate(elementTemplate, Node.Parent);
        element.SiblingIndex = Node.SiblingIndex;
        Node.Destroy();
        return element;
    }
}
