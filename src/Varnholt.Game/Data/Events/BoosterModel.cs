namespace Varnholt.Game.Data.Events;

/// <summary>How a booster's value applies.</summary>
public enum ValueType { Absolute, Percent, None = 1000 }

/// <summary>What a booster affects.</summary>
public enum BoosterType
{
    EnergyTournamentRestore,
    EnergyTournamentDiscont,
    EnergyTournamentGotArena,
    GoldStoryReward,
    StoryArenaHealth,
    StoryArenaStrength,
    StoryArenaEndurance,
    StoryArenaArmor,
    TournamentHealth,
    TournamentStrength,
    TournamentEndurance,
    TournamentArmor,
    MaxBetArena,
    ExtraPointTournament,
    AttackStory,
    DefenceStory,
    AttackArena,
    DefenceArena,
    DoubleRewardInApps,
    IncreaseSpeedOpeningChests,
    DoubleGold,
    DoubleExp,
    None = 1000,
}

/// <summary>A booster's effect and how long it lasts.</summary>
public sealed class BoosterModel
{
    public int DurationSecond { get; set; } = 10;
    public float ValueBooster { get; set; } = 1;
    public ValueType ValueType { get; set; }
    public BoosterType BoosterType { get; set; }

    /// <summary>Above 0, the booster ends when its uses run out and never by time.</summary>
    public int Usages { get; set; }

    public float GetBoostValue(float baseValue) => ValueType switch
    {
        ValueType.Absolute => baseValue + ValueBooster,
        ValueType.Percent => baseValue + ValueBooster * baseValue,
        ValueType.None => baseValue,
        _ => throw new ArgumentOutOfRangeException(nameof(ValueType)),
    };
}
