namespace Varnholt.Game.Data.TitleData;

/// <summary>What a promotion gives while it runs.</summary>
public enum PromotionType
{
    DoubleGems,
    DoubleExp,
    InfiniteTournamentPasses,
    DoubleArenaRating,
    DoubleTournamentRating,
    None = 1000,
}

/// <summary>The title data's list of promotions.</summary>
public sealed class PlayFabListPromotionModels
{
    [SavedAs("promotions")] public List<AvailablePromotionModel> Promotion { get; set; } = [];
}

/// <summary>One scheduled promotion.</summary>
public sealed class AvailablePromotionModel : ScheduledPeriod
{
    public PromotionType PromotionType { get; set; } = PromotionType.None;
}
