/*
 * Starts the current story battle from the menu and plays it until the player's target has lost
 * some health.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Gallery;

/// <summary>The battle screen in the thick of a fight.</summary>
sealed class HudShots : IGallery
{
    public IEnumerable<Shot> Shots => [new("hud", Melee)];

    static void Melee(Studio studio)
    {
        studio.StartInMenu();
        PlayerDataManagerExtended.StartStoryBattle(TournamentAdapterStatic.GetCurrentBattle());
        studio.WaitForFight();
        studio.FightUntil(() => PlayerFighter.TargetRecord is { } enemy && enemy.CurrentHealth < enemy.MaxHealth);
        // A moment more, so the picture falls just after the damage.
        studio.Run(0.12f);
    }
}
