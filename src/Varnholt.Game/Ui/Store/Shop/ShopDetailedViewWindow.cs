using Varnholt.Game.Ui.Inventory.Items;

namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>Lifts a copy of a shop card to the middle of the screen, where the player confirms the purchase.</summary>
public sealed class ShopDetailedViewWindow : Component
{
    public List<Button> closeButtons = [];
    public Node container = null!;
    public Curve scaleAnimationCurve = Curve.Constant(1);
    public Curve moveAnimationCurve = Curve.Ramp;
    public float duration = 0.35f;

    /// <summary>The share of the move after which the caller's step runs.</summary>
    public float keyPoint = 0.6f;

    Node? detailedViewObject;

    public void OpenWindow() => Node.SetActive(true);

    public void CloseWindow()
    {
        Stage.Destroy(detailedViewObject);
        Node.SetActive(false);
    }

    public void ShowDetailedView(RectNode view, Vector3 worldPosition, Action? then)
    {
        OpenWindow();
        detailedViewObject = view;
        var size = view.Size;
        container.AddChild(view);
        (view.AnchorMin, view.AnchorMax, view.SizeDelta, view.Position) = (new(0.5f), new(0.5f), size, worldPosition);
        view.Add(new ScaleAnimation { duration = duration, XSizeCurve = scaleAnimationCurve, YSizeCurve = scaleAnimationCurve }).Play();
        var move = new MoveToPointAnimation
        {
            AnimatedObject = view,
            StartPosition = view.LocalPosition,
            XPositionCurve = moveAnimationCurve,
            YPositionCurve = moveAnimationCurve,
            duration = duration,
        };
        Stage.Create("moveAnimationContainer", view).Add(move).Play().ThenFromKeyPoint(then, keyPoint);
    }

    /// <summary>Lifts the copy of a card and asks on its panel whether to pay.</summary>
    public void Confirm(Component copy, SellCardsPanel question, Currency currency, int cost, Action onYes, Action onNo)
    {
        copy.Node.Name += " (Detailed)";
        ShowDetailedView(copy.RectNode, copy.Node.Parent!.Position, () =>
        {
            question.SetOnYes(onYes);
            question.SetOnNo(onNo);
            question.AskToSpend(currency, cost);
        });
    }

    protected override void WhenStarted() => closeButtons.ForEach(button => button.Clicked.Add(CloseWindow));
}
