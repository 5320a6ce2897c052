namespace Varnholt.Game.Data.Tournaments;

/// <summary>Whose stat a bonus card changes.</summary>
public enum TargetType { Self, AllEnemy, None = 1000 }

/// <summary>The effect of one tournament bonus card.</summary>
public sealed class TournamentBonusModel
{
    public TargetType TargetType { get; set; }
    public StatType StatType { get; set; }
    public float Amount { get; set; } = 1;
    public string MessageAnalytics { get; set; } = "";
}
