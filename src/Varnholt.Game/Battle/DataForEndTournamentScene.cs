namespace Varnholt.Game.Battle;

/// <summary>What the podium scene shows.</summary>
public static class DataForEndTournamentScene
{
    /// <summary>The winners in the order of their places.</summary>
    public static List<AccountModel> Places { get; } = [];

    public static RewardPlayFab? RewardPlayFab { get; set; }
}
