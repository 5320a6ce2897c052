using System.Runtime.CompilerServices;
using SkiaSharp;
using Varnholt.Desktop;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Online.Startup;

namespace Varnholt.Dev.Hosting;

/// <summary>The surroundings of one run of the game.</summary>
public sealed record PlaySettings(string DataFolder, WindowSize Size, string Language = "English", int Seed = 1)
{
    /// <summary>Where pictures go; without it none are taken.</summary>
    public string? PictureFolder { get; init; }

    public bool ShowsEveryFrame { get; init; }

    /// <summary>The calendar time at the start, if not the usual one.</summary>
    public DateTimeOffset? Start { get; init; }
}

/// <summary>Something that a script expected did not happen.</summary>
public sealed class ScriptFailure(string message) : Exception(message);

/// <summary>
/// Plays the game from a script, on a clock that moves only when the script waits. The same script runs with or without a window,
/// and fails at the first exception that the game logs.
/// </summary>
public partial class Player : IDisposable
{
    const string LanguagePreference = "currentLanguageVarnholt";
    const int RecentLogLines = 12;

    readonly List<LogEntry> _log = [];
    Exception? _loggedException;
    IDisposable? _services;
    GameWindow? _window;
    bool _stopsPopups;

    public Player(PlaySettings settings)
    {
        Settings = settings;
        Log.Written += Record;
        ArtCache.Folder = Path.Combine(AppContext.BaseDirectory, "art-cache");
        Host = new(settings.DataFolder, settings.Seed, settings.Start);
        App.ScreenSize = new(settings.Size.Width, settings.Size.Height);
        if (!Preferences.HasKey(LanguagePreference)) Preferences.SetString(LanguagePreference, settings.Language);
        GameStartup.InstallContent();
    }

    public PlaySettings Settings { get; }
    public HeadlessHost Host { get; }
    public IReadOnlyList<LogEntry> Logged => _log;

    /// <summary>Opens on first use.</summary>
    public GameWindow Window => _window ??= OpenWindow();

    /// <summary>Starts the whole game as <c>./play</c> does.</summary>
    public void StartGame(Uri? server = null)
    {
        _services = GameStartup.Start(server);
        RunFrames();
    }

    /// <summary>Waits for the login, then leaves the loading scene for an empty stage in place of the game's first scene.</summary>
    public void LeaveAfterLogin()
    {
        WaitUntil(() => CloudSaverInitializer.FinishedLoading);
        SceneLoader.Load(new SceneRecipe(-1, "Studio", () => []));
        RunFrames();
    }

    /// <summary>Loads a scene directly, past the game's own way of getting there.</summary>
    public void LoadScene(int index)
    {
        var load = SceneLoader.Load(index);
        WaitUntil(() => load.IsDone, 60);
    }

    /// <summary>Swaps whatever runs for a stage of these nodes alone, and waits until it stands.</summary>
    public void LoadStage(string name, Func<IEnumerable<Node>> build)
    {
        var load = SceneLoader.Load(new SceneRecipe(-1, name, build));
        WaitUntil(() => load.IsDone);
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (Settings.ShowsEveryFrame) Window.Attach();
            Host.RunFrames();
            if (Settings.ShowsEveryFrame) ShowFrame();
            ThrowIfExceptionWasLogged();
        }
    }

    /// <summary>As the game's window does, which shows nothing of a scene that is still settling in.</summary>
    void ShowFrame()
    {
        if (SceneLoader.IsSettling) Window.KeepShowing();
        else Window.Show();
    }

    /// <summary>Plays for a time on the unscaled clock. Journeys should rather wait for a condition.</summary>
    public void Run(float seconds) => RunFrames(Scalar.RoundToInt(seconds / Host.FrameLength));

    /// <summary>Plays until the condition holds, and tells whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = 20)
    {
        for (var waited = 0f; !condition(); waited += Host.FrameLength)
        {
            if (waited >= seconds) return false;
            RunFrames();
        }
        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Expect(TryWaitUntil(condition, seconds), $"within {seconds} s: {what.Replace("() => ", "")}");

    /// <summary>Waits for a component of a type to be on an active node.</summary>
    public T WaitFor<T>(float seconds = 20) where T : class
    {
        WaitUntil(() => Stage.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Stage.Find<T>()!;
    }

    public void WaitForScene(int index, float seconds = 60) => WaitUntil(() => SceneLoader.Active?.Index == index, seconds, $"scene {index}");

    /// <summary>Moves the calendar on at a stroke, as a sleeping computer sees it. Game time does not move.</summary>
    public void JumpClock(TimeSpan span)
    {
        Host.Time.Advance(span);
        RunFrames();
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition) throw new ScriptFailure($"Expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Saves what the window shows as NAME.png, if this run takes pictures.</summary>
    public void Picture(string name)
    {
        if (Settings.PictureFolder == null) return;

        using var image = Png.ToImage(Capture());
        Save(image, name);
        foreach (var label in Stage.FindAll<Label>().Where(label => label.IsEnabled && IsDrawn(label.Node) && label.Overflows))
            Console.WriteLine($"{name}: \"{label.Text}\" is cut in {label.Node}");
    }

    /// <summary>False under a canvas that is switched off, as a cutscene does to all others, whose layout waits until it is back.</summary>
    static bool IsDrawn(Node node)
    {
        for (Node? parent = node; parent != null; parent = parent.Parent)
        {
            if (parent.Get<Canvas>() is { IsEnabled: false })
                return false;
        }
        return true;
    }

    public Texture Capture()
    {
        Window.Attach();
        var picture = Window.Capture();
        ThrowIfExceptionWasLogged();
        return picture;
    }

    public void Dispose()
    {
        Host.Dispose();
        _services?.Dispose();
        _window?.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a script and quits the game; prints what went wrong, if anything did.</summary>
    internal bool Perform(string name, Action script)
    {
        try
        {
            if (Settings.PictureFolder != null) Window.Attach();
            script();
            Host.Dispose();
            ThrowIfExceptionWasLogged();
            return true;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            HoldThePower();
            Explain(name, exception);
            return false;
        }
    }

    private protected void Save(SKImage image, string name) => Png.Save(image, Path.Combine(Settings.PictureFolder!, name + ".png"));

    void Explain(string name, Exception exception)
    {
        var scriptLines = exception.StackTrace!.Split('\n').Where(line => !line.Contains(typeof(Player).Namespace!));
        Console.WriteLine($"{name} failed at {Clock.RealTime:0.0} s: {(exception is ScriptFailure ? $"{exception.Message}\n{string.Join('\n', scriptLines)}" : exception)}");
        lock (_log)
        {
            // Diagnostic lines, some of which come every frame, would crowd out what led up to the failure.
            foreach (var entry in _log.Where(entry => entry is { Exception: null, Level: > LogLevel.Debug }).TakeLast(RecentLogLines)) Console.WriteLine($"   {entry}");
        }

        _loggedException = null;
        if (_window != null) Log.Guard(() => Picture(name + "-failed"));
    }

    GameWindow OpenWindow()
    {
        VirtualDisplay.Ensure();
        return new(Settings.Size, waitsForDisplay: Settings.ShowsEveryFrame && !VirtualDisplay.IsInUse);
    }

    void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            _loggedException ??= entry.Exception;
        }
    }

    void ThrowIfExceptionWasLogged()
    {
        if (_loggedException != null) throw new ScriptFailure($"The game logged {_loggedException}\nwhile the script was");
    }
}
