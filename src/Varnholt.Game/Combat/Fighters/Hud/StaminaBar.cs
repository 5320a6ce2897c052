/*
 * Feeds the player's record to ShowStamina each frame; without a record the bar keeps its last
 * fill.
 */
namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>The player's stamina.</summary>
public sealed class StaminaBar : StaminaBarBase
{
    protected override void EachFrame()
    {
        if (PlayerFighter.Record is { } player)
            ShowStamina(player);
    }
}
