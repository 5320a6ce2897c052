namespace Varnholt.Game.Battle.Results;

/// <summary>Shows the rewards and buttons of the battle's type. The others must never start, since a reward screen pays as it starts.</summary>
public sealed class ExitBtnsContainer : Component
{
    /// <summary>For the story.</summary>
    public Node _btnsForTournament = null!;

    /// <summary>For the arena.</summary>
    public Node _btnsForSingle = null!;

    public Node btnsForTutorial = null!;
    public Node? panelForBattleRoyale;
    public Node panelForArcher = null!;
    public Node panelWaveEvent = null!;
    public Node buttonsNone = null!;

    protected override void WhenEnabled()
    {
        var type = StaticBattleGenerator.LastResult?.StartParams.Type ?? BattleType.Story;
        foreach (var other in Enum.GetValues<BattleType>()) GroupOf(other)?.SetActive(other == type);
    }

    Node? GroupOf(BattleType type) => type switch
    {
        BattleType.None => buttonsNone,
        BattleType.Tutorial => btnsForTutorial,
        BattleType.Story => _btnsForTournament,
        BattleType.Arena => _btnsForSingle,
        BattleType.BattleRoyal => panelForBattleRoyale,
        BattleType.ArcherFight => panelForArcher,
        BattleType.WaveEventFight => panelWaveEvent,
        _ => null,
    };
}
