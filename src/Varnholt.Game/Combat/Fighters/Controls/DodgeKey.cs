namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>The keyboard's press of the dodge pad: it dodges the way the move keys steer, or back, through the pad's arrows.</summary>
public sealed class DodgeKey : Component
{
    protected override void WhenCreated() => Require<KeyShortcut>().Pressed += Dodge;

    protected override void WhenDestroyed() => Get<KeyShortcut>()?.Pressed -= Dodge;

    void Dodge()
    {
        var direction = (VirtualInput.Axis("Horizontal"), VirtualInput.Axis("Vertical")) switch
        {
            ( > 0.5f, _) => ButtonDodge.DodgeDirection.right,
            ( < -0.5f, _) => ButtonDodge.DodgeDirection.left,
            (_, > 0.5f) => ButtonDodge.DodgeDirection.forward,
            _ => ButtonDodge.DodgeDirection.back,
        };
        GetAllInChildren<ButtonDodge>().Find(arrow => arrow._direction == direction)?.Dodge();
    }
}
