namespace Varnholt.Game.Data.Tournaments;

/// <summary>What the records of a tournament's participant share: a fighter, owned bonus cards and the pack on offer.</summary>
public abstract class TournamentEntrant
{
    int characterId = -1;

    [field: NonSerialized]
    public CharacterProfile? CharacterProfile
    {
        get => field ??= EntityProfilesDb.GetProfile<CharacterProfile>(characterId);
        set => (field, characterId) = (value, value?.Id ?? -1);
    }

    /// <summary>One entry for each card owned.</summary>
    public List<TournamentBonusProfile> BonusProfiles => Cards(OwnedCards.SelectMany(card => Enumerable.Repeat(card.Id, card.Count)));

    public List<TournamentBonusProfile> LastBonusPackProfiles => Cards(PackIds);

    /// <summary>Each kind of card owned, with how many of it; none of a kind that has no card left.</summary>
    protected abstract IEnumerable<(int Id, int Count)> OwnedCards { get; }

    protected abstract List<int> PackIds { get; }

    /// <summary>What the cards aimed at the target add to the stat, counted a kind at a time, however many of each are owned.</summary>
    public float GetBonusAmount(TargetType targetType, StatType statType) => OwnedCards
        .Select(card => (Bonus: EntityProfilesDb.GetProfile<TournamentBonusProfile>(card.Id)?.TournamentBonusModel, card.Count))
        .Where(card => card.Bonus is { } bonus && bonus.TargetType == targetType && bonus.StatType == statType)
        .Sum(card => card.Bonus!.Amount * card.Count);

    public void SetLastBonusPack(List<TournamentBonusProfile> profiles)
    {
        ClearLastBonusPack();
        PackIds.AddRange(profiles.Select(card => card.Id));
    }

    public void RemoveBonusFromLastPack(TournamentBonusProfile profile) => PackIds.Remove(profile.Id);

    public void ClearLastBonusPack() => PackIds.Clear();

    static List<TournamentBonusProfile> Cards(IEnumerable<int> ids) =>
        [.. ids.Select(EntityProfilesDb.GetProfile).OfType<TournamentBonusProfile>()];
}
