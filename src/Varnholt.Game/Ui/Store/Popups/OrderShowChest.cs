using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Reveals the chests of granted packs in the menu, the last queued first, each a second after the reveal before it closed.</summary>
public sealed class OrderShowChest : Component
{
    const float PauseSeconds = 1;

    /// <summary>Reveals the next chest, or looks again in a second when none waits.</summary>
    public void Check()
    {
        if (ManagerInAppMessages.PurchaseChest.TryPop(out var reward)) OpenRewardWindow.ShowReward(reward);
        else CallAfter(PauseSeconds, Check);
    }

    protected override void WhenStarted()
    {
        OpenRewardWindow.WindowClosed += OnRewardWindowClosed;
        Check();
    }

    protected override void WhenDestroyed() => OpenRewardWindow.WindowClosed -= OnRewardWindowClosed;

    void OnRewardWindowClosed()
    {
        CancelCalls();
        CallAfter(PauseSeconds, Check);
    }
}
