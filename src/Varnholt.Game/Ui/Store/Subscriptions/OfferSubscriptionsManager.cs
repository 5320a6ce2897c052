using Varnholt.Game.Ui.Store.Popups;

namespace Varnholt.Game.Ui.Store.Subscriptions;

/// <summary>The step that can show the subscriptions' popup once. The order never shows it of its own accord.</summary>
public sealed class OfferSubscriptionsManager : OfferPopup
{
    public Node windowPrefab = null!;

    bool _showed;

    public override CheckResultStatus Stress() => ShowOfferSubscriptionWindow();

    public void ShowSelectWindow() => ShowOfferSubscriptionWindow();

    protected override CheckResultStatus Decide() => CheckResultStatus.Complete;

    CheckResultStatus ShowOfferSubscriptionWindow()
    {
        if (_showed || MainMenuManager.Inst == null) return SetStatus(CheckResultStatus.Complete);

        _showed = true;
        MainMenuManager.Inst.ShowWindow(windowPrefab, new());
        return SetStatus(CheckResultStatus.Pending);
    }
}

/// <summary>A small popup that leads to the subscriptions.</summary>
public sealed class OfferSubscriptionWindow : OfferWindow
{
    public Node subscriptionsWindowPrefab = null!;
    public Button openSubscriptionsButton = null!;

    public static event Action? OnWindowDestroyed;

    public void ShowSubscriptionsWindow() => subscriptionsWindowPrefab.ShowAsOverlay();

    protected override void WhenStarted() => openSubscriptionsButton.Clicked.Add(ShowSubscriptionsWindow);

    protected override void WhenDestroyed() => OnWindowDestroyed?.Invoke();
}
