namespace Varnholt.Game.Progression.Balance;

/// <summary>The catalogue ids of the chests that the rules name.</summary>
public static class ChestIds
{
    public const int Plainest = 404;
    public const int Common = 405;
    public const int Richest = 410;
    public const int Tutorial = 418;

    /// <summary>The ordinary chests, rising in worth.</summary>
    public static IReadOnlyList<int> Ordinary { get; } = [.. Enumerable.Range(Plainest, Richest - Plainest + 1)];

    /// <summary>What some chests hold in a league; ids that name no chest are left out.</summary>
    public static List<RandomRewardProfile> Previews(IEnumerable<int> ids, int league) =>
        [.. ids.Select(EntityProfilesDb.GetProfile).OfType<RandomRewardProfile>()
            .Select(chest => chest.GenerateRandomRewardProfileByIndex(league))];
}
