/*
 * Goes through the interactive objects and hits each living human that the player does not
 * control. The hits come from the player's body, so without one Hit does nothing.
 */
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Debug.Fights;

/// <summary>Kills every computer fighter, allies too.</summary>
public sealed class KillOpponents : KillButton
{
    public static void KillOpponentsOnClick()
    {
        foreach (var body in InteractiveObject.GetAll())
        {
            // The damage is a flat amount here, not the sum from Endurance.
            if (RPGGOTransformsManager.GetRPGGO(body.ObjTransform) is HumanCharacter { ControlledByPlayer: false, IsAlive: true }) Hit(body, 999_999);
        }
    }

    protected override void WhenStarted() => button.Clicked.Add(KillOpponentsOnClick);
}
