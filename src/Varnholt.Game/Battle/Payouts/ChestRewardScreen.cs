/*
 * Shares the chest part of a reward screen between its subclasses, which call ShowChest when they
 * are ready and say in AdCompleted what a watched ad brings. The chest comes from the last
 * battle's result, and the manual opening is offered only if it found no slot.
 */
namespace Varnholt.Game.Battle.Payouts;

/// <summary>Shows the chest that a win has brought. With the slots full, the chest can be opened on the spot for gems.</summary>
public abstract class ChestRewardScreen : Component
{
    /// <summary>Takes the chest's windows.</summary>
    public Node rewardContainer = null!;

    public Image rewardImage = null!;
    public Label noSlotsText = null!;
    public Button manualOpenChestButton = null!;
    public Button adsButton = null!;
    public Button buttonNextFight = null!;

    RandomRewardProfile _rewardProfile = null!;

    protected abstract void AdCompleted();

    /// <summary>
    /// Must run before the chest can be opened, as it sets the profile that the details window is
    /// built from.
    /// </summary>
    protected void ShowChest()
    {
        (_rewardProfile, var isInSlot) = StaticBattleGenerator.LastResult!.Chest!;
        OfferOpening(!isInSlot);
        rewardImage.Sprite = _rewardProfile.GetSprite(SpriteUsageTypes.CloseBox);
    }

    protected override void WhenCreated()
    {
        manualOpenChestButton.Clicked.Add(OpenChestDetailsWindow);
        adsButton.Clicked.Add(ShowAds);
    }

    void ShowAds() => AdsEventAdapter.ShowRewardedVideo(AdCompleted);

    void OfferOpening(bool isOffered)
    {
        noSlotsText.Node.SetActive(isOffered);
        manualOpenChestButton.Node.SetActive(isOffered);
    }

    /// <summary>
    /// The window gets a profile generated for the player's current story league, not the chest's
    /// own profile.
    /// </summary>
    void OpenChestDetailsWindow() =>
        Stage.Instantiate(UiManageablePanelStorage.GetPanel(UiManageablePanelType.OpeningChestDetailsWindow)!, rewardContainer).Require<UiManageablePanel>().Init(new()
        {
            rewardProfile = _rewardProfile.GenerateRandomRewardProfileByIndex(PlayerDataManager.GetClampCurrentLeagueStory()),
            instantiatingContainer = rewardContainer,
            successCallback = OpenChestCallback,
        });

    /// <summary>
    /// Withdraws the offer first, so the same chest isn't opened twice, then moves on to the next
    /// chest and saves.
    /// </summary>
    void OpenChestCallback()
    {
        OfferOpening(false);
        PlayerDataManager.NextChestInCircle();
        PlayerDataManager.SaveProgress();
    }
}
