namespace Varnholt.Game.Combat.Fighters;

// Placeholder: the binding of a fighter's record to its controller.
public sealed class HumanAdapter : Component
{
    public static Action<HumanCharacter?, HumanCharacter>? OnKillingHum { get; set; }

    public void HelmetFly(Vector3 velocityVector) { }
}
