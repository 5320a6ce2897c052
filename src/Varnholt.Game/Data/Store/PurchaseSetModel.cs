/*
 * Lists what a purchase set contains, with boosters measured in seconds. Each SavedAs key keeps
 * its leading underscore; without it CountGems would be stored as countGems and miss existing
 * data.
 */
namespace Varnholt.Game.Data.Store;

/// <summary>A bought bundle of gems, tournament passes and doubling boosters.</summary>
public sealed class PurchaseSetModel
{
    [SavedAs("_offerType")] public InAppOfferType OfferType { get; set; }
    [SavedAs("_specialTitle")] public string SpecialTitle { get; set; } = "";
    [SavedAs("_countGems")] public int CountGems { get; set; }
    [SavedAs("_doubleExpSeconds")] public int DoubleExpSeconds { get; set; }
    [SavedAs("_doubleGoldSeconds")] public int DoubleGoldSeconds { get; set; }
    [SavedAs("_doublePointsSeconds")] public int DoublePointsSeconds { get; set; }
    [SavedAs("_countBattlePass")] public int CountBattlePass { get; set; }
}
