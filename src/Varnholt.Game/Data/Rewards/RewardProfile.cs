/*
 * Wraps the contents of one payout and answers questions about them. AddRewardProfile folds
 * another bundle into this one and leaves the other unchanged.
 */
namespace Varnholt.Game.Data.Rewards;

/// <summary>A bundle: everything that the player receives at one time.</summary>
public sealed class RewardProfile : EntityProfileInGame
{
    public RewardModel RewardModel { get; private set; } = new();
    public InAppOfferType SourceInAppOfferType = InAppOfferType.None;

    protected override EntityCategories Category => EntityCategories.Rewards;

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        RewardModel = new();
    }

    /// <summary>
    /// A currency without an entry counts as 0.
    /// </summary>
    public int GetAmountCurrency(Currency currency) => RewardModel.CurrencyReward.Entry(currency)?.Amount ?? 0;

    /// <summary>Merges in everything but the other bundle's item cards.</summary>
    public void AddRewardProfile(RewardProfile? other)
    {
        if (other == null)
            return;

        RewardModel.ItemsIds.AddRange(other.RewardModel.ItemsIds);
        RewardModel.TournamentCardIds.AddRange(other.RewardModel.TournamentCardIds);
        RewardModel.BoostersIds.AddRange(other.RewardModel.BoostersIds);
        // Currencies are summed by type, whereas the ids above are appended with duplicates kept.
        // ChestRewardPoints and both source markers stay as they were in this bundle.
        foreach (var entry in other.RewardModel.CurrencyReward)
            RewardModel.AddAmountCurrency(entry.Type, entry.Amount);
    }

    /// <summary>Item cards do not count.</summary>
    public bool IsEmpty() => RewardModel is { ItemsIds: [], BoostersIds: [], CurrencyReward: [], TournamentCardIds: [] };

    /// <summary>
    /// Looks only at card entries; an id listed in ItemsIds is not found here.
    /// </summary>
    public bool ContainsItem(int itemId) => RewardModel.RewardCardProperties.Exists(card => card.BaseProfileId == itemId);
}
