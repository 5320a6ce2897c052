using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Tutorial;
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

    protected override void WhenStarted()
    {
        var hasChest = !PlayerDataManager.IsTutorialCompleted();
        if (hasChest) PlayerDataManager.AddWinFightChest();
        PlayerDataManager.SaveProgress();

        rewardImage.Sprite = Chest.GetSprite(SpriteUsageTypes.CloseBox);
        rewardChest.SetActive(hasChest);
        ShowButton(opensChest: hasChest);
        buttonOpenReward.Rewire(OpenReward);
        buttonNextFight.Rewire(GoToMainMenu);
    }

    static void GoToMainMenu()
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
        OpenRewardWindow.ShowIn(rewardContainer, PlayerDataManager.GetRewardWinInTutorial(Stage.Find<TutorialController>()?.FightIndex ?? 0));
        rewardImage.Sprite = Chest.GetSprite(SpriteUsageTypes.OpenBox);
        ShowButton(opensChest: false);
        if (PlayerDataManager.GetTutorialProgressInLeague() >= PlayerDataManager.GetTutorialCountFight() && !PlayerDataManager.IsTutorialCompleted())
        {
            PlayerDataManager.AddSpeedOpeningChestsBooster();
            PlayerDataManager.AddChestInOrder(ChestIds.Richest, FirstLeague);
            buttonNextFight.Rewire(GameEndController.Instance.ShowNewLeaguePanel);
        }

        PlayerDataManager.SaveProgress();
    }
}
