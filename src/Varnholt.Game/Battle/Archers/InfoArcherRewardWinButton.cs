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
        var isWon = PlayerDataManager.GetCurrentAccount().WinsDailyEventProgress >= indexWin;
        winText?.Text = $"{XLocalization.Get("resultVictory")} {indexWin}";
        countText?.Text = $"{amount}";
        if (reward.RewardModel.RewardCardProperties is [var cards, ..]) showProgressItemModel?.Init(new(cards.BaseProfileId) { AmountCard = cards.Amount });
        chestDescriptionView?.Init(ArcherDataManager.GetRandomRewardProfile(league));
        rewardImage?.Sprite = reward.GetSprite(isWon ? SpriteUsageTypes.OpenBox : SpriteUsageTypes.CloseBox);
        completeObject?.SetActive(isWon);
    }

    protected override void WhenStarted()
    {
        rewardImage ??= Get<Image>();
        infoButton?.Clicked.Add(ChangeActiveChestDescription);
        Init();
    }

    void ChangeActiveChestDescription() => chestDescriptionView?.SetShown(!chestDescriptionView.Node.IsActive);
}
