namespace Varnholt.Game.Combat.Controller;

/// <summary>Balance switches that an operator can flip; all are off until a source is connected.</summary>
public static class RemoteSwitches
{
    public static Func<string, bool>? Source { get; set; }

    public static bool IsOn(string name) => Source?.Invoke(name) ?? false;
}
