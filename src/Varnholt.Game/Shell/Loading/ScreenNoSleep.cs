namespace Varnholt.Game.Shell.Loading;

/// <summary>Asks that the screen stay awake.</summary>
public sealed class ScreenNoSleep : Component
{
    protected override void WhenStarted() => Device.KeepsScreenAwake = true;
}
