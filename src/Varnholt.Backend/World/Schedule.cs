namespace Varnholt.Backend.World;

/// <summary>Everything that recurs for ever, counted from the epoch, with the points that fights earn.</summary>
/// <param name="MaxKills">The most kills that one fight report may claim.</param>
/// <param name="DoublePoints">The booster in the player's saved account without which a report claims no double points.</param>
public sealed record Schedule(
    DateTime Epoch,
    string AppVersion,
    int MaxKills,
    BoosterRule DoublePoints,
    Competition Arena,
    ArenaGlory[] Glory,
    Competition[] Tournaments,
    Competition[] Events,
    Promotion[] Promotions,
    Recurrence SpecialOffers)
{
    public IEnumerable<Competition> Competitions => [Arena, .. Tournaments, .. Events];

    public Competition? Find(string leaderboard) => Competitions.FirstOrDefault(competition => competition.Leaderboard == leaderboard);

    /// <summary>The period that runs now or, between two, the next.</summary>
    public Period Current(Recurrence when, DateTime now)
    {
        var sinceFirstEnd = (now - Numbered(when, 1).End).TotalHours;
        return Numbered(when, Math.Max(1, (int)Math.Floor(sinceFirstEnd / when.EveryHours) + 2));
    }

    public Period Numbered(Recurrence when, int number) =>
        new(number, Epoch.AddHours(when.OffsetHours + (number - 1.0) * when.EveryHours), when.DurationHours);

    public bool IsPromoted(PromotionKind kind, DateTime now) =>
        Promotions.Any(promotion => promotion.Kind == kind && Current(promotion.When, now).Contains(now));
}

/// <summary>A stretch of time that comes back at a fixed interval.</summary>
public sealed record Recurrence(int OffsetHours, int DurationHours, int EveryHours);

/// <summary>One occurrence of a <see cref="Recurrence"/>; its number, from 1, is also the version of its leaderboard.</summary>
public readonly record struct Period(int Number, DateTime Start, int Hours)
{
    public DateTime End => Start.AddHours(Hours);

    public bool Contains(DateTime time) => time >= Start && time < End;
}

/// <summary>An arena season or a tournament.</summary>
/// <param name="ProfileId">Its settings in the game's catalogue.</param>
/// <param name="RivalTop">About what the best house rival scores in a whole period.</param>
/// <param name="Points">What a tournament fight earns; the arena has none.</param>
public sealed record Competition(int ProfileId, string Leaderboard, Recurrence When, int RivalTop, FightPoints? Points = null);

/// <summary>The points of one tournament fight.</summary>
public sealed record FightPoints(int Start, int Kill, int Survival);

/// <summary>The stakes of one arena; from the cap on, wins there earn nothing.</summary>
public sealed record ArenaGlory(int Win, int Loss, int Cap = int.MaxValue);

/// <summary>A booster of the game's catalogue, and how long it runs unless the account says otherwise.</summary>
public sealed record BoosterRule(int Id, int Seconds);

/// <summary>A recurring promotion.</summary>
public sealed record Promotion(PromotionKind Kind, Recurrence When);

/// <summary>The promotions, by their numbers in the title data.</summary>
public enum PromotionKind
{
    DoubleGems,
    DoubleExp,
    InfiniteTournamentPasses,
    DoubleArenaRating,
    DoubleTournamentRating,
}
