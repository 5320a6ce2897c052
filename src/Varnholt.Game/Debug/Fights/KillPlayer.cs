/*
 * Makes the player's fighter hit itself for the sum of its health and block power: 80 health and
 * 20 block give 100.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Debug.Fights;

/// <summary>Kills the player's own fighter.</summary>
public sealed class KillPlayer : KillButton
{
    public static void KillTargetOnClick()
    {
        if (PlayerFighter.Body is { } body && PlayerFighter.Record is { } record) Hit(body, Endurance(body, record));
    }

    protected override void WhenStarted() => button.Clicked.Add(KillTargetOnClick);
}
