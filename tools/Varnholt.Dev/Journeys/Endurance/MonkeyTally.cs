using System.Text.RegularExpressions;
using Varnholt.Game.Ui.Menu.Navigation;

namespace Varnholt.Dev.Journeys.Endurance;

/// <summary>
/// What the monkey reached, summed over its launches: how many game seconds it spent in each scene and with each menu window open, what
/// it did, and which controls it clicked. It shows whether a seed played the game or only knocked at one door.
/// </summary>
sealed partial class MonkeyTally
{
    const string Note = "monkey tally";

    public SortedDictionary<string, float> Scenes = [];
    public SortedDictionary<string, float> Windows = [];
    public SortedDictionary<string, int> Actions = [];
    public SortedSet<string> Clicked = [];

    /// <summary>Errors and warnings that the game logged without an exception, which do not fail the journey, by how often.</summary>
    public SortedDictionary<string, int> Complaints = [];

    /// <summary>All scenes and menu windows that there are, for what was never reached; only the game's process knows them.</summary>
    public SortedSet<string> AllScenes = [], AllWindows = [];

    public static MonkeyTally Recall(Player player) => player.Recall(Note, new MonkeyTally());

    /// <summary>The tally that the launches in a data folder left, or none if none finished.</summary>
    public static MonkeyTally? Read(string dataFolder) => Player.TryReadNote<MonkeyTally>(dataFolder, Note);

    public void Remember(Player player)
    {
        foreach (var entry in player.Logged.Where(entry => entry.Level is LogLevel.Warning or LogLevel.Error && entry.Exception == null))
        {
            var complaint = $"{entry.Level}: {Digits().Replace(entry.Message, "#")}";
            Complaints[complaint] = Complaints.GetValueOrDefault(complaint) + 1;
        }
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
         Logged complaints: {(Complaints.Count == 0 ? "none" : string.Concat(Complaints.Select(pair => $"\n  {pair.Value} × {pair.Key}")))}
         Distinct controls clicked: {Clicked.Count}, in {string.Join(", ", Clicked.GroupBy(Area).Select(area => $"{area.Key} {area.Count()}"))}
         """;

    static string WindowName(Node panel) => MainMenuManager.GetWindowType(panel) is var type and not UiManageablePanelType.Unknown ? $"{type}" : panel.Name;

    // The first two levels below the root name the screen or window that a control is on.
    static string Area(string path) => string.Join('/', path.Split('/').Take(3));

    static string Listed<T>(SortedDictionary<string, T> counts) => string.Join(", ", counts.Select(pair => $"{pair.Key} {pair.Value:0}"));

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    static void Add(SortedDictionary<string, float> seconds, string key, float more) => seconds[key] = seconds.GetValueOrDefault(key) + more;
}
