/*
 * Slides a row of pages sideways and keeps the buttons, dots and hint in step with the page shown.
 * Buttons and swipes both end in ScrollBy, which starts a tween that Place draws and Settle
 * finishes. Between slides only the current page is active.
 */
namespace Varnholt.Game.Quests.Daily.Window;

/// <summary>A row of pages, of which one shows, turned by buttons or a swipe.</summary>
public sealed class PanelScroller : UiComponent
{
    public Button prevButton = null!;
    public Button nextButton = null!;

    /// <summary>A hint that shows while there is a page after the current one.</summary>
    public Node notifyNextButton = null!;

    public PanelSwipeDetector swipeDetector = null!;
    public RectNode[] panelsToScroll = [];

    /// <summary>The dot of each page, shown while it is the current one.</summary>
    public Node[] panelPoints = [];

    public float animationTime = 0.45f;

    Tween? currentScrollAnimation;
    int currentShownPanelIndex;

    public void ScrollToTheLeft() => ScrollBy(-1);

    public void ScrollToTheRight() => ScrollBy(1);

    protected override void WhenStarted()
    {
        Settle(0);
        prevButton.Clicked.Add(ScrollToTheLeft);
        nextButton.Clicked.Add(ScrollToTheRight);
        // Other directions give 0, which ScrollBy ignores.
        swipeDetector.OnSwipe += swipe => ScrollBy(swipe.Direction switch { SwipeDirection.Left => -1, SwipeDirection.Right => 1, _ => 0 });
    }

    void ScrollBy(int pages)
    {
        var target = currentShownPanelIndex + pages;
        // A request during a slide or past either end is dropped, not queued.
        if (pages == 0 || currentScrollAnimation is { IsRunning: true } || target < 0 || target >= panelsToScroll.Length) return;

        // Settle left this page inactive, so it has to be woken before it slides in.
        panelsToScroll[target].SetActive(true);
        prevButton.IsInteractable = nextButton.IsInteractable = false;
        notifyNextButton.SetActive(false);
        ShowDot(target);
        currentScrollAnimation = Tween.Value(Node, currentShownPanelIndex, target, animationTime, Place)
            .Eased(Ease.OutBack).InRealTime().OnComplete(() => Settle(target));
    }

    /// <summary>
    /// The one place where the current index changes, so during a slide it still names the page
    /// being left.
    /// </summary>
    void Settle(int page)
    {
        currentShownPanelIndex = page;
        Place(page);
        ShowDot(page);
        foreach (var (index, panel) in panelsToScroll.Index()) panel.SetActive(index == page);
        prevButton.IsInteractable = page > 0;
        nextButton.IsInteractable = page < panelsToScroll.Length - 1;
        notifyNextButton.SetActive(nextButton.IsInteractable);
    }

    /// <summary>
    /// Takes fractions, as the tween runs between page numbers. At page 0.25 and a width of 800,
    /// page 0 stands at -200 and page 1 at 600.
    /// </summary>
    void Place(float page)
    {
        foreach (var (index, panel) in panelsToScroll.Index()) panel.AnchoredPosition = panel.AnchoredPosition with { X = RectNode.Size.X * (index - page) };
    }

    void ShowDot(int page)
    {
        foreach (var (index, dot) in panelPoints.Index()) dot.SetActive(index == page);
    }
}
