/*
 * Drives the program's window with pointer, wheel and key commands sent through Desk, then checks
 * what Mouse, Keyboard and the widgets made of them. Both scripts start alike: they claim the
 * desk, show the window, create an InputFeeder and give the window a known place, size and focus.
 * After that a command is sent while no frame runs, and Frame then feeds the events and steps the
 * engine. Pointer targets are worked out by At, which turns engine coordinates into display ones.
 */
using Varnholt.Desktop.Devices;

namespace Varnholt.Dev.Journeys.Foundation;

/// <summary>Real key, mouse and window events reach the engine once each, however quick they are, and work the kit's widgets.</summary>
sealed class DevicesJourney : Journey
{
    public override string Name => "devices";

    public override bool NeedsX11 => true;

    public override IReadOnlyList<Action<Player>> Launches => [Play, WorksTheWidgets];

    static void Play(Player player)
    {
        Desk.Claim();
        player.Window.Show();
        var feeder = new InputFeeder();
        Desk.Do("search --name Varnholt windowmove 0 0 windowsize 1000 800 windowfocus --sync");

        // Count gives the number of frames in which the condition held, so 1 means the press was
        // seen and did not last into a second frame.
        player.ExpectEqual(1, Count("mousemove 100 200 click 1", () => Mouse.WasPressed(MouseButton.Left)));
        player.ExpectEqual(new Vector2(1000, 800), App.ScreenSize);
        // The pointer was sent to y 200 from the top of a window 800 high, which is 800 - 200 =
        // 600 in the engine.
        player.Expect(Vector2.Distance(Mouse.Position, new(100, 600)) < 1, $"the pointer at (100, 600), not {Mouse.Position}");
        // Two clicks 1 ms apart arrive before the same poll, yet must show in two separate frames;
        // merged into one frame they would count as 1.
        player.ExpectEqual(2, Count("click --repeat 2 --delay 1 3", () => Mouse.WasReleased(MouseButton.Right)));
        player.ExpectEqual(1, Count("mousedown 1", () => Mouse.WasPressed(MouseButton.Left)));
        player.Expect(Mouse.IsHeld(MouseButton.Left));
        player.ExpectEqual(0, Count("mouseup 1", () => Mouse.WasPressed(MouseButton.Left)));
        // x 1500 lies outside the window, which is 1000 wide, so this click must not be heard.
        player.ExpectEqual(0, Count("mousemove 1500 200 click 1", () => Mouse.WasPressed(MouseButton.Left)));
        player.ExpectEqual(1, Count("key j", () => Keyboard.WasPressed(Key.J)));

        // No frame runs while the command does, so all its events fall between two polls.
        int Count(string command, Func<bool> happened)
        {
            Desk.Do(command);
            // All ten frames run even after a hit, so an event that is repeated or comes late is
            // counted too.
            return Enumerable.Range(0, 10).Count(_ =>
            {
                Frame(player, feeder);
                return happened();
            });
        }
    }

    static void WorksTheWidgets(Player player)
    {
        Desk.Claim();
        player.Window.Show();
        var feeder = new InputFeeder();
        Desk.Do("search --name Varnholt windowmove 0 0 windowsize 1280 720 windowfocus --sync");
        var clicks = 0;
        var (button, slider, field) = (Button("Fight", Tone.Primary).OnClick(() => clicks++), Slider().Sized(300), Field().Sized(300));
        var list = Scroll(Column([.. Enumerable.Range(0, 30).Select(row => ListRow(Number($"{row}")))])).Sized(300, 300);
        Stage.Place(Screen(0, Row(24, Column(24, button, slider, field), list)));
        // The five frames that follow this command run before At reads the first widget's
        // rectangle.
        Do("mousemove 1 1");

        Do($"mousemove {At(button)} click 1");
        player.ExpectEqual(1, clicks);

        var track = slider.RectNode.WorldRect;
        Do($"mousemove {At(new Vector2(track.Min.X + 4, track.Center.Y))} mousedown 1");
        // The drag goes in quarters: on a track 300 wide the pointer stops at 75, 150, 225 and
        // 300, and the last stop must give exactly 1.
        for (var step = 1; step <= 4; step++) Do($"mousemove {At(new Vector2(track.Min.X + track.Width * step / 4, track.Center.Y))}");
        Do("mouseup 1");
        player.ExpectEqual(1f, slider.Value);

        // The window hears one notch of the wheel between two polls, however many were turned.
        Do($"mousemove {At(list)}");
        for (var notch = 0; notch < 3; notch++) Do("click 5");
        player.Run(1);
        player.Expect(list.Position < 0.9f, $"the list scrolled down, not at {list.Position}");

        Do($"mousemove {At(field)} click 1");
        Do("type Maximus");
        Do("key BackSpace");
        player.ExpectEqual("Maximu", field.Text);

        void Do(string command)
        {
            Desk.Do(command);
            for (var i = 0; i < 5; i++) Frame(player, feeder);
        }
    }

    static void Frame(Player player, InputFeeder feeder)
    {
        player.Window.Show();
        player.Window.Attach();
        feeder.Feed();
        player.RunFrames();
    }

    // The display's y runs down, the engine's up.
    static string At(SceneObject widget) => At(widget.Outer.WorldRect.Center);

    /// <summary>
    /// Fractions are cut off, since the command gets whole pixels: on a screen 720 high, (100.7,
    /// 600) becomes "100 120".
    /// </summary>
    static string At(Vector2 point) => $"{(int)point.X} {(int)(App.ScreenSize.Y - point.Y)}";
}
