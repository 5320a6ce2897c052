/*
 * Picks one of two panels by whether currentPromotion is available, at the start and at each
 * PromotionsChanged, and refreshes the timer every second while it is.
 */
namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>Shows on a battle button that a promotion runs, and for how long.</summary>
public sealed class ToBattleButtonTournament : Component
{
    public Node noPromotionsPanel = null!;
    public Node liveOpsPanel = null!;
    public TimerViewPanel timerPromotion = null!;
    public PromotionType currentPromotion;

    protected override void WhenStarted()
    {
        Draw();
        PlayerDataManager.PromotionsChanged += Draw;
    }

    protected override void WhenDestroyed() => PlayerDataManager.PromotionsChanged -= Draw;

    void Draw()
    {
        var isLive = PlayerDataManager.IsAvailablePromotion(currentPromotion);
        noPromotionsPanel.SetActive(!isLive);
        liveOpsPanel.SetActive(isLive);
        // Draw may run again while the promotion is live, and without this each run would add
        // another ShowTime loop. It also stops the timer when the promotion ends.
        CancelCalls();
        if (isLive) CallEvery(0, 1, ShowTime);
    }

    void ShowTime() =>
        timerPromotion.ShowTime(PlayerDataManager.GetPromotionTimeLeft(currentPromotion), PlayerDataManager.GetPromotionDuration(currentPromotion));
}
