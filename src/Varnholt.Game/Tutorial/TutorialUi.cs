namespace Varnholt.Game.Tutorial;

/// <summary>The tutorial's overlay: the message, and a fade above which one element of the game can be lifted.</summary>
public sealed class TutorialUi : Component
{
    public MessagePanelController messagePanel = null!;

    /// <summary>The fade, whose children stay bright and clickable.</summary>
    public RectNode elementContainer = null!;

    /// <summary>Asks for a click anywhere, and keeps that click from the lifted element.</summary>
    public Node tapPrompt = null!;

    public RectNode? borrowElementTest;

    BorrowedElementData? borrowedElementData;

    public void EnableFade(bool asksForTap = false)
    {
        elementContainer.SetActive(true);
        tapPrompt.SetActive(asksForTap);
    }

    public void DisableFade()
    {
        elementContainer.SetActive(false);
        tapPrompt.SetActive(false);
    }

    /// <summary>Lifts an element above the fade, and leaves a placeholder that keeps its room in the layout.</summary>
    public void BorrowElement(RectNode element)
    {
        var (parent, index) = (element.Parent!, element.SiblingIndex);
        var dummy = new RectNode("Dummy element");
        CopyPlacement(element, dummy);
        dummy.Add(RoomOf(element));
        dummy.SetParent(parent, false);
        dummy.SiblingIndex = index;
        borrowedElementData = new(element, dummy, parent);

        element.SetParent(elementContainer);
        element.AnchorMin = element.AnchorMax = new(0.5f);
        FollowDummy();
    }

    public void ReturnElement()
    {
        if (borrowedElementData is not var (element, dummy, parent)) return;
        borrowedElementData = null;
        if (element != null && parent != null && dummy != null)
        {
            element.SetParent(parent);
            element.SiblingIndex = dummy.SiblingIndex;
            CopyPlacement(dummy, element);
            dummy.SetParent(null);
        }
        else
        {
            Stage.Destroy(element);
        }
        Stage.Destroy(dummy);
    }

    public void TestBorrow()
    {
        if (borrowElementTest != null) BorrowElement(borrowElementTest);
    }

    protected override void EachLateFrame() => FollowDummy();

    static void CopyPlacement(RectNode from, RectNode to)
    {
        (to.AnchorMin, to.AnchorMax, to.Pivot) = (from.AnchorMin, from.AnchorMax, from.Pivot);
        (to.SizeDelta, to.AnchoredPosition, to.LocalScale) = (from.SizeDelta, from.AnchoredPosition, from.LocalScale);
    }

    // Most widgets are measured by their content, which the placeholder lacks, so it asks for the size that they came to.
    static LayoutElement RoomOf(RectNode element) => new()
    {
        IgnoresLayout = element.Get<LayoutElement>() is { IgnoresLayout: true },
        MinWidth = element.Size.X,
        MinHeight = element.Size.Y,
        PreferredWidth = element.Size.X,
        PreferredHeight = element.Size.Y,
    };

    void FollowDummy()
    {
        if (borrowedElementData is not var (element, dummy, _) || element == null || dummy == null) return;
        (element.SizeDelta, element.Position) = (dummy.Size, dummy.Position);
    }

    sealed record BorrowedElementData(RectNode Element, RectNode Dummy, Node Parent);
}
