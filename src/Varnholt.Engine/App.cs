namespace Varnholt.Engine;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => GameLoop.Current.Host.DataFolder;

    /// <summary>Whether this is the developers' build rather than a player's copy: the developer's tool sets it, whatever the build configuration.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>The drawing surface in pixels; the host keeps it current.</summary>
    public static Vector2 ScreenSize
    {
        get => GameLoop.Current.ScreenSize;
        set => GameLoop.Current.ScreenSize = value;
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => GameLoop.Current.IsQuitRequested = true;
}
