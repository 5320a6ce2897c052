namespace Varnholt.Game.Combat.Controller;

/// <summary>How far a bow's aim is pushed off its target, from -1 to 1 on each axis.</summary>
public sealed class AimInterface
{
    public Vector2 AimAxes { get; set => field = Vector2.Clamp(value, -Vector2.One, Vector2.One); }
}
