/*
 * Gives the game static calls for its dialogs and toasts, served by one component that is created
 * from its resource when first needed. Calls that go through Cleared hide the manager's panels
 * before showing their own; the rename, loadout and toast calls go through Current and leave open
 * panels alone. Closing runs HideAll, while Back goes to the panel that BackHandler picks. The
 * panel fields must be set by the time the component is created, since WhenCreated already closes
 * them.
 */
namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>
/// Shows the game's dialogs, one at a time, and its toasts. Titles, descriptions and captions are text keys unless named otherwise.
/// The "non-standard" dialogs only run their callbacks and never close by themselves.
/// </summary>
public sealed class MessagesManager : Component
{
    public const string Path = "MessagesManager";
    public const string OkLocalizationKey = "purchaseOkeyButton";

    const string ReceivedTitleKey = "purchaseAdwatched_title";

    public OverlayMessagePanel overlayMessagePanel = null!;
    public DialogPanel dialogPanel = null!;
    public BigDialogPanel bigDialogPanel = null!;
    public PaymentErrorPanel paymentErrorPanel = null!;
    public InternetErrorPanel internetErrorPanel = null!;
    public PurchaseCompletedPanel purchaseCompletedPanel = null!;
    public RenameDialog renamePanel = null!;
    public RemoveFriend removeFriend = null!;
    public RewardPanel rewardPanel = null!;
    public ChangeLoadoutMessagePanel changeLoadoutMessagePanel = null!;
    public ItemReceivedPanel itemReceivedPanel = null!;

    /// <summary>
    /// Null while no manager exists; closing and going back then do nothing and do not create one.
    /// </summary>
    public static MessagesManager? instance { get; private set; }

    /// <summary>Whether a dialog is open that the back key reaches.</summary>
    public static bool IsActiveDialog => instance?.BackHandler != null;

    /// <summary>
    /// This only creates the manager; WhenCreated is what stores it in instance.
    /// </summary>
    static MessagesManager Current => instance ?? Stage.Instantiate(Resources.Require<MessagesManager>(Path));

    static MessagesManager Cleared
    {
        get
        {
            // Hidden panels are closed too, and MessagePanel.Close raises OnClosed regardless, so
            // a listener can be called just because another dialog opens.
            Current.HideAll();
            return Current;
        }
    }

    /// <summary>
    /// If several are active, the first in this order answers. The rename, remove-friend, reward,
    /// loadout and toast panels are not listed, so neither Back nor IsActiveDialog takes notice of
    /// them.
    /// </summary>
    MessagePanel? BackHandler =>
        new MessagePanel[] { bigDialogPanel, dialogPanel, paymentErrorPanel, internetErrorPanel, purchaseCompletedPanel, itemReceivedPanel }
            .FirstOrDefault(panel => panel.Node.IsActive);

    public static void ShowSmallDialog(string message, string okButtonText = OkLocalizationKey) => ShowClosing(Cleared.dialogPanel, message, okButtonText);

    public static void ShowNonStandardDialog(string message, string okButtonText, Action? callOnOk, Action? callOnBackFade)
    {
        var panel = Cleared.dialogPanel;
        panel.text.IsRich = true;
        panel.Show(message, okButtonText, callOnOk, callOnBackFade);
    }

    /// <summary>A yes-or-no question. The backdrop closes it without an answer.</summary>
    public static void ShowBigDialog(string title, string description, string okButtonText, string cancelButtonText, Action<bool>? callBack)
    {
        // Cleared is read once into a local, because each read hides the panels again.
        var panel = Cleared.bigDialogPanel;
        Action close = panel.Close;
        // The joined delegates run in order, close first and the answer second. A callback that
        // opens another dialog therefore does not have it closed right afterwards.
        panel.Show(title, description, okButtonText, cancelButtonText, close + (() => callBack?.Invoke(true)), close + (() => callBack?.Invoke(false)), close);
    }

    public static void ShowBigDialog(string title, string description, string okButtonText, Action? callOnOk)
    {
        var panel = Cleared.bigDialogPanel;
        // A null callOnOk adds nothing to the joined delegate, so OK then only closes. Cancel
        // needs no handler, since its null caption hides it.
        panel.Show(title, description, okButtonText, null, panel.Close + callOnOk, null, panel.Close);
    }

    /// <summary>
    /// A null callback leaves its button doing nothing. With a null callOnBack, Back has no effect
    /// either, because it raises the backdrop's click.
    /// </summary>
    public static void ShowBigDialogNonStandard(
        string title, string description, string okButtonText, string cancelButtonText, Action? callOnOk, Action? callOnCancel, Action? callOnBack) =>
        Cleared.bigDialogPanel.Show(title, description, okButtonText, cancelButtonText, callOnOk, callOnCancel, callOnBack);

    public static BigDialogPanel ShowBigDialogNonStandard(string title, string description, string okButtonText, Action? callOnOk, Action? callOnBack) =>
        Cleared.bigDialogPanel.Show(title, description, okButtonText, null, callOnOk, null, callOnBack);

    /// <summary>
    /// With no handler on the backdrop, neither a click there nor Back closes the dialog; OK does,
    /// and so does anything that runs HideAll.
    /// </summary>
    public static BigDialogPanel ShowBigDialogCloseOnOkOnly(string title, string description, string okButtonText) =>
        ShowBigDialogNonStandard(title, description, okButtonText, Current.bigDialogPanel.Close, null);

    public static void ShowStandardPaymentErrorPanel() => ShowClosing(Cleared.paymentErrorPanel, "purchaseErrorTitle", OkLocalizationKey);

    public static void ShowStandardInternetErrorPanel() => ShowError("internetErrorTitle", "in-apps-internet-description");

    public static void ShowStandardInternetErrorPanelV2() => ShowError("internetErrorTitle", "in-apps-internet-description-v2");

    public static void ShowStandardAdsErrorPanel() => ShowError("in-apps-ad-not-found", "in-apps-ad-not-found-description");

    /// <summary>
    /// Use the returned panel to set Loading or call ShowPlayerId. Both must come after this call,
    /// since Show resets them.
    /// </summary>
    public static InternetErrorPanel ShowNonStandardInternetErrorPanel(
        string title, string description, string okButtonText, Action? callOnOk, Action? callOnFadeBack) =>
        Cleared.internetErrorPanel.Show(title, description, okButtonText, callOnOk, callOnFadeBack);

    public static void ShowItemReceivedPanel(Sprite? itemSprite, string finishedText) => ShowItemReceivedPanel(itemSprite, ReceivedTitleKey, finishedText);

    public static void ShowItemReceivedPanel(Sprite? itemSprite, string title, string finishedText) =>
        Cleared.itemReceivedPanel.Show(itemSprite, title, finishedText);

    public static void ShowPurchaseCompletedPanel(Sprite? purchaseSprite, string finishedText) =>
        ShowPurchaseCompletedPanel(purchaseSprite, ReceivedTitleKey, finishedText);

    public static void ShowPurchaseCompletedPanel(Sprite? purchaseSprite, string title, string finishedText) =>
        Cleared.purchaseCompletedPanel.Show(purchaseSprite, title, finishedText);

    public static RewardPanel ShowReward(SubscriptionRewardProperty subscriptionRewardProperty) =>
        Cleared.rewardPanel.ShowSubscriptionReward(subscriptionRewardProperty);

    public static void ShowRemoveFriendPanel(string nickname, string playfabId, Action<bool, string>? end) =>
        Cleared.removeFriend.Show(nickname, playfabId, end);

    public static void ShowRenamePanel() => Current.renamePanel.Show();

    public static void ShowRenamePanelWithNoCallsOnBack() => Current.renamePanel.ShowWithNoCallsOnBack();

    public static void ShowChangeLoadoutMessagePanel(string finishedText) => Current.changeLoadoutMessagePanel.Show(finishedText);

    public static void ShowOverlayMessageRed(string finishedText) => Current.overlayMessagePanel.ShowRed(finishedText);

    public static void ShowOverlayMessageGreen(string finishedText) => Current.overlayMessagePanel.ShowGreen(finishedText);

    public static void CloseDialogStatic() => instance?.HideAll();

    public static void Back() => instance?.BackHandler?.Back();

    public void CloseDialog() => HideAll();

    protected override void WhenCreated()
    {
        // Set before HideAll, so that a handler run by the closing finds this manager instead of
        // creating another through Current.
        instance = this;
        HideAll();
    }

    protected override void WhenDestroyed()
    {
        // The check keeps an older manager, destroyed late, from unregistering its successor.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// The button and the backdrop both close the panel, and so does Back by way of the backdrop.
    /// </summary>
    static void ShowClosing(DialogPanel panel, string message, string caption) => panel.Show(message, caption, panel.Close, panel.Close);

    static void ShowError(string title, string description)
    {
        var panel = Cleared.internetErrorPanel;
        panel.Show(title, description, OkLocalizationKey, panel.Close, panel.Close);
    }

    /// <summary>
    /// A newly added panel needs its line here, or it would stay up when the next dialog opens.
    /// </summary>
    void HideAll()
    {
        overlayMessagePanel.Close();
        bigDialogPanel.Close();
        dialogPanel.Close();
        paymentErrorPanel.Close();
        internetErrorPanel.Close();
        purchaseCompletedPanel.Close();
        renamePanel.Close();
        removeFriend.Close();
        rewardPanel.Close();
        changeLoadoutMessagePanel.Close();
        itemReceivedPanel.Close();
    }
}
