namespace Varnholt.Game.Data.Events;

/// <summary>The player's standing in one arena period.</summary>
public sealed class ArenaProgressProperty
{
    /// <summary>Raised with the change of points, before the new value is stored.</summary>
    public static event Action<int>? ArenaPointsGained;

    /// <summary>The points as saves before data version 2 kept them.</summary>
    [SavedAs("countPoint")] public int OldCountPoint { get; }

    [SavedAs("obscuredCountPoint")]
    public int CountPoint
    {
        get;
        set
        {
            ArenaPointsGained?.Invoke(value - field);
            field = value;
        }
    }

    public int IndexArena { get; set; }
    public int LeaderBoardIndex { get; set; }
    public int ArenaId { get; set; } = -1;
    public bool IsSuccessReward { get; set; }
    public bool IsStarted { get; set; }

    [field: NonSerialized] public bool IsNeedSync { get; set; }
    [field: NonSerialized] public bool IsProcessReward { get; set; }

    /// <summary>This record's own copy of the arena's settings.</summary>
    [field: NonSerialized]
    public ArenaSettingsProfile? ArenaSettingsProfile => field ??= EntityProfilesDb.GetProfile<ArenaSettingsProfile>(ArenaId)?.Copy();
}
