using Varnholt.Game.Shell.Settings;
using Varnholt.Game.Ui.Store.Popups;

namespace Varnholt.Game.Ui.Store.Subscriptions;

/// <summary>Pages through the tiers of subscription and starts the one on show. It opens on the tier that was seen last.</summary>
public sealed class SubscribeWindow : OfferWindow
{
    public Label subscriptionNameText = null!, gemsPerDayText = null!, ticketsPerDayText = null!, totalGemsText = null!, ticketInLayoutText = null!;
    public Node ticketsPerDayPanel = null!, ticketsInLayoutPanel = null!, gloryInLayoutPanel = null!, doubleGoldPanel = null!, doubleExpPanel = null!;
    public Label soldText = null!;
    public Button subscribeButton = null!, nextSubscriptionButton = null!, previousSubscriptionButton = null!, privacyPolicyButton = null!;
    public Button? removeAllSubscriptionsButton;

    /// <summary>Shown while a subscription is being started.</summary>
    public Image pendingImage = null!;

    public PanelSwipeDetector swipeDetector = null!;

    /// <summary>The pulse of the paging buttons.</summary>
    public Curve sizeCurve = Curve.Constant(1);

    public float duration = 1.4f, delay = 0.5f;

    static int lastUsedSettingsIndex = 2;

    SubscribeWindowSettings[] settings = [];
    Action? closeCall;

    public static event Action? OnClosedWindow;

    public override void Init(UiPanelArgs arguments) => closeCall = arguments.backCallback;

    public override void Close()
    {
        base.Close();
        closeCall?.Invoke();
        OnClosedWindow?.Invoke();
    }

    protected override void WhenStarted()
    {
        settings = [.. PlayerDataManager.Subscribes.Select(SubscribeWindowSettings.Of)];
        nextSubscriptionButton.Clicked.Add(NextSettings);
        previousSubscriptionButton.Clicked.Add(PreviousSettings);
        subscribeButton.Clicked.Add(Subscribe);
        privacyPolicyButton.Clicked.Add(() => WebPages.Open(AppInfo.Instance.PrivacyPolicyUrl));
        removeAllSubscriptionsButton?.WireForAdmin(RemoveAllSubscriptions);
        swipeDetector.OnSwipe += OnSwipe;
        Tween.Value(Node, 0, 1, duration, Pulse).Delayed(delay).Looped();
        UpdateView();
        PlayerDataManager.OnSubscriptionPurchased += UpdateView;
    }

    protected override void WhenDestroyed() => PlayerDataManager.OnSubscriptionPurchased -= UpdateView;

    static string Total(int amount) => $"{XLocalization.Get("total_gold")} <color=white>{amount}</color>";

    void Subscribe()
    {
        var offer = settings[lastUsedSettingsIndex].offerType;
        ShowPending();
        PlayerDataManager.AddSubscription(offer);
        PlayerDataManager.SaveProgress();
        if (PlayerDataManager.IsSubscribed(offer)) SubscribePurchaseSuccess();
        else UpdateView();
    }

    void ShowPending() => pendingImage.SetShown(true);

    // The tier on show is drawn again rather than marked sold, as the player may have paged on meanwhile.
    void SubscribePurchaseSuccess()
    {
        pendingImage.SetShown(false);
        CallAfter(0.1f, UpdateView);
    }

    void Pulse(float phase) => nextSubscriptionButton.Node.LocalScale = previousSubscriptionButton.Node.LocalScale = new(sizeCurve.Evaluate(phase));

    void OnSwipe(SwipeData swipe)
    {
        if (swipe.Direction == SwipeDirection.Right) NextSettings();
        else if (swipe.Direction == SwipeDirection.Left) PreviousSettings();
    }

    void NextSettings() => ShowSettings(lastUsedSettingsIndex + 1);

    void PreviousSettings() => ShowSettings(lastUsedSettingsIndex - 1);

    void UpdateView() => ShowSettings(lastUsedSettingsIndex);

    void ShowSettings(int settingsId)
    {
        var index = lastUsedSettingsIndex = Math.Clamp(settingsId, 0, settings.Length - 1);
        previousSubscriptionButton.SetShown(index > 0);
        nextSubscriptionButton.SetShown(index < settings.Length - 1);

        var tier = settings[index];
        subscriptionNameText.Text = XLocalization.Get(tier.subscriptionName);
        (gemsPerDayText.Text, totalGemsText.Text) = ($"{tier.gemsPerDay}", Total(tier.gemsTotal));
        (ticketsPerDayText.Text, ticketInLayoutText.Text) = ($"{tier.ticketsPerDay}", Total(tier.ticketsTotal));
        ticketsPerDayPanel.SetActive(tier.ticketsPerDay > 0);
        ticketsInLayoutPanel.SetActive(tier.ticketsPerDay > 0);
        gloryInLayoutPanel.SetActive(tier.Benefits.DoubleRating);
        doubleGoldPanel.SetActive(tier.Benefits.DoubleGold);
        doubleExpPanel.SetActive(tier.Benefits.DoubleKillExp);

        var isActive = PlayerDataManager.IsSubscribed(tier.offerType);
#if DEBUG
        Log.Info($"[SubscribeWindow] subscription {tier.offerType} as active == {isActive}");
#endif
        subscribeButton.SetShown(!isActive);
        soldText.SetShown(isActive);
        pendingImage.SetShown(false);
    }

    // Here the game itself keeps the subscriptions that a store would, so they end with the account's records.
    void RemoveAllSubscriptions()
    {
        InAppStore.CancelSubscriptions();
        PlayerDataManager.GetCurrentAccount().SubscribeProperties.Clear();
        PlayerDataManager.SaveProgress();
        SubscriptionChecker.ForceCheck();
        UpdateView();
    }
}
