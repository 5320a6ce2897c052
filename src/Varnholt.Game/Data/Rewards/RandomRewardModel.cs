namespace Varnholt.Game.Data.Rewards;

/// <summary>The roll table of a random reward.</summary>
public sealed class RandomRewardModel
{
    const int AnyLeague = -1;

    /// <summary>The weighted outcomes, of which each roll takes one.</summary>
    public List<RandomRewardElement> RandomRewardElements { get; set; } = [];

    public List<int> ItemsIds { get; set; } = [];
    public List<int> BoosterIds { get; set; } = [];
    public int CountRandomTournamentCard { get; set; }

    /// <summary>One rule, with league -1, serves every league and draws from the cards of all leagues.</summary>
    public bool IsIgnoreLeagueLimit { get; set; }

    public int TimeForOpenSeconds { get; set; }
    public List<RandomItemProperty> RandomItemProperties { get; set; } = [];

    public List<RewardCardProperty> CalculateCardsByLeague(int leagueIndex) =>
        RuleOf(leagueIndex) is { } rule ? rule.CalculateCardsByPool(BaseLevelUp.GetPoolByLeague(rule.LeagueIndex)) : [];

    public int CalculateGoldByLeague(int leagueIndex) => RuleOf(leagueIndex)?.CalculateGold() ?? 0;

    /// <summary>The league's rule, else the first one, else one that promises nothing.</summary>
    public RandomItemProperty GetRandomItemPropertyByLeague(int leagueIndex) => RuleOf(leagueIndex) ?? RandomItemProperties.At(0) ?? new();

    RandomItemProperty? RuleOf(int leagueIndex) =>
        RandomItemProperties.Find(rule => rule.LeagueIndex == (IsIgnoreLeagueLimit ? AnyLeague : leagueIndex));
}
