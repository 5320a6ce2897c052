/*
 * Stores a bundle's contents mostly as ids and amounts, which other code fills and merges.
 * Currencies are kept by type, while the id lists may repeat an id to give it twice.
 */
namespace Varnholt.Game.Data.Rewards;

/// <summary>The contents of a bundle.</summary>
public sealed class RewardModel
{
    public RewardSource RewardSource { get; set; } = RewardSource.None;
    public List<CurrencyProperty> CurrencyReward { get; set; } = [];
    public List<int> ItemsIds { get; set; } = [];
    public List<int> BoostersIds { get; set; } = [];
    public List<int> TournamentCardIds { get; set; } = [];
    public int ChestRewardPoints { get; set; }
    public List<RewardCardProperty> RewardCardProperties { get; set; } = [];

    public List<BoosterProfile?> BoosterProfiles => EntityProfilesDb.Resolve<BoosterProfile>(BoostersIds);

    /// <summary>
    /// Adds to the type's existing entry, so 100 gold and then 50 gives one entry of 150.
    /// </summary>
    public void AddAmountCurrency(Currency type, int amount) => CurrencyReward.EnsureEntry(type).Amount += amount;

    public void RemoveCurrencyAt(int index) => CurrencyReward.RemoveIfPresent(index);

    public void AddBoosterProfile(int profileId) => BoostersIds.Add(profileId);

    public void RemoveBoosterProfileAt(int index) => BoostersIds.RemoveIfPresent(index);
}
