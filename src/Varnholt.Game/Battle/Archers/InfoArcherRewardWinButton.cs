/*
 * Fills one button of the day's win rewards from the player's league and win count. WhenStarted
 * binds the image and the click handler, then calls Init, which looks up the reward and hands it
 * to one of two methods for a closed or an open box. A click shows or hides the description of a
 * random chest.
 */
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Archers;

/// <summary>What one of the day's archer wins pays, and whether it has been won.</summary>
public sealed class InfoArcherRewardWinButton : Component
{
    public int indexWin;
    public Image? rewardImage;
    public Label? winText, countText;
    public Node? completeObject;
    public ShowProgressItemModel? showProgressItemModel;
    public ChestDescriptionView? chestDescriptionView;
    public Button? infoButton;

    public void Init()
    {
        var league = PlayerDataManager.GetClampCurrentLeagueStory();
        var (reward, amount) = ArcherDataManager.CalculateRewardProfile(indexWin, league);
        winText?.Text = $"{XLocalization.Get("resultVictory")} {indexWin}";
        countText?.Text = $"{amount}";
        // The list pattern needs at least one card entry and takes the first; with none, the item
        // preview is left as it was.
        if (reward.RewardModel.RewardCardProperties is [var cards, ..]) showProgressItemModel?.Init(new(cards.BaseProfileId) { AmountCard = cards.Amount });
        chestDescriptionView?.Init(ArcherDataManager.GetRandomRewardProfile(league));
        // AvailableRewardInit doesn't touch this mark, so it is hidden before the choice.
        completeObject?.SetActive(false);
        // Wins count from 1: after two wins, button 2 shows as won and button 3 as open to win.
        if (PlayerDataManager.GetCurrentAccount().WinsDailyEventProgress < indexWin) AvailableRewardInit(reward);
        else CompletedRewardInit(reward);
    }

    public void AvailableRewardInit(RewardProfile reward) => rewardImage?.Sprite = reward.GetSprite(SpriteUsageTypes.CloseBox);

    public void CompletedRewardInit(RewardProfile reward)
    {
        rewardImage?.Sprite = reward.GetSprite(SpriteUsageTypes.OpenBox);
        completeObject?.SetActive(true);
    }

    protected override void WhenStarted()
    {
        rewardImage ??= Get<Image>();
        infoButton?.Clicked.Add(ChangeActiveChestDescription);
        Init();
    }

    void ChangeActiveChestDescription() => chestDescriptionView?.SetShown(!chestDescriptionView.Node.IsActive);
}
