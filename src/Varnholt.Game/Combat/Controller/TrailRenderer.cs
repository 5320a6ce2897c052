namespace Varnholt.Game.Combat.Controller;

// Placeholder: the engine's trail.
public sealed class TrailRenderer : Component
{
    public float Time { get; set; }
    public bool IsEmitting { get; set; } = true;
}
