namespace Varnholt.Game.Battle.Waves.Ladder;

/// <summary>The ladder of what a run pays if it ends at each number of wins, with a helmet on the rung that has been reached.</summary>
public sealed class WaveEventRewardConstructor : Component
{
    public Node defaultContainer = null!, lastElementContainer = null!;
    public WaveEventRewardView rewardPrefab = null!;
    public RectNode startElement = null!, helmet = null!;
    public ScrollView scroll = null!;
    public float completedAlpha = 0.5f;

    readonly List<WaveEventRewardView> rewardViews = [];

    /// <summary>
    /// The league whose rewards the rows show: the one that a run's end pays for, the league's number after the lessons. The story's own
    /// index, one less, would show a reward that the run does not pay, such as cards in place of the final armour.
    /// </summary>
    public static int League => PlayerDataManager.GetClampCurrentLeagueStory();

    public void UpdateRewardPanel()
    {
        if (rewardViews.Count == 0) return;

        var (wins, maxWins) = (WaveRun.State.Wins, WaveEventDataManager.MaxWins());
        foreach (var row in rewardViews) row.SetViewCompleted(wins >= row.WaveNumber, completedAlpha, hideWaveNumber: wins == row.WaveNumber);
        var reached = rewardViews.Find(row => row.WaveNumber == wins)?.Node ?? startElement;
        helmet.SetParent(reached, keepWorldPose: false);
        scroll.Position = (float)wins / (maxWins + 1);
    }

    public void UpdateStartElementPosition() => startElement.SiblingIndex = int.MaxValue;

    protected override void WhenStarted()
    {
        var maxWins = WaveEventDataManager.MaxWins();
        AddRow(maxWins, lastElementContainer).HideTopYellowLine();
        for (var wins = maxWins - 1; wins > 0; wins--) AddRow(wins, defaultContainer);
        UpdateStartElementPosition();
        scroll.Content.LayOutNow();
        UpdateRewardPanel();
    }

    WaveEventRewardView AddRow(int wins, Node container)
    {
        var row = Stage.Instantiate(rewardPrefab, container);
        if (PlayerDataManager.GetRandomRewardWaveEvent(wins, League) is { } preview) row.Init(wins, preview);
        else row.Init(wins, PlayerDataManager.GetRewardEndWaveEvent(wins, League));
        rewardViews.Add(row);
        return row;
    }
}
