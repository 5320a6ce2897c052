/*
 * Looks up the body and the character record of the controller's look target and hits it in the
 * player's name; with no target, or one that is not a human, nothing happens.
 */
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Debug.Fights;

/// <summary>Kills the fighter that the player is locked on, through any block.</summary>
public sealed class KillTarget : KillButton
{
    public static void KillTargetOnClick()
    {
        var target = TPCStaticActionListner.Controller?.LookTarget;
        // With 80 health and 20 block power the hit is 101, one point above the sum.
        if (InteractiveObject.Get(target) is { } body && RPGGOTransformsManager.GetRPGGO(target) is HumanCharacter record) Hit(body, Endurance(body, record) + 1);
    }

    protected override void WhenStarted() => button.Clicked.Add(KillTargetOnClick);
}
