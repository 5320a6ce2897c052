/*
 * Slides a marker to the picked tab and recolours the tab texts. A click, wired in WhenStarted,
 * calls ChangeTab, which starts the animations, stores the index and raises ChangedTab at once.
 * The colours follow 0.25 later through ShowStatusView, which hands each TabSelect its state.
 */
namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>A strip of tabs with a marker that slides to the chosen one.</summary>
public sealed class SelectorTabs : Component
{
    public List<TabSelect> tabs = [];
    public Node selector = null!;
    public MoveToPointAnimation selectMove = null!;
    public ScaleAnimation selectScaleAnimation = null!;

    int currentTab;

    public event Action<int>? ChangedTab;

    public void ChangeTab(int index)
    {
        if (index >= tabs.Count) return;

        var (from, tab) = (selector.LocalPosition, tabs[index].Node);
        (selectMove.StartPosition, selectMove.EndPosition) = (from, new(tab.LocalPosition.X, from.Y, 0));
        // Resets the pose while the animation still points at the previous tab; after the next
        // line it would act on the new one.
        selectScaleAnimation.SetPose(0);
        selectScaleAnimation.AnimatedObject = tab;
        selectMove.SetPose(0).Play().ThenPlay(selectScaleAnimation);
        currentTab = index;
        ChangedTab?.Invoke(index);
        // ShowStatusView reads currentTab when it runs, so after two quick changes both delayed
        // calls show the later tab.
        CallAfter(0.25f, ShowStatusView);
    }

    public void ShowStatusView()
    {
        foreach (var (index, tab) in tabs.Index())
            tab.SetActive(index == currentTab);
    }

    protected override void WhenStarted()
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Select.Clicked.Add(() => ChangeTab(index));
        ShowStatusView();
    }
}

/// <summary>One tab of a <see cref="SelectorTabs"/>, dimmed unless it is the chosen one.</summary>
public sealed class TabSelect : Component
{
    public Button select = null!;
    public Label text = null!;

    Color baseColor;

    public Button Select => select;
    public Label Text => text;

    public void SetActive(bool isActive) => text.Color = isActive ? baseColor : select.DisabledTint;

    protected override void WhenCreated() => baseColor = text.Color;
}
