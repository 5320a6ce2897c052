namespace Varnholt.Dev.Hosting;

/// <summary>The real keyboard, mouse and windows of the virtual display, worked through xdotool.</summary>
public static class Desk
{
    /// <summary>Gives this process a display that nothing else uses. Call it before any window opens.</summary>
    public static void Claim() => VirtualDisplay.Ensure(always: true);

    /// <summary>Runs an xdotool command line, such as "mousemove 10 10 click 1".</summary>
    public static Outcome Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '));
        return tool.Wait(TimeSpan.FromSeconds(60));
    }
}
