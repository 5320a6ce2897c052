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
    public List<TournamentBonusProfile> BonusProfiles => Cards(OwnedIds);

    public List<TournamentBonusProfile> LastBonusPackProfiles => Cards(PackIds);

    protected abstract IEnumerable<int> OwnedIds { get; }
    protected abstract List<int> PackIds { get; }

    public float GetBonusAmount(TargetType targetType, StatType statType) => BonusProfiles
        .Select(card => card.TournamentBonusModel)
        .Where(bonus => bonus.TargetType == targetType && bonus.StatType == statType)
        .Sum(bonus => bonus.Amount);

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
