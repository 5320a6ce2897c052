/*
 * Switches between the panels in windowsPrefabs and keeps the last index in a static property,
 * which outlives the window and is loaded again on creation.
 */
namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>The window of the fighter's looks; it reopens on the panel that it showed last.</summary>
public sealed class CustomizeWindow : TabbedWindow
{
    public Node[] windowsPrefabs = [];

    public static event Action<int, int>? OnActiveWindowChangedPrevAndCurrent;

    public static int CurrentWindowIndex { get; private set; }

    public void ChangeCurrentWindow(int newIndex, UiPanelArgs? uiPanelArgs) => LoadTargetPanel(newIndex, uiPanelArgs);

    public void LoadTargetPanel(int targetPanel, UiPanelArgs? argument)
    {
        // Raised before the index is stored, so a listener reading CurrentWindowIndex still sees
        // the old panel; on creation both arguments are equal.
        OnActiveWindowChangedPrevAndCurrent?.Invoke(CurrentWindowIndex, targetPanel);
        CurrentWindowIndex = targetPanel;
        ShowPage(windowsPrefabs, targetPanel, argument);
    }

    protected override void WhenCreated() => LoadTargetPanel(CurrentWindowIndex, null);
}
