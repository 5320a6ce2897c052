namespace Varnholt.Game.Debug.Probes;

/// <summary>Makes F5 switch between full screen and a window of the size that screens are laid out for.</summary>
public sealed class FullScreenOption : Component
{
    protected override void EachFrame()
    {
        if (!Keyboard.WasPressed(Key.F5) || Device.Display is not { } display) return;

        var wasFullScreen = display.IsFullScreen;
        display.ToggleFullScreen();
        if (wasFullScreen) display.Resize(1280, 720);
    }
}
