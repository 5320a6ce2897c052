using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Online;
using Varnholt.Game.Ui.Menu.Bonuses;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Journeys.Competitions;

/// <summary>What a player does in the arena and in tournaments alike.</summary>
static class CompetitionSteps
{
    /// <summary>A sword, a shield, an armour and a helmet.</summary>
    static readonly int[] CommonGear = [226, 239, 3, 424];

    extension(Player player)
    {
        /// <summary>From the root window through the battle modes.</summary>
        public void OpenMode(string button)
        {
            player.Click(UiManageableElementType.BattleModesButton);
            player.Click($"BattleModesWindow/{button}");
        }

        public void OpenTodaysEvent()
        {
            player.Click(UiManageableElementType.EventsButton);
            player.Click<EventButton>(entry => !entry.lockButton.Node.IsActive);
        }

        /// <summary>What the server holds for the player in the running period.</summary>
        public int ServerPoints(string leaderboard)
        {
            var reply = BackendClient.Send(new ReadLeaderboardAround(leaderboard, 1));
            player.WaitUntil(() => reply.IsCompleted);
            return reply.Result.Single().statValue;
        }

        public void TakeBonusCard(string button)
        {
            var panel = player.WaitFor<BonusPanel>();
            player.WaitUntil(() => panel.IsDealt);
            var left = BonusPanel.BonusData.Count;
            player.Click<SelectBonusView>(card => card.SelectButton.IsInteractable);
            player.Click($"BonusPanel/{button}");
            player.WaitUntil(() => BonusPanel.BonusData.Count == left - 1);
        }

        /// <summary>Changes into what every day's event allows.</summary>
        public void WearCommonGear()
        {
            foreach (var id in CommonGear) PlayerDataManager.EquipProgressItem(PlayerDataManager.AddProgressItem(id, 1));
            player.Expect(player.Account.CharacterEquipModel.GetAllEquipItems(collapseDouble: true).TrueForAll(item => item.Rarities == Rarities.Common));
        }

        /// <summary>
        /// Watches the end panel come in, pictured under the name if one is given, and puts off the request for a review that may follow it
        /// (NAME-rating).
        /// </summary>
        public void WaitForResult(string? picture = null)
        {
            player.WatchEndPanel(picture);
            player.Run(1);
            if (!player.Sees("rate@later")) return;
            if (picture is not null) player.Picture($"{picture}-rating");
            player.Click("rate@later");
        }

        public void LeaveResult()
        {
            player.Click("GameEndController/Continue");
            player.ReturnToMenu();
        }

        /// <summary>Waits for the menu, and closes the ad that may come on the way.</summary>
        public void ReturnToMenu()
        {
            player.WaitForMenu();
            if (player.Sees("AdPlacard/close")) player.Click("AdPlacard/close");
        }
    }
}
