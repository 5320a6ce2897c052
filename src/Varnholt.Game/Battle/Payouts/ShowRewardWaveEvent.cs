using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Battle.Payouts;

/// <summary>When this fight has ended the wave event's run, pays its reward and clears the run, so that it pays once.</summary>
public sealed class ShowRewardWaveEvent : Component
{
    public Node rewardWindowContainer = null!;
    public UiManageablePanelType[] preLoadedPanels = [];

    public static bool HasEndEvent =>
        PlayerDataManager.GetCountWinWaveEvent() >= WaveEventDataManager.MaxWins() || PlayerDataManager.GetCountLoseWaveEvent() >= WaveEventDataManager.MaxLose();

    protected override void WhenStarted()
    {
        if (!HasEndEvent) return;
        var reward = PlayerDataManager.GetRewardEndWaveEvent();
        PlayerDataManager.ApplyRewardProfile(reward);
        PlayerDataManager.GetCurrentAccount().WaveEventProperty = new();
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowIn(rewardWindowContainer, reward).callOnClose = () => WayToMenu.Take(preLoadedPanels);
    }
}
