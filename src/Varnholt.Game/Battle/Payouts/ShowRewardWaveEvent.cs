using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Battle.Payouts;

/// <summary>When this fight has ended the wave event's run, pays its reward and clears the run, so that it pays once.</summary>
public sealed class ShowRewardWaveEvent : Component
{
    public Node rewardWindowContainer = null!;
    public UiManageablePanelType[] preLoadedPanels = [];

    public static bool HasEndEvent => WaveRun.HasEnded;

    protected override void WhenStarted()
    {
        Node.SetActive(false);
        if (HasEndEvent) OpenRewardWindow.ShowIn(rewardWindowContainer, WaveRun.PayOut()).callOnClose = CloseRewardWindow;
    }

    void CloseRewardWindow() => WayToMenu.Take(preLoadedPanels);
}
