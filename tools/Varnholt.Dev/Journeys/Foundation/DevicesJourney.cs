using Varnholt.Desktop.Devices;

namespace Varnholt.Dev.Journeys.Foundation;

/// <summary>Real key, mouse and window events reach the engine once each, however quick they are.</summary>
sealed class DevicesJourney : Journey
{
    public override string Name => "devices";

    public override bool NeedsX11 => true;

    public override IReadOnlyList<Action<Player>> Launches => [Play];

    static void Play(Player player)
    {
        Desk.Claim();
        player.Window.Show();
        var feeder = new InputFeeder();
        Desk.Do("search --name Varnholt windowmove 0 0 windowsize 1000 800 windowfocus --sync");

        player.ExpectEqual(1, Count("mousemove 100 200 click 1", () => Mouse.WasPressed(MouseButton.Left)));
        player.ExpectEqual(new Vector2(1000, 800), App.ScreenSize);
        player.Expect(Vector2.Distance(Mouse.Position, new(100, 600)) < 1, $"the pointer at (100, 600), not {Mouse.Position}");
        player.ExpectEqual(2, Count("click --repeat 2 --delay 1 3", () => Mouse.WasReleased(MouseButton.Right)));
        player.ExpectEqual(1, Count("mousedown 1", () => Mouse.WasPressed(MouseButton.Left)));
        player.Expect(Mouse.IsHeld(MouseButton.Left));
        player.ExpectEqual(0, Count("mouseup 1", () => Mouse.WasPressed(MouseButton.Left)));
        player.ExpectEqual(0, Count("mousemove 1500 200 click 1", () => Mouse.WasPressed(MouseButton.Left)));
        player.ExpectEqual(1, Count("key j", () => Keyboard.WasPressed(Key.J)));

        // No frame runs while the command does, so all its events fall between two polls.
        int Count(string command, Func<bool> happened)
        {
            Desk.Do(command);
            return Enumerable.Range(0, 10).Count(_ =>
            {
                player.Window.Show();
                player.Window.Attach();
                feeder.Feed();
                player.RunFrames();
                return happened();
            });
        }
    }
}
