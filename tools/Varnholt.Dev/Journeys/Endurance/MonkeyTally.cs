using Varnholt.Game.Ui.Menu.Navigation;

namespace Varnholt.Dev.Journeys.Endurance;

/// <summary>
/// What the monkey reached, summed over its launches: how many game seconds it spent in each scene and with each menu window open, what
/// it did, and which controls it clicked. It shows whether a seed played the game or only knocked at one door.
/// </summary>
sealed class MonkeyTally
{
    const string Note = "monkey tally";

    public SortedDictionary<string, float> Scenes = [];
    public SortedDictionary<string, float> Windows = [];
    public SortedDictionary<string, int> Actions = [];
    public SortedSet<string> Clicked = [];

    /// <summary>All scenes and menu windows that there are, for what was never reached; only the game's process knows them.</summary>
    public SortedSet<string> AllScenes = [], AllWindows = [];

    public static MonkeyTally Recall(Player player) => player.Recall(Note, new MonkeyTally());

    /// <summary>The tally that the launches in a data folder left, or none if none finished.</summary>
    public static MonkeyTally? Read(string dataFolder) => Player.TryReadNote<MonkeyTally>(dataFolder, Note);

    public void Remember(Player player)
    {
        AllScenes = [.. SceneLoader.All.Select(scene => scene.Name)];
        AllWindows = [.. Enum.GetValues<UiManageablePanelType>().Where(type => Resources.Exists<Node>(UiManageablePanelStorage.PathOf(type))).Select(type => $"{type}")];
        player.Remember(Note, this);
    }

    float _lastLook;

    /// <summary>Puts the time since the last look down to the scene and the windows that are open now.</summary>
    public void Look()
    {
        var seconds = Clock.RealTime - _lastLook;
        _lastLook = Clock.RealTime;
        Add(Scenes, SceneLoader.Active?.Name ?? "none", seconds);
        if (MainMenuManager.Inst is not { } menu) return;

        // A window may show another inside it, as the profile shows the inventory.
        var shown = menu.ActiveWindows.SelectMany(window => window.panel.GetAllInChildren<UiManageablePanel>()).Select(panel => WindowName(panel.Node));
        foreach (var window in shown.Distinct()) Add(Windows, window, seconds);
    }

    public void Did(string action) => Actions[action] = Actions.GetValueOrDefault(action) + 1;

    /// <summary>Notes a clicked control by where it sits, with the numbers of copies in lists left out.</summary>
    public void Clicks(Node target)
    {
        Did("click");
        Clicked.Add(string.Join('/', target.Path.Split('/').Select(name => name.TrimEnd(" ()0123456789".ToCharArray()))));
    }

    public string Summary() =>
        $"""
         Seconds in each scene: {Listed(Scenes)}
         Scenes never reached: {string.Join(", ", AllScenes.Except(Scenes.Keys))}
         Seconds with each window open: {Listed(Windows)}
         Menu windows never open: {string.Join(", ", AllWindows.Except(Windows.Keys))}
         Actions: {Listed(Actions)}
         Distinct controls clicked: {Clicked.Count}, in {string.Join(", ", Clicked.GroupBy(Area).Select(area => $"{area.Key} {area.Count()}"))}
         """;

    static string WindowName(Node panel) => MainMenuManager.GetWindowType(panel) is var type and not UiManageablePanelType.Unknown ? $"{type}" : panel.Name;

    // The first two levels below the root name the screen or window that a control is on.
    static string Area(string path) => string.Join('/', path.Split('/').Take(3));

    static string Listed<T>(SortedDictionary<string, T> counts) => string.Join(", ", counts.Select(pair => $"{pair.Key} {pair.Value:0}"));

    static void Add(SortedDictionary<string, float> seconds, string key, float more) => seconds[key] = seconds.GetValueOrDefault(key) + more;
}
