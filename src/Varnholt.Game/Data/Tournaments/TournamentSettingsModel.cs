/*
 * Gathers the settings of one kind of tournament as plain values and profile ids. Cards and the
 * default character are kept as ids and looked up on each read, so a changed id shows at once. The
 * reward for a place comes from the rows in RatingRewardProperties.
 */
namespace Varnholt.Game.Data.Tournaments;

/// <summary>How one kind of tournament works: its leaderboard, bonus cards and rewards by place.</summary>
public sealed class TournamentSettingsModel
{
    public bool UseBoostCard { get; set; }
    public int StartCost { get; set; }
    public int EnergyMax { get; set; } = 5;
    public int EnergyBattleCost { get; set; } = 1;
    public int EnergyTicketCost { get; set; } = 1;
    public int EnergyRecoveryTimeMinutes { get; set; } = 30;
    public int KillForBonus { get; set; } = 15;
    public List<int> TournamentBonusesId { get; set; } = [];
    /// <summary>
    /// -1 stands for no default character; RemoveDefaultUser puts it back.
    /// </summary>
    public int DefaultCharacterId { get; set; } = -1;
    public string LeaderBoardName { get; set; } = "";
    public EndFightRewardProperty EndFightRewardForRating { get; set; } = new();
    public EndFightRewardProperty EndFightRewardForCurrency { get; set; } = new();
    public List<RatingRewardProperty> RatingRewardProperties { get; set; } = [];
    /// <summary>
    /// Left unset, this is Gold and the type below is OnlyRating, because None is 1000 in both
    /// enums, not 0.
    /// </summary>
    public Currency TournamentCurrency { get; set; }
    public TournamentType TournamentType { get; set; }
    public List<int> RequiredItemIds { get; set; } = [];
    public int RequiredCharacterLevel { get; set; }

    public List<TournamentBonusProfile?> TournamentBonusesProfiles => EntityProfilesDb.Resolve<TournamentBonusProfile>(TournamentBonusesId);
    public CharacterProfile? DefaultTournamentCharacterProfile => EntityProfilesDb.GetProfile<CharacterProfile>(DefaultCharacterId);

    public void SetDefaultUser(int profileId) => DefaultCharacterId = profileId;

    public void RemoveDefaultUser() => DefaultCharacterId = -1;

    public void AddTournamentBonus(int profileId) => TournamentBonusesId.Add(profileId);

    public void RemoveTournamentBonusAt(int index) => TournamentBonusesId.RemoveIfPresent(index);

    /// <summary>Positions count from 1.</summary>
    public RewardProfile? GetRewardProfileByPosition(int position) => RatingRewardProperties.Find(row => row.Covers(position))?.RewardProfile;
}
