using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Payouts;
using Varnholt.Game.Battle.Results;
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Content.Tests.Screens;

public sealed class EndPanelTests : AccountScreenTest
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
