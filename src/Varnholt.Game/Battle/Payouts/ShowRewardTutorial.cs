using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Battle.Payouts;

/// <summary>The chest of a tutorial win, which is opened on the spot. A tutorial that is played again pays nothing.</summary>
public sealed class ShowRewardTutorial : Component
{
    const int FirstLeague = 1;

    public Node rewardContainer = null!;
    public Image rewardImage = null!;
    public Node rewardChest = null!;
    public Button buttonNextFight = null!;
    public Button buttonOpenReward = null!;

    static RandomRewardProfile Chest => EntityProfilesDb.Require<RandomRewardProfile>(ChestIds.Tutorial);

    static BattleResult Result => StaticBattleGenerator.LastResult!;

    /// <summary>Pays all that the panels of a tutorial win will show, so that quitting before them loses nothing.</summary>
    public static void Pay(BattleResult result, int fightIndex)
    {
        if (PlayerDataManager.IsTutorialCompleted()) return;
        PlayerDataManager.AddWinFightChest();
        result.LessonReward = PlayerDataManager.GetRewardWinInTutorial(fightIndex);
        if (!UiControllerPanelLeagueReward.IsDue(result)) return;

        result.LeagueReward = new LeaguePrize(PlayerDataManager.GetTutorialLeagueProfile()).Grant();
        PlayerDataManager.AddSpeedOpeningChestsBooster();
        PlayerDataManager.AddChestInOrder(ChestIds.Richest, FirstLeague);
    }

    protected override void WhenStarted()
    {
        var hasChest = Result.LessonReward is not null;
        rewardImage.Sprite = Chest.GetSprite(SpriteUsageTypes.CloseBox);
        rewardChest.SetActive(hasChest);
        if (!hasChest) FitFrame();
        ShowButton(opensChest: hasChest);
        buttonOpenReward.Rewire(OpenReward);
        buttonNextFight.Rewire(InitToMainMenu);
    }

    /// <summary>The figures beside a chest that is not paid stand alone, in a frame as narrow as the banner and as tall as they are.</summary>
    void FitFrame()
    {
        if (Node.GetInParents<GameEndPanel>() is not { } panel || rewardChest.Parent?.RectNode is not { } row
            || row.Children.OfType<RectNode>().FirstOrDefault() is not { } figures)
            return;
        panel.NarrowFrame();
        var spare = new Vector2(0, panel.FitFrameHeight(figures, buttonNextFight.Node.Parent!.RectNode));
        (figures.SizeDelta, row.SizeDelta) = (figures.SizeDelta - spare, row.SizeDelta - spare);
    }

    static void InitToMainMenu()
    {
        if (!PlayerDataManager.IsTutorialCompleted()) MainMenuManager.WindowPrefabStack.Clear();
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
    }

    void ShowButton(bool opensChest)
    {
        buttonOpenReward.Node.SetActive(opensChest);
        buttonNextFight.Node.SetActive(!opensChest);
    }

    void OpenReward()
    {
        OpenRewardWindow.ShowIn(rewardContainer, Result.LessonReward!);
        ShowButton(opensChest: false);
        // After the last lesson, on to the first league through the chest of the lessons' league, which no other way shows.
        if (UiControllerPanelLeagueReward.IsDue(Result))
            buttonNextFight.Rewire(GameEndController.Instance.ShowLeagueRewardPanel);
    }
}
