namespace Varnholt.Game.Combat.Controller.Gravity;

/// <summary>Carries a gravity vector on a node; it does nothing with it.</summary>
public sealed class GravitySetter : Component
{
    public Vector3 gravity;
}
