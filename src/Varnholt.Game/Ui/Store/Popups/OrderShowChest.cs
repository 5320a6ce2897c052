using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Reveals the chests of granted packs in the menu, one at a time and a second apart.</summary>
public sealed class OrderShowChest : Component
{
    const float PauseSeconds = 1;

    protected override void WhenStarted()
    {
        OpenRewardWindow.WindowClosed += Restart;
        Restart();
    }

    protected override void WhenDestroyed() => OpenRewardWindow.WindowClosed -= Restart;

    static void Check()
    {
        if (OpenRewardWindow.Instance == null && ManagerInAppMessages.PurchaseChest.TryPop(out var reward)) OpenRewardWindow.ShowReward(reward);
    }

    void Restart()
    {
        CancelCalls();
        CallEvery(PauseSeconds, PauseSeconds, Check);
    }
}
