namespace Varnholt.Game.Data.Store;

/// <summary>An offer made on reaching a league, with its contents for each league.</summary>
public sealed class LeagueOfferProfile : EntityProfileBase
{
    public int XMultiplyValue = 2;
    public int DurationInHours = 24;
    public List<LeagueRewardProfile> Leagues = [];

    public LeagueRewardProfile? GetReward(int leagueIndex) => Leagues.Find(row => row.Index == leagueIndex);
}

/// <summary>What a league offer holds in one league.</summary>
public sealed class LeagueRewardProfile
{
    public int Index;
    public InAppOfferType InAppOfferType;
    public List<LeagueOfferChestProperty> Chests = [];
    public List<CurrencyProperty> Currencies = [];
}

/// <summary>A number of chests of one kind.</summary>
public sealed class LeagueOfferChestProperty
{
    public int ChestId;
    public int Count;
}
