namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>The bar beside the shop: its buttons scroll to their pads, and a highlight follows the scroll.</summary>
public sealed class ShopNavigationPanel : Component
{
    public Button[] navButtons = [];
    public ScrollView scrollRect = null!;
    public RectNode selectedFront = null!;
    public float timeMultiplier = 0.6f;
    public Curve easeCurve = Curve.EaseInOut;

    List<float> panelNormalizedPositions = [];
    List<ShopPadMarker>? shopPadPanels;
    Tween? currentMoveAnimation;
    ShopPad targetShopPad;

    /// <summary>Raised at every scroll to a pad, even if the view is there already.</summary>
    public static event Action<ShopPad>? ChangePad;

    public void SetMove(ShopPad pad) => targetShopPad = pad;

    /// <summary>Scrolls to the stored pad once the layout has settled.</summary>
    public void MovePad()
    {
        selectedFront.SetActive(false);
        StartRoutine(MeasureAndMove());
    }

    public void MoveShop(ShopPad pad)
    {
        MoveScrollRect(GetPanelNormalizedScrollPosition(pad));
        if (pad == ShopPad.Chests) PlayerDataManager.HasNeed10LeagueNotification = false;
        ChangePad?.Invoke(pad);
    }

    /// <summary>The scroll position that puts the pad in the middle of the view.</summary>
    public float GetPanelNormalizedScrollPosition(ShopPad pad)
    {
        if (pad is ShopPad.InApps or ShopPad.Gold) return pad == ShopPad.Gold ? 1 : 0;

        shopPadPanels ??= scrollRect.Node.GetAllInChildren<ShopPadMarker>();
        var (content, viewWidth) = (scrollRect.Content, scrollRect.Viewport.Size.X);
        var travel = content.Size.X - viewWidth;
        if (travel <= 0 || shopPadPanels.Find(marker => marker != null && marker.ShopPad == pad) is not { } found) return 0;

        return Scalar.Clamp01((content.InverseTransformPoint(found.Node.Position).X - viewWidth / 2) / travel);
    }

    public void MoveScrollRect(float normalizedPosition)
    {
        CancelAnimations();
        scrollRect.StopMoving();
        var seconds = timeMultiplier * MathF.Sqrt(MathF.Abs(scrollRect.Position - normalizedPosition));
        currentMoveAnimation = Tween.Value(Node, scrollRect.Position, normalizedPosition, seconds, WarpScrollRect).Eased(easeCurve);
    }

    public void WarpScrollRect(float normalizedPosition) => scrollRect.Position = normalizedPosition;

    public void CancelAnimations() => currentMoveAnimation?.Stop();

    public void UpdateNavigationHighlight(float value)
    {
        var (bar, height) = (Node.RectNode, selectedFront.Size.Y);
        var top = (1 - bar.Pivot.Y) * bar.Size.Y;
        selectedFront.LocalPosition = selectedFront.LocalPosition with { Y = top - HighlightTravel(value) * (bar.Size.Y - height) - height / 2 };
    }

    protected override void WhenStarted()
    {
        foreach (var button in navButtons) button.Clicked.Add(() => MoveShop(PadOf(button)));
        MovePad();
    }

    protected override void EachFrame() => UpdateNavigationHighlight(Scalar.Clamp01(scrollRect.Position));

    static ShopPad PadOf(Button button) => button.Require<ShopPadMarker>().ShopPad;

    IEnumerable<Wait> MeasureAndMove()
    {
        yield return Wait.EndOfFrame;
        selectedFront.SizeDelta = navButtons[0].RectNode.Size;
        panelNormalizedPositions = [.. navButtons.Select(button => GetPanelNormalizedScrollPosition(PadOf(button)))];
        selectedFront.SetActive(true);
        MoveShop(targetShopPad);
    }

    /// <summary>From 0 at the first button to 1 at the last.</summary>
    float HighlightTravel(float scroll)
    {
        var positions = panelNormalizedPositions;
        var next = 0;
        while (next < positions.Count && positions[next] < scroll) next++;
        if (next == 0 || next == positions.Count) return scroll;

        // The entry before the first one at or past the scroll is smaller, so the gap is never zero.
        return (next + (scroll - positions[next]) / (positions[next] - positions[next - 1])) / (positions.Count - 1);
    }
}
