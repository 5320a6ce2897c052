using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Dev.Journeys.Trials;

/// <summary>What a player does in the windows of the archer fight and the wave event.</summary>
static class TrialSteps
{
    const int ArcheryLesson = 415;

    extension(Player player)
    {
        /// <summary>As one who has had the lesson, which the first visit would start.</summary>
        public void OpenArchery()
        {
            PlayerDataManager.SetCompletedTutorial(ArcheryLesson, true);
            player.OpenMode("archerButton");
            player.WaitForWindow(UiManageablePanelType.ArcherWindow);
        }

        /// <summary>From the root window, by the free start or into the run under way.</summary>
        public void OpenWaves()
        {
            player.Click(UiManageableElementType.EventsButton);
            player.Click(WaveRun.State.HasStart ? "WaveEventCard/continue" : "WaveEventCard/waves@enter");
            player.WaitForWindow(UiManageablePanelType.WaveEventWindow);
            player.Run(0.5f);
        }

        /// <summary>Opens the list of a slot and raises an item's card.</summary>
        public void PickGear(string slot, int id)
        {
            player.Click(slot);
            player.Run(0.5f);
            player.Click(player.WaitFor("SelectItemPanelWaveEvent/_container").GetAllInChildren<ShowProgressItemModel>()
                .First(card => card.CurrentProgressItemModel?.BaseProfileId == id));
            player.WaitFor("RaisedCard");
        }

        public void ReturnFromFight(UiManageablePanelType window)
        {
            player.Click("GameEndController/Continue");
            player.WaitUntil(() => player.Sees("AdPlacard") || MainMenuManager.Inst != null, 60);
            if (player.Sees("AdPlacard")) player.Click("AdPlacard/close");
            player.WaitForMenu();
            player.WaitForWindow(window);
            player.Run(0.5f);
        }
    }
}
