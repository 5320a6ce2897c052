namespace Varnholt.Game.Data.TitleData;

/// <summary>The title data's list of tournaments.</summary>
public sealed class PlayFabListTournamentsModel
{
    public List<AvailableTournamentModel> Tournaments { get; set; } = [];
}

/// <summary>One scheduled tournament.</summary>
public sealed class AvailableTournamentModel : ScheduledPeriod
{
    public int TournamentId { get; set; } = -1;
    public int TournamentIndex { get; set; }
    public int LeaderBoardIndex { get; set; }

    /// <summary>This record's own copy of the tournament's settings.</summary>
    [field: NonSerialized]
    public TournamentSettingsProfile? TournamentSettingsProfile =>
        field ??= EntityProfilesDb.GetProfile<TournamentSettingsProfile>(TournamentId)?.Copy();
}
