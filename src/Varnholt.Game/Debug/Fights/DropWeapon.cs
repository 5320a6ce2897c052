/*
 * Breaks each hold of the player's fighter whose item is a weapon or a shield; other held items
 * stay, and without a fighter a click does nothing.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Debug.Fights;

/// <summary>Makes the player let go of weapons and shield.</summary>
public sealed class DropWeapon : Component
{
    public Button button = null!;

    public static void Drop() => PlayerFighter.Body?.FindInteractions<HoldInteraction>(hold => hold.Item is IWeapon or Shield).ForEach(hold => hold.Break());

    protected override void WhenStarted() => button.Clicked.Add(Drop);
}
