using Varnholt.Content.Screens.Battle;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Payouts;
using Varnholt.Game.Battle.Results;
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Content.Tests.Screens;

public sealed class EndPanelTests : ServerTimeScreenTest
{
    const int Lesson = 58;

    /// <summary>A lost lesson has no figures on the defeat panel: only its way back is shown, at once.</summary>
    [Fact]
    public void ALostLessonShowsNoFiguresButItsWayBack()
    {
        var panel = Open("Battle/Defeat", new TutorialStartParams(Lesson, hasEnablePause: true));

        Assert.DoesNotContain(panel.GetAllInChildren<ResultScoreShower>(true), shower => shower.Node.IsActive);
        Assert.True(panel.GetInChildren<ExitBtnsContainer>(true)!.btnsForTutorial.GetInChildren<ResultBtnToMainMenu>()!.Node.IsActive);
        Assert.True(panel.GetInChildren<GameEndPanel>(true)!.HasComeIn);
    }

    /// <summary>A lesson won again pays nothing: its one line of figures stands in a frame as narrow as the banner and no taller than it needs.</summary>
    [Fact]
    public void ALessonThatPaysNothingFitsItsFrameToItsFigures()
    {
        var panel = Open("Battle/Victory", new TutorialStartParams(Lesson, hasEnablePause: true), won: true);

        var unrolling = (RectSizeAnimation)panel.GetInChildren<GameEndPanel>(true)!.panelResizeAnimation;
        var frame = unrolling.Node.RectNode.WorldRect;
        var group = panel.GetInChildren<ExitBtnsContainer>(true)!.btnsForTutorial;
        var kills = group.GetInChildren<ResultScoreShower>()!.Node.RectNode.WorldRect;
        var next = group.GetInChildren<ShowRewardTutorial>(true)!.buttonNextFight.Node.RectNode.WorldRect;
        Assert.Equal(unrolling.startSize.X, unrolling.endSize.X);
        Assert.Equal(kills, frame.Intersect(kills));
        Assert.InRange(frame.Size.Y, kills.Size.Y, kills.Size.Y + 100);
        Assert.False(next.Overlaps(kills));
    }

    /// <summary>
    /// The fight that ends a wave run pays its reward in a window of its own, and the place that pays it hides as it starts without
    /// taking the way back with it.
    /// </summary>
    [Theory]
    [InlineData("Battle/Victory", true)]
    [InlineData("Battle/Defeat", false)]
    public void TheFightThatEndsAWaveRunPaysOnceAndKeepsItsWayBack(string path, bool won)
    {
        WaveRun.State.Lose = WaveEventDataManager.MaxLose();
        var fight = new BattleSPCommandMatchParams(SceneId.Arena5, new(0, 0, 0, 0), [[], []]).OverrideType(BattleType.WaveEventFight);
        var panel = Open(path, fight, won);

        var payer = panel.GetInChildren<ShowRewardWaveEvent>(true)!;
        Assert.False(payer.Node.IsActiveSelf);
        Assert.True(panel.GetInChildren<ExitBtnsContainer>(true)!.panelWaveEvent.GetInChildren<ResultBtnToMainMenu>()!.Node.IsActive);
        var window = Assert.Single(payer.rewardWindowContainer.GetAllInChildren<OpenRewardWindow>());
        Assert.True(window.Node.IsActive && window.callOnClose is not null);
        Assert.False(WaveRun.HasEnded);
    }

    /// <summary>
    /// The win that completes a league goes on from its victory to the chest of that league, which nothing else puts up, and from the chest
    /// to the new league, which lets it go; the league's prize is paid once, when the win is counted, and the panels only show it.
    /// </summary>
    [Fact]
    public void TheWinThatCompletesALeagueGoesOnThroughTheLeaguesChestToTheNewLeagueAndPaysItOnce()
    {
        Account.TutorialProgress = 1;
        Account.StoryProgress = Enumerable.Range(1, 1000).First(fights => StoryDataManager.GetLeagueIndexByProgress(fights) == 1) - 1;
        var handler = new BattleResultHandler(0, 0, 1, gameProgress: 1);
        var result = new BattleResult(new BattleSPDeathMatch(SceneId.Arena2, handler, []).OverrideType(BattleType.Story), isPlayerAlive: true, killingCount: 1);
        handler.Execute(result);
        SetLastResult(result);
        var paid = Wealth();
        var ending = EndScreens.Controller();
        Stage.Place(Screen(0, ending));
        ending.ShowVictoryPanel();
        Host.Run(5);

        Click(ending.Node.GetInChildren<ShowRewardStory>(true)!.buttonNextFight);
        var chest = Assert.Single(ending.Node.GetAllInChildren<UiControllerPanelLeagueReward>());
        Assert.NotEmpty(chest.rewardContainer.Children);
        Click(chest.openButton, after: 8);
        Click(chest.takeButton);

        Assert.NotNull(ending.Node.GetInChildren<NewLeagueWindow>());
        Assert.Null(ending.Node.GetInChildren<UiControllerPanelLeagueReward>(true));
        Assert.Equal(paid, Wealth());
    }

    void Click(Button button, float after = 1)
    {
        Assert.True(button.Node.IsActive);
        button.Click();
        Host.Run(after);
    }

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    static (int Gold, int Gems) Wealth() => (PlayerDataManager.GetCurrency(Currency.Gold), PlayerDataManager.GetCurrency(Currency.Gems));

    Node Open(string path, BattleStartParams start, bool won = false)
    {
        SetLastResult(new BattleResult(start, isPlayerAlive: won, killingCount: 1));
        var panel = Stage.Instantiate(Resources.Require<Node>(path));
        Host.Run(5);
        return panel;
    }

    public override void Dispose()
    {
        SetLastResult(null);
        base.Dispose();
    }

    // Only a battle that has run to its end sets its result, and these panels need none of the battle.
    static void SetLastResult(BattleResult? result) =>
        typeof(StaticBattleGenerator).GetProperty(nameof(StaticBattleGenerator.LastResult))!.SetValue(null, result);
}
