using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Battle.Payouts;

/// <summary>When this fight has ended the wave event's run, reveals its reward, pays it and clears the run, so that it pays once.</summary>
public sealed class ShowRewardWaveEvent : Component
{
    public OpenRewardWindow openRewardWindowPrefab = null!;
    public Node rewardWindowContainer = null!;
    public UiManageablePanelType[] preLoadedPanels = [];

    public static bool HasEndEvent => WaveRun.HasEnded;

    protected override void WhenStarted()
    {
        Node.SetActive(false);
        if (!HasEndEvent) return;

        var reward = PlayerDataManager.GetRewardEndWaveEvent();
        var window = Stage.Instantiate(openRewardWindowPrefab, rewardWindowContainer);
        OpenRewardWindow.currentRewardProfile = reward;
        window.callOnClose = CloseRewardWindow;
        WaveRun.PayOut(reward);
    }

    void CloseRewardWindow() => WayToMenu.Take(preLoadedPanels);
}
