/*
 * Shows a promotion's countdown and hides its node when the promotion isn't available. UpdateTimer
 * runs once at creation, so the node is right from the start, and then every second.
 */
namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>The countdown of one promotion, shown while that runs.</summary>
public sealed class PromotionInfo : Component
{
    public PromotionType promotionType;
    public TimerViewPanel timerPromotion = null!;

    public void UpdateTimer()
    {
        Node.SetActive(PlayerDataManager.IsAvailablePromotion(promotionType));
        if (Node.IsActiveSelf) timerPromotion.ShowTime(PlayerDataManager.GetPromotionTimeLeft(promotionType), PlayerDataManager.GetPromotionDuration(promotionType));
    }

    protected override void WhenCreated()
    {
        UpdateTimer();
        CallEvery(1, 1, UpdateTimer);
    }
}
