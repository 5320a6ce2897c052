using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>Pays the daily event's reward, if one is waiting, and shows it as a chest to open.</summary>
public sealed class UiControllerPanelRewardDaily : ChestOpeningPanel
{
    protected override void WhenStarted()
    {
        var reward = PlayerDataManager.LastRewardDailyEvent;
        PlayerDataManager.LastRewardDailyEvent = null;
        if (reward is not null) PlayerDataManagerExtended.ApplyRewardProfile(reward);
        Present(reward, usage => reward?.GetSprite(usage));
    }
}
