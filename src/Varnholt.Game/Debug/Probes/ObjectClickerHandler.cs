namespace Varnholt.Game.Debug.Probes;

/// <summary>Logs a line that is easy to search for when the pointer presses its node.</summary>
public sealed class ObjectClickerHandler : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => Log.Info("sdlkfklsdnfklndgkl");
}
