namespace Varnholt.Game.Data.Rewards;

/// <summary>A position in a run of daily gifts.</summary>
public sealed class DailyGiftProperty
{
    public int CurrentRewardIndex { get; set; }
    public int NextRewardIndex { get; set; }
}
