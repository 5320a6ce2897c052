/*
 * Fills a fixed set of chest views from the account's stock, matched by position, and shows a
 * countdown to the next day. Init redraws the views at the start and whenever the stock or the
 * connection changes; the countdown has its own poll.
 */
namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>The shop's pad of chests for gems.</summary>
public sealed class StoreChestPanel : Component
{
    public ChestView[] chests = [];

    /// <summary>The time to the server's midnight.</summary>
    public Label timeLeftText = null!;

    public void Init()
    {
        var stock = PlayerDataManager.GetAllHardCardProperties();
        foreach (var (index, view) in chests.Index())
        {
            // A view without an entry is emptied: with three views and two entries, index 2 is
            // hidden.
            if (stock.ElementAtOrDefault(index) is not { } entry)
            {
                view.HideAllViews();
                continue;
            }
            var chest = EntityProfilesDb.Require<RandomRewardProfile>(entry.ItemId);
            view.Show(index, chest, Currency.Gems, PlayerDataManager.GetPriceByChest(entry.ItemId), entry.IsBuy, entry.CountAds);
        }
    }

    protected override void WhenStarted()
    {
        Init();
        PlayerDataManager.ChangeHardStore += Init;
        InternetUtils.ChangeConnection += OnConnectionChanged;
        UpdateTimer();
        CallEvery(0.1f, 0.1f, UpdateTimer);
    }

    protected override void WhenDestroyed()
    {
        // These events belong to static types and would otherwise keep calling Init on a destroyed
        // panel.
        PlayerDataManager.ChangeHardStore -= Init;
        InternetUtils.ChangeConnection -= OnConnectionChanged;
    }

    void OnConnectionChanged(bool isOnline) => Init();

    void UpdateTimer() => timeLeftText.Text = PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftNextDaySeconds());
}
