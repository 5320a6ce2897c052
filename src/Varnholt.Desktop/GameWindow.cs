using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Varnholt.Desktop.Drawing;
using Varnholt.Desktop.Drawing.Gpu;
using Varnholt.Engine.Rendering.Pipeline;
using Varnholt.Game.Shell;

namespace Varnholt.Desktop;

/// <summary>The native window. It draws whatever the running game holds and knows nothing of its rules.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    public const string Title = "Varnholt";

    const int IconSize = 128;

    readonly SceneRenderer _scene;
    readonly CanvasRenderer _canvases;

    /// <param name="size">In pixels; without one, the window takes the default size at the display's scale.</param>
    /// <param name="waitsForDisplay">Vertical sync.</param>
    public GameWindow(WindowSize? size, bool waitsForDisplay)
    {
        if (!HasDisplay) throw new LaunchException("Varnholt needs a display to open its window, and DISPLAY is not set.");

        NativeHeap.Tune();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfOpeningFailed);
        // Elsewhere a window is measured in real pixels already.
        var retina = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | retina | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        var (width, height) = size ?? WindowSize.Default;
        Raylib.InitWindow(width, height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size == null && retina == 0) GrowToDisplayScale();

        OpenGl.Connect();
        _scene = new();
        _canvases = new();
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public WindowSize PixelSize => new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
    public DrawStatistics LastFrame => _scene.LastFrame;
    public bool IsCloseRequested => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Tells the running game how large the window is and that pictures can be rendered. Call it before each frame.</summary>
    public void Attach()
    {
        App.ScreenSize = new(PixelSize.Width, PixelSize.Height);
        RenderScene.Current.Pictures = _scene;
    }

    public void SetIcon(Sprite? icon)
    {
        // On macOS the icon belongs to the application bundle.
        if (OperatingSystem.IsMacOS() || icon?.Rasterize(IconSize, IconSize) is not { } picture) return;

        fixed (uint* pixels = picture.Pixels)
            Raylib.SetWindowIcon(new() { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>
    /// Draws the frame, shows it and gathers the window's events. <paramref name="afterScene"/> is called once the scene is drawn,
    /// which takes the longest, and <paramref name="beforePoll"/> just before the window polls its events.
    /// </summary>
    public void Show(Action? afterScene = null, Action? beforePoll = null)
    {
        Log.Guard((Window: this, AfterScene: afterScene), static frame => frame.Window.Draw(isStill: false, frame.AfterScene));
        beforePoll?.Invoke();
        Raylib.EndDrawing();
    }

    /// <summary>Gathers the window's events and leaves the picture that it shows as it is, for a frame that has nothing ready to show.</summary>
    public void KeepShowing(Action? beforePoll = null)
    {
        beforePoll?.Invoke();
        Raylib.PollInputEvents();
    }

    /// <summary>Like <see cref="Show"/>, and gives the picture.</summary>
    public Texture Capture()
    {
        Draw(isStill: true);
        var picture = OpenGl.ReadPicture(PixelSize.Width, PixelSize.Height, isOpaque: true);
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    void Draw(bool isStill, Action? afterScene = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _canvases.Prepare();
        _canvases.Draw(behindScene: true);
        _scene.DrawCameras(PixelSize.Width, PixelSize.Height, isStill);
        afterScene?.Invoke();
        _canvases.Draw(behindScene: false);
        _scene.EndFrame();
    }

    static void GrowToDisplayScale()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(WindowSize.Default.Width, WindowSize.Default.Height);
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().X, 0.9f * MathF.Min(screen.X / size.X, screen.Y / size.Y));
        if (scale <= 1) return;

        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size * scale) / 2;
        Raylib.SetWindowSize((int)(size.X * scale), (int)(size.Y * scale));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib only logs these failures and then crashes on the missing window, so the process has to end right here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ExitIfOpeningFailed(int level, sbyte* format, sbyte* arguments)
    {
        const string NoDriver = "65542", NoSuchVersion = "65543", NoSuchFormat = "65545";
        var problem = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "Varnholt could not connect to the display.",
            ["GLFW:", "Failed", "to", "initialize", "Window"] or ["GLFW:", "Error:", NoDriver or NoSuchVersion or NoSuchFormat, ..] =>
                "Varnholt needs OpenGL 3.3, which this display's graphics driver does not offer.",
            _ => null,
        };
        if (problem == null) return;

        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }
}
