/*
 * Shows the pack for the player's current league as a timed card. Init picks the league's reward
 * row, sets the texts and fills the layout whose number of chests fits the row. From then on
 * EachFrame reads the time left for the product and reports its end through timeEndedCallback.
 * Init has to run before Offer or DecreaseTime is used, since both rest on what it stores.
 */
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>The card of a league's pack: one or two kinds of chest and a currency.</summary>
public sealed class LeagueOfferView : TimedOfferView
{
    public LeagueOfferChestsLayoutView oneChestLayout = null!;
    public LeagueOfferChestsLayoutView twoChestsLayout = null!;

    LeagueRewardProfile? leagueRewardProfile;
    Action<LeagueOfferView>? timeEndedCallback;
    string _productId = "";

    /// <summary>
    /// Fails while leagueRewardProfile is null, that is before Init or for a league without a row.
    /// </summary>
    protected override InAppOfferType Offer => leagueRewardProfile!.InAppOfferType;

    public void Init(LeagueOfferProfile? profile, Action<LeagueOfferView>? timeEndedCallback)
    {
        if (profile is null) throw new InvalidOperationException("Failed to init LeagueOfferView. LeagueOfferProfile is null");

        var league = PlayerDataManager.GetCurrentLeagueIndex();
        (leagueRewardProfile, this.timeEndedCallback) = (profile.GetReward(league), timeEndedCallback);
        // Without a row the card keeps its template's texts, and EachFrame leaves the timer alone.
        if (leagueRewardProfile is not { } row) return;

        _productId = InAppsOfferData.GetKeyBundle(Offer);
        titleText.Text = StoryDataManager.GetLeagueName(league + 1).ToUpperInvariant();
        xValueText.Text = $"x{profile.XMultiplyValue}";
        SetAvailable(!PlayerDataManager.IsInAppPurchased(Offer));
        SetChestsLayout(row);
    }

    public override void DecreaseTime() => PlayerDataManager.SetTimeLeftSpecialPurchasingLeague(_productId, TimeSpan.FromSeconds(5));

    protected override void EachFrame()
    {
        if (leagueRewardProfile is not null) UpdateTimer();
    }

    void UpdateTimer()
    {
        var seconds = PlayerDataManager.GetTimeLeftSpecialPurchasingLeague(_productId);
        ShowTime(seconds, PlayerDataManager.FormatSecondsToString);
        // This runs in every frame from zero on, so the callback must bear repeated calls or take
        // the card away.
        if (seconds <= 0) timeEndedCallback?.Invoke(this);
    }

    void SetChestsLayout(LeagueRewardProfile row)
    {
        foreach (var layout in new[] { oneChestLayout, twoChestsLayout })
        {
            // A layout shows only on an exact match: two chests in the row need a layout with two
            // views. If neither matches, both stay hidden.
            layout.SetShown(layout.chests.Length == row.Chests.Count);
            // Init throws on a different count, so only a layout that passed the match gets the
            // row.
            if (layout.Node.IsActiveSelf) layout.Init(row);
        }
    }
}

/// <summary>The contents of a league's pack, for a fixed number of kinds of chest.</summary>
public sealed class LeagueOfferChestsLayoutView : Component
{
    public InitChestView[] chests = [];
    public CurrencyView currencyView = null!;

    public void Init(LeagueRewardProfile row)
    {
        if (row.Chests.Count != chests.Length)
            throw new InvalidOperationException("Invalid LeagueOfferChestsLayoutView layout. $chests.Length != $chestProperties.Length");

        foreach (var (index, chest) in chests.Index()) chest.Init(row, index);
        // Only the first currency of the row is drawn, and a row without one is refused.
        currencyView.Init(row.Currencies.FirstOrDefault()
            ?? throw new InvalidOperationException("Failed to init LeagueOfferChestsLayoutView. $currencies is null or empty"));
    }
}
