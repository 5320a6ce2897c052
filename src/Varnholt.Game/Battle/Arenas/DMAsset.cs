namespace Varnholt.Game.Battle.Arenas;

/// <summary>The death-match arenas in rising rank; an arena's id is its index.</summary>
public sealed class DMAsset : Asset
{
    public const string Path = "DMAsset";

    public static DMAsset Instance => Resources.Load<DMAsset>(Path) ?? (field ??= new());

    public List<ArenaConfiguration> ArenaConfigurations { get; init; } = [];
}

/// <summary>One arena: what it takes to enter, and what is won and lost there.</summary>
public sealed class ArenaConfiguration : Asset
{
    public int ArenaId { get; init; }

    /// <summary>A text key.</summary>
    public string ArenaName { get; init; } = "";

    /// <summary>The glory at which the player is promoted out of this arena.</summary>
    public int MaxGloryProgress { get; init; }

    public int NeedGlory { get; init; }
    public int AddGloryForWin { get; init; }
    public int RemoveGloryForLose { get; init; }
    public int Bet { get; init; }
    public Sprite? ArenaSprite { get; init; }
    public SceneId SceneId { get; init; }

    /// <summary>The chance of a tournament ticket for a win with five kills.</summary>
    public float EnergyRewardChance { get; init; }

    public bool Unlocked
    {
        get => Preferences.GetInt($"DMArena_Unlocked_{ArenaId}") == 1;
        set => Preferences.SetInt($"DMArena_Unlocked_{ArenaId}", value ? 1 : 0);
    }
}
