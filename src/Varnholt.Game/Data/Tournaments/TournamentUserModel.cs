/*
 * Keeps points, energy and cards for one player, and supplies TournamentEntrant with the card and
 * pack lists that its shared bonus code works on.
 */
namespace Varnholt.Game.Data.Tournaments;

/// <summary>The older, file-based record of a player's tournament standing.</summary>
public sealed class TournamentUserModel : TournamentEntrant
{
    public int CurrencyTournament { get; set; }
    public int CurrentEnergy { get; set; }
    public int CountPoint { get; set; }
    string lastUpdateEnergy = "";
    readonly List<int> currentBonuses = [];
    public int CountTakeBonusPack { get; set; }
    readonly List<int> lastBonusPackIds = [];
    public string DisplayName { get; set; } = "";

    public DateTime LastUpdateEnergy { get => DateText.Read(lastUpdateEnergy); set => lastUpdateEnergy = DateText.Write(value); }

    /// <summary>
    /// A card owned twice appears twice with count 1: ids 7, 7, 9 give (7, 1), (7, 1), (9, 1),
    /// which sum to the same bonus as (7, 2), (9, 1).
    /// </summary>
    protected override IEnumerable<(int Id, int Count)> OwnedCards => currentBonuses.Select(id => (id, 1));
    protected override List<int> PackIds => lastBonusPackIds;

    public void AddTournamentBonus(TournamentBonusProfile profile) => currentBonuses.Add(profile.Id);

    public void ClearAllTournamentBonus() => currentBonuses.Clear();
}
