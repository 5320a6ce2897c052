/*
 * Draws the archer fight and the wave event, from their first screens to a running fight. Most
 * wave shots call MidRun, which starts a run, overwrites its state with a fixed score and worn
 * gear, and opens the hub; the script then clicks on from there. The wear follows from each item's
 * index, so the same list of items gives the same picture.
 */
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Trials;
using Varnholt.Dev.Journeys.Trials;
using Varnholt.Game.Battle.Waves;
using static Varnholt.Dev.Gallery.Screens.MenuShots;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The screens of the archer fight and the wave event.</summary>
sealed class TrialShots : IGallery
{
    /// <summary>
    /// The profile of the one item laid in the run's inventory. MidRun wears it to half, and the
    /// picker shot chooses it.
    /// </summary>
    const int Spare = 230;

    public IEnumerable<Shot> Shots =>
    [
        InMenu("archer", studio => studio.OpenArchery()),
        InMenu("archer-day", studio =>
        {
            for (var win = 0; win < 3; win++) PlayerDataManager.AddWinDailyEventProgress();
            studio.OpenArchery();
            studio.Click("InfoArcherDayButton/currentButton");
        }),
        InMenu("archer-reward-list", _ =>
        {
            var list = ArcherScreen.RewardList();
            // The list is placed before it is given its rewards.
            Stage.Place(Screen(Layer.Popup, Dialog("reward@title", list)));
            list.ShowRewardProfile(new RewardProfile().With(Currency.Gold, 600).With(Currency.Gems, 2));
        }),
        InMenu("waves-card", UiManageablePanelType.EventsWindow),
        InMenu("waves-card-price", studio =>
        {
            PlayerDataManager.StartWaveEvent();
            studio.Click(UiManageableElementType.EventsButton);
            studio.Click("waves@enter");
        }),
        InMenu("waves-hub-new", studio => studio.OpenWaves()),
        InMenu("waves-hub", studio => MidRun(studio)),
        InMenu("waves-hub-top", studio =>
        {
            // The account's progress is raised before MidRun, which starts the event.
            studio.Account.StoryProgress = 120;
            MidRun(studio, wins: 11);
        }),
        // The panel of spare slots, which no screen lays out and nothing fills.
        InMenu("waves-spares", _ => Stage.Place(Screen(Layer.Popup, Box(WaveGear.Spares().Outer).Sized(316, 220).AtCenter()))),
        InMenu("waves-picker", studio =>
        {
            MidRun(studio);
            studio.PickGear("WaveEventWindow/_rightHand", Spare);
        }),
        InMenu("waves-status", studio =>
        {
            MidRun(studio);
            studio.Click("WaveEventWindow/Status");
        }),
        InMenu("waves-fight", studio =>
        {
            MidRun(studio, wins: 2);
            studio.Click("WaveEventWindow/_startButton");
            studio.WaitForBattle();
            studio.Run(0.5f);
        }),
    ];

    /// <summary>
    /// Starts the run before touching WaveRun.State, then replaces its figures: the given wins, one
    /// loss and a single spare item.
    /// </summary>
    static void MidRun(Studio studio, int wins = 5)
    {
        WaveEventDataManager.StartWaveEvent();
        var run = WaveRun.State;
        (run.Wins, run.Lose, run.ReceivedDamage, run.SizeInventory, run.Inventory) = (wins, 1, 6.5f, 2, [Spare]);
        foreach (var (index, item) in run.WaveItemProperties.Index())
        {
            // The spare is half worn. Worn gear goes through 0.2, 0.4, 0.6 and 0.8 by index, the
            // rest through 0, 0.5 and 1. An unworn weapon at index 4 that can take 7 gets 4 % 3 /
            // 2 = 0.5, so 3.5, and is floored to 3.
            var wear = item.GetMaxDamage() * (item.ProfileId == Spare ? 0.5f : item.IsWorn ? 0.2f * (index % 4 + 1) : index % 3 / 2f);
            // A weapon wears by whole hits; a shield or armour by the damage it takes.
            item.ReceivedDamage = item.ProgressItemModel.BaseStat == StatType.BlockPower ? wear : MathF.Floor(wear);
            // NeedRepair is asked after the damage is set. Only unworn items at even indices go to
            // repair, so damaged ones at odd indices stay to be seen too.
            if (!item.IsWorn && item.NeedRepair() && index % 2 == 0) PlayerDataManager.StartRepairWaveEventItem(item);
        }
        // Opened last, so that the hub is built from the finished state.
        studio.OpenWaves();
    }
}
