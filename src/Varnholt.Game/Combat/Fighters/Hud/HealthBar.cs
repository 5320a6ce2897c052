/*
 * Draws the player's health each frame through ShowHealth, which fills no less than 7%, so a dead
 * player's bar is emptied here instead.
 */
namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>The player's health.</summary>
public sealed class HealthBar : HealthBarBase
{
    const float MIN_VALUE_PERCENT = 0.07f;

    protected override void EachFrame()
    {
        if (PlayerFighter.Record is not { } player)
            return;
        if (player.IsAlive)
            ShowHealth(player, MIN_VALUE_PERCENT);
        else
            Fill.FillAmount = 0f;
    }
}
