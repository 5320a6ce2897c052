namespace Varnholt.Game.Debug.Probes;

/// <summary>Logs the name of its scene.</summary>
public sealed class SceneLoadedDebugger : Component
{
    protected override void WhenCreated() => Log.Info($"Scene loaded: {SceneLoader.Active?.Name}");
}
