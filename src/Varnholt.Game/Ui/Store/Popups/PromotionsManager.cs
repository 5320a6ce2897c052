/*
 * Shows a one-off promotion notice as a step of an ordered sequence of checks. Check stays Pending
 * from the moment the reward window opens until that window's OnDestroyWindow callback sets
 * Complete; when no notice is due, the base class gives the answer. The notice itself is a
 * RewardProfile with only a description and a source filled in.
 */
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Tells the player, once, that tournaments cost no passes for a while.</summary>
public sealed class PromotionsManager : OrderedManager
{
    public const string MESSAGE_KEY = "promotion@InifiniteTournamentPasses@Info";

    public bool isNeeededToShow = true;

    bool IsDue => isNeeededToShow && PlayerDataManager.IsTutorialCompleted()
        && PlayerDataManager.IsAvailablePromotion(PromotionType.InfiniteTournamentPasses) && PlayerDataManager.IsNeededToShowNoticePromotion();

    public override CheckResultStatus Check()
    {
        // While the window is open, a further call must neither open a second one nor let the base
        // check replace the Pending status.
        if (Status == CheckResultStatus.Pending) return Status;
        if (!IsDue) return base.Check();

        PlayerDataManager.SetPromotionIsShown();
        if (MainMenuManager.Inst == null) return base.Check();
        TournamentRewardWindow.ShowRewardWindow(Notice(), null).OnDestroyWindow += () => SetStatus(CheckResultStatus.Complete);
        return SetStatus(CheckResultStatus.Pending);
    }

    /// <summary>A reward of nothing, which the reward window shows as the promotion's message.</summary>
    public static RewardProfile Notice()
    {
        var notice = new RewardProfile();
        (notice.Entity.Info.Description, notice.RewardModel.RewardSource) = (XLocalization.Get(MESSAGE_KEY), RewardSource.Promotion);
        return notice;
    }
}
