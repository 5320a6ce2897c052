namespace Varnholt.Game.Progression.Balance;

/// <summary>The fixed order in which story and arena wins bring chests, and the rare special chests that break into it.</summary>
public static class ChainForArenaStoryChest
{
    public const int CountFightInSpecialCircle = 500;

    static readonly SpecialChestData[] specialChestData = [new(ChestIds.Richest, 3, 0.002f), new(414, 5, 0.002f), new(411, 8, 0.002f)];
    static readonly int[] listChest = [405, 406, 408, 409];

    static readonly int[][] chains =
    [
        [405, 405, 406, 405, 405, 405, 405, 408, 405, 405, 405, 406, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 406, 405, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 405, 406, 405, 405, 405, 405, 409, 405, 405, 405, 406, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 406, 405, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 405, 408],
        [405, 405, 406, 405, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 406, 405, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 405, 406, 405, 405, 405, 405, 408, 405, 405, 405, 406, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 406, 405, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 409, 405, 405, 405, 405, 406],
        [405, 405, 406, 405, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 406, 405, 405, 405, 405, 409, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 405, 408],
        [405, 405, 406, 405, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 406, 405, 405, 405, 405, 406],
        [405, 406, 405, 405, 405, 405, 409, 405, 405, 405, 406, 405, 405, 405, 406, 405, 405, 405, 405, 406],
    ];

    public static int GetRandomLine() => Rng.Range(0, chains.Length);

    public static int GetChestId(int line, int row) => chains[line][row];

    public static (int Line, int Row) GetNextChest(int line, int row) =>
        row + 1 < chains[line].Length ? (line, row + 1) : ((line + 1) % chains.Length, 0);

    /// <summary>A special chest for the win just counted, or 0. No circle ends without one.</summary>
    public static int CalculateSpecialChest(SpecialChestCircle specialChestCircle, int currentLeague)
    {
        if (specialChestCircle is { CountChest: CountFightInSpecialCircle - 1, ReceivedChest: [] })
            return ChestIds.Richest;
        return specialChestData
            .Where(chest => currentLeague >= chest.LeagueStart && !specialChestCircle.ReceivedChest.Contains(chest.Id))
            .FirstOrDefault(chest => Rng.Value <= chest.Chance)?.Id ?? 0;
    }

    /// <summary>Previews of the chests that a league can bring; the two rarest are a surprise to all but admins.</summary>
    public static List<RandomRewardProfile> GetAllRewardProfiles(int currentIndex, bool isAdmin)
    {
        var specials = specialChestData.Where(chest => currentIndex >= chest.LeagueStart && (isAdmin || chest.Id == ChestIds.Richest));
        return ChestIds.Previews(currentIndex == 0 ? [ChestIds.Tutorial] : listChest.Concat(specials.Select(chest =>
            chest.Id)), currentIndex);
    }
}

/// <summary>A chest that may replace the chain's, from a league on and with a chance for each win.</summary>
public sealed record SpecialChestData(int Id, int LeagueStart, float Chance);
