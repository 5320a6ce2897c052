namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>The tabbed window of the player's own fighter: inventory, stats, looks and name.</summary>
public sealed class ProfileWindow : TabbedWindow, IBackHandler
{
    /// <summary>The calendar opens the inventory by an index of its own.</summary>
    public const int InventoryTab = 0, StatsTab = 1, CalendarTab = 2, HairTab = 3, ColorsTab = 4, NameTab = 5;

    const string LastTabKey = "LastProfileWindowTab";

    public Node[] _windowsPrefubs = [];

    public static event Action<int, int>? OnActiveWindowChangedPrevAndCurrent;

    /// <summary>Negative until a tab has been chosen in this run.</summary>
    public static int currentWindowIndex { get; private set; } = -1;

    /// <summary>Setting it also remembers the tab for the next run, which the tab buttons do not.</summary>
    public int CurrentWindowIndex
    {
        get => currentWindowIndex;
        set
        {
            if (value == currentWindowIndex) return;

            LoadTargetPanel(value, null);
            Save(value);
        }
    }

    public static void SetPanelIndex(int index)
    {
        if (Stage.Find<ProfileWindow>() is { } open) open.CurrentWindowIndex = index;
        else Save(currentWindowIndex = index);
    }

    public static void Save(int index) => Preferences.SetInt(LastTabKey, index == NameTab ? InventoryTab : index);

    public void ChangeCurrentWindow(int newIndex, UiPanelArgs? uiPanelArgs)
    {
        if (newIndex != currentWindowIndex) LoadTargetPanel(newIndex, uiPanelArgs);
    }

    public void LoadTargetPanel(int targetPanel, UiPanelArgs? argument)
    {
        OnActiveWindowChangedPrevAndCurrent?.Invoke(currentWindowIndex, targetPanel);
        currentWindowIndex = targetPanel;
        ShowPage(_windowsPrefubs, targetPanel, argument);
    }

    /// <summary>Only the page itself may take the step; what lies inside it is the page's own affair.</summary>
    public bool Back() => CurrentWindowInst?.Get<IBackHandler>()?.Back() ?? true;

    protected override void WhenCreated()
    {
        if (currentWindowIndex < 0) CurrentWindowIndex = Preferences.GetInt(LastTabKey, InventoryTab);
        else LoadTargetPanel(currentWindowIndex, null);
    }
}
