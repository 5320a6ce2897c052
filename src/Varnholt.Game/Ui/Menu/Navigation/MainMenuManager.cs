using Varnholt.Game.Ui.Menu.Entries;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>A window with its arguments: a template in the stack, an instance among the open windows.</summary>
public sealed record ManageablePanelData(Node panel, UiPanelArgs? args = null);

/// <summary>
/// The menu's window manager. It shows one main window with overlays above it, and keeps the way that the player came in a stack of
/// templates which outlives the scene, so that after a battle the same window opens again.
/// </summary>
public sealed partial class MainMenuManager : Component
{
    public Node _defaultWindow = null!;
    public Node mainWindowContainer = null!;
    public Node containerBelowHeader = null!;
    public Node containerAboveHeader = null!;
    public Button backButton = null!;
    public MainMenuHeader header = null!;

    static MainMenuManager? s_latest;

    // Each list is newest first.
    readonly List<ManageablePanelData> activeMainWindows = [];
    readonly List<ManageablePanelData> activeBelowHeaderWindows = [];
    readonly List<ManageablePanelData> activeAboveHeaderWindows = [];

    // Set this early because other components of the scene use it as they are created.
    public MainMenuManager() => s_latest = this;

    public event Action<HeaderElementType>? OnClickHeaderElement;

    /// <summary>Raised after the first window was shown.</summary>
    public event Action? OnInit;

    /// <summary>May be raised several times for one opening, and is not when an overlay closes.</summary>
    public event Action<UiManageablePanelType>? OnChangedWindow;

    /// <summary>Raised before a window closes, with whether the back button or key did it.</summary>
    public event Action<Node, bool>? OnWindowClosed;

    /// <summary>Null outside the menu.</summary>
    public static MainMenuManager Inst => s_latest is { Node.IsLive: true } ? s_latest : null!;

    public static Stack<ManageablePanelData> WindowPrefabStack { get; } = [];

    /// <summary>Set by windows that no popup may interrupt.</summary>
    public static bool IsBlockShowWindow { get; set; }

    /// <summary>The topmost open window.</summary>
    public Node? ActiveWindow { get; private set; }

    /// <summary>The arguments of the active window, which a window with a canvas of its own leaves as they were.</summary>
    public UiPanelArgs? currentArgs;

    public List<ManageablePanelData> ActiveWindows => [.. activeMainWindows, .. activeBelowHeaderWindows, .. activeAboveHeaderWindows];

    /// <summary>While set, the Escape key is ignored.</summary>
    public bool DisableBack { get; set; }

    public bool inited { get; private set; }

    public UiManageablePanelType LastWindowType { get; private set; }

    ManageablePanelData? Topmost =>
        activeAboveHeaderWindows.FirstOrDefault() ?? activeBelowHeaderWindows.FirstOrDefault() ?? activeMainWindows.FirstOrDefault();

    public static UiManageablePanelType GetWindowType(Node? window) =>
        window != null && window.Get<UiManageablePanel>() is { } panel ? panel.PanelType : UiManageablePanelType.Unknown;

    /// <summary>Stacks a window without opening it, so that it opens when the menu next starts.</summary>
    public static void AddPanelInStack(UiManageablePanelType type, UiPanelArgs? argument = null)
    {
        if (UiManageablePanelStorage.GetPanel(type) is { } template) WindowPrefabStack.Push(new(template, argument));
    }

    public static void ChangeLastArgument(UiPanelArgs? newArgument)
    {
        if (newArgument is not null && WindowPrefabStack.TryPop(out var top)) WindowPrefabStack.Push(top with { args = newArgument });
    }

    public void SetHeaderElements(HeaderElementsControl? control) => header.SetHeaderElements(control);

    public HeaderElement? GetHeaderElement(HeaderElementType type) => header.GetHeaderElement(type);

    public bool IsActiveHeaderElement(HeaderElementType type) => header.IsActiveElement(type);

    public void EnableBackButton() => header.EnableBackButton();

    public void DisableBackButton() => header.DisableBackButton();

    protected override void WhenCreated()
    {
        backButton.Clicked.Add(() => ShowPrevWindow(byBackButton: true));
        header.OnClickHeaderElement += element => OnClickHeaderElement?.Invoke(element);
    }

    protected override void WhenStarted()
    {
        WindowPrefabStack.TryPop(out var top);
        // The same window stacked twice would count as already open.
        while (WindowPrefabStack.TryPeek(out var below) && below.panel == top?.panel) WindowPrefabStack.Pop();
        ShowWindow(top?.panel, top?.args);
        inited = true;
        OnInit?.Invoke();
    }

    // An ad covers the whole game and takes its keys, as the ad service does, so the menu gets none of them while one shows.
    protected override void EachFrame()
    {
        if (DisableBack || !Keyboard.WasPressed(Key.Escape) || AdPlacard.IsUp) return;

        // An open list lies over everything, so it is the first thing that the key closes.
        if (Stage.FindAll<Dropdown>().Find(static list => list.IsOpen) is { } list) list.Close();
        else if (MessagesManager.IsActiveDialog) MessagesManager.Back();
        // A reward window that is being destroyed compares equal to null, but is not null to a pattern.
        else if (TournamentRewardWindow.instance != null) TournamentRewardWindow.instance.Back();
        else ShowPrevWindow(byBackButton: true);
    }
}
