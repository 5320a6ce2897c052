namespace Varnholt.Game.Debug.Economy;

/// <summary>Shortens every promotion, until the schedule is next read.</summary>
public sealed class RemovePromotionTime : ButtonAction
{
    public int removeTimeHours;

    public override void OnClick() => RemovePromotionsTime();

    public void RemovePromotionsTime() => PlayerDataManager.GetAllPromotions().ForEach(promotion => promotion.DurationHours -= removeTimeHours);
}
