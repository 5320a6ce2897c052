using System.Diagnostics;
using Varnholt.Content.Characters;
using Varnholt.Content.Scenes;
using Varnholt.Desktop.Devices;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Shell;
using Varnholt.Game.Shell.Services;

namespace Varnholt.Desktop;

/// <summary>Runs the game in a window, on the machine's own clock.</summary>
sealed class WindowHost(string dataFolder, GameWindow window) : IHost
{
    const int MinimisedFrameRate = 10;

    /// <summary>Bounds the pace where the driver ignores vertical sync.</summary>
    const int HighestFrameRate = 240;

    public string DataFolder => dataFolder;
    public TimeProvider Time => TimeProvider.System;
    public int Seed { get; } = Random.Shared.Next();
    public bool WaitsForBackgroundWork => false;

    /// <summary>Plays until the window is closed, the game quits or the process is asked to stop.</summary>
    public void Run(Uri? server, CancellationToken stop)
    {
        ArtCache.Folder = Path.Combine(dataFolder, "cache");
        MenuScene.Prepare();
        FighterModels.MakeAllInBackground();
        using var loop = new GameLoop(this);
        using var sound = new SoundOutput();
        var input = new InputFeeder();
        window.Attach();
        Device.Display = window;
        WebPages.Browser = SystemBrowser.Open;
        using var services = GameStartup.Start(server);
        window.SetIcon(Resources.Load<Sprite>("Icons/helmet"));
        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.IsCloseRequested && !loop.IsQuitRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            PlayFrame(loop, input, (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            input.Feed();
            lastFrame = now;
            Rest(Stopwatch.GetElapsedTime(now));
        }

        // The last save needs the services, so the loop ends first.
        loop.Dispose();
    }

    void PlayFrame(GameLoop loop, InputFeeder input, float seconds)
    {
        window.Attach();
        loop.SetFocus(window.HasFocus);
        loop.SetPaused(window.IsMinimised);
        loop.Advance(seconds);
        // The window keeps only sixteen presses between two polls, so it is read after the update and again after the scene is drawn.
        input.Poll();
        if (SceneLoader.IsSettling) window.KeepShowing(input.BeforeWindowPolls);
        else window.Show(input.Poll, input.BeforeWindowPolls);
        if (Keyboard.WasPressed(Key.F11)) window.ToggleFullScreen();
    }

    void Rest(TimeSpan spent)
    {
        var rate = window.IsMinimised ? MinimisedFrameRate : Quality.TargetFrameRate > 0 ? Quality.TargetFrameRate : HighestFrameRate;
        var left = TimeSpan.FromSeconds(1.0 / rate) - spent;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }
}
