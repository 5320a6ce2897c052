namespace Varnholt.Game.Data.Tournaments;

/// <summary>The player's standing in one tournament.</summary>
public sealed class TournamentProgress : TournamentEntrant
{
    public static event Action<TournamentBonusProfile>? TournamentCardGained;

    /// <summary>Raised with the change of points, before the new value is stored.</summary>
    public static event Action<int>? TournamentPointsGained;

    /// <summary>The points as saves before data version 2 kept them.</summary>
    [SavedAs("countPoint")] public int OldCountPoint { get; }

    [SavedAs("obscuredCountPoint")]
    public int CountPoint
    {
        get;
        set
        {
            TournamentPointsGained?.Invoke(value - field);
            field = value;
        }
    }

    /// <summary>The card ids as saves before data version 5 kept them.</summary>
    public List<int> CurrentBonuses { get; set; } = [];

    public List<TournamentBonusTuple> Bonuses { get; } = [];
    public int CountTakeBonusPack { get; set; }
    readonly List<int> lastBonusPackIds = [];
    public string DisplayName { get; set; } = "";
    public int IndexTournament { get; set; }
    public int LeaderBoardIndex { get; set; }
    public int TournamentId { get; set; } = -1;
    public TournamentRank LastRewardTournamentRank { get; set; } = TournamentRank.Bronze1;
    public bool IsSuccessReward { get; set; }
    public bool IsStarted { get; set; }
    public CharacterEquipModel? LastItemsWeared { get; set; }

    [field: NonSerialized] public bool IsProcessReward { get; set; }

    /// <summary>This record's own copy of the tournament's settings.</summary>
    [field: NonSerialized]
    public TournamentSettingsProfile? TournamentSettingsProfile =>
        field ??= EntityProfilesDb.GetProfile<TournamentSettingsProfile>(TournamentId)?.Copy();

    protected override IEnumerable<(int Id, int Count)> OwnedCards =>
        Bonuses.Where(stack => stack.Count > 0).Select(stack => (stack.Id, stack.Count));
    protected override List<int> PackIds => lastBonusPackIds;

    public void AddBonus(int profileId) => Bonuses.FindOrAdd(stack => stack.Id == profileId, () => new() { Id = profileId }).Count++;

    public void AddTournamentBonus(TournamentBonusProfile profile)
    {
        AddBonus(profile.Id);
        TournamentCardGained?.Invoke(profile);
    }

    public void ClearAllTournamentBonus() => Bonuses.Clear();
}

/// <summary>How many bonus cards of one kind the player owns.</summary>
public sealed class TournamentBonusTuple
{
    [SavedAs("_id")] public int Id { get; set; }
    [SavedAs("_count")] public int Count { get; set; }
}
