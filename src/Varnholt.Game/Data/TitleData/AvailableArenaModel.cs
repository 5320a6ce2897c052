namespace Varnholt.Game.Data.TitleData;

/// <summary>The title data's list of arena periods, of which the first counts.</summary>
public sealed class PlayFabListArenasModel
{
    public List<AvailableArenaModel> Arenas { get; set; } = [];
}

/// <summary>One arena period.</summary>
public sealed class AvailableArenaModel : ScheduledPeriod
{
    public int ArenaId { get; set; } = -1;
    public int ArenaIndex { get; set; }
    public int LeaderBoardIndex { get; set; }

    /// <summary>This record's own copy of the arena's settings.</summary>
    [field: NonSerialized]
    public ArenaSettingsProfile? ArenaSettingsProfile => field ??= EntityProfilesDb.GetProfile<ArenaSettingsProfile>(ArenaId)?.Copy();
}
