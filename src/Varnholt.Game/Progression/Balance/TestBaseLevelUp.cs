namespace Varnholt.Game.Progression.Balance;

/// <summary>A designer's report on how often each chest of a league is drawn.</summary>
public sealed class TestBaseLevelUp
{
    const int Draws = 1_000_000;

    public string TestChanceFoChestLeague(int league) => $"League {league}:" + string.Concat(
        Enumerable.Range(0, Draws)
            .CountBy(_ => BaseLevelUp.GetStoryRewardProfileId(league))
            .Select(chest => FormattableString.Invariant($"{chest.Key} = {(double)chest.Value / Draws:F4};")));
}
