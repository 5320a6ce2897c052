/*
 * Builds the one screen that holds the game's dialogs and toasts and registers it under
 * MessagesManager.Path. Manager creates every panel at once and stores it in a field, and the
 * manager's code later fills in the texts and shows the one it needs. The dialogs start hidden,
 * while the toast column stays active and empty until a message is added. Similar dialogs share
 * the generic builders SmallDialog and PictureCard, which differ by panel type, icon or
 * description.
 */
using Varnholt.Game.Online.Identity;
using Varnholt.Game.Ui.Toolkit.Dialogs.Subscriptions;

namespace Varnholt.Content.Screens.Dialogs;

/// <summary>Every dialog and toast of the <see cref="MessagesManager"/>.</summary>
public sealed class MessageScreens : IContentPack
{
    const float ButtonWidth = 200;

    /// <summary>A window's title ribbon ends some 60 below the header.</summary>
    public const float ToastsTop = Theme.HeaderHeight + 72;

    public void Register() => Resources.Register(MessagesManager.Path, Manager);

    /// <summary>The player's id with a button that copies it.</summary>
    public static RectNode PlayerId() => Row(
        Small().OneLine().Plus(new XLocalize { Key = "settings@playerId", suffix = ":" }),
        Text().Bold().OneLine().Plus(new ShowPlayfabId()),
        IconButton("copy", size: 36).Plus(new CopyPlayfabIdToClipboard()));

    /// <summary>
    /// The toasts come last so that they lie over an open dialog.
    /// </summary>
    static MessagesManager Manager() => Make<MessagesManager>(m => Screen(Layer.Dialogs,
        m.renamePanel = Rename(),
        m.removeFriend = RemoveFriendQuestion(),
        m.rewardPanel = SubscriptionReward(),
        m.changeLoadoutMessagePanel = ChangeLoadout(),
        // A purchase is told by its amount, which stands out as a figure; a received item by a sentence, lettered as the other dialogs' are.
        m.purchaseCompletedPanel = PictureCard<PurchaseCompletedPanel>(() => Number().Pt(36).Tinted(Theme.Gold)),
        m.itemReceivedPanel = PictureCard<ItemReceivedPanel>(() => Text().Pt(20)),
        m.dialogPanel = SmallDialog<DialogPanel>("info"),
        m.paymentErrorPanel = SmallDialog<PaymentErrorPanel>("warning"),
        m.bigDialogPanel = BigDialog(),
        m.internetErrorPanel = InternetError(),
        m.overlayMessagePanel = Toasts()));

    /// <summary>
    /// Binds Enter to the button, so a dialog built with it can be confirmed from the keyboard.
    /// Dialogs that should not be must use Button instead.
    /// </summary>
    static Button Ok(Label caption) => Button(caption, Tone.Primary).Sized(ButtonWidth).Keys(Key.Enter);

    /// <summary>
    /// The title is empty, and the text and caption are filled in by code. The inner assignment
    /// runs first, so buttonText is the very label that the button shows.
    /// </summary>
    static T SmallDialog<T>(string icon) where T : DialogPanel, new() => Make<T>(p => Dialog("", 480,
        Icon(icon, 56),
        p.text = Text().Pt(20),
        p.button = Ok(p.buttonText = Text())).WithBackdrop(b => p.backFadeButton = b)).Hidden();

    /// <summary>
    /// The ribbon is the parent of the title label, and the label has no parent until Dialog has
    /// placed it. That is why it is read in Set, after the dialog is built.
    /// </summary>
    static BigDialogPanel BigDialog() => Make<BigDialogPanel>(p => Dialog(p.titleText = Text(),
        p.descriptionText = Text().Pt(20).AtLeast(0, 64),
        Row(16,
            p.buttonCancel = Button(p.buttonCancelText = Text()).Sized(ButtonWidth),
            p.buttonOk = Ok(p.buttonOkText = Text()).Plus(new UiManageableElement { Type = UiManageableElementType.MessageManagerYesButton })))
        .WithBackdrop(b => p.backFadeButton = b)
        .Set(_ => p.titleRibbon = p.titleText.Node.Parent!)).Hidden();

    /// <summary>
    /// Shows the player's id along with the error, and keeps it in a field so that the panel can
    /// show or hide it. The spinner is hidden until the code wants it.
    /// </summary>
    static InternetErrorPanel InternetError() => Make<InternetErrorPanel>(p => Dialog(p.titleText = Text(),
        Icon("offline", 72),
        p.descriptionText = Text().Pt(20),
        p.playfabIdPanel = PlayerId(),
        p.button = Ok(p.buttonText = Text()),
        p.loadingSpinner = Spinner(52).Hidden().Outer).WithBackdrop(b => p.backFadeButton = b)).Hidden();

    /// <summary>
    /// The description comes as a function and not as a label, so that the label is created inside
    /// the build of its own panel. The picture starts empty and, inset by 12 in a box of 220, is
    /// 196 wide.
    /// </summary>
    static T PictureCard<T>(Func<Label> description) where T : PictureCardPanel, new() => Make<T>(p => Dialog(p.titleText = Text(), 480,
        Box(StillRays(300, Theme.Gold), Glow(220, Theme.Gold), p.purchaseImage = Picture(null).Fill(12)).Sized(220, 220),
        p.descriptionText = description(),
        p.button = Ok(p.buttonText = Text())).WithBackdrop(b => p.backFadeButton = b)).Hidden();

    /// <summary>
    /// The button has no key bound to it, unlike those made by Ok. Its two sprites are handed over
    /// so that the panel can show by colour whether the name may be sent.
    /// </summary>
    static RenameDialog Rename() => Make<RenameDialog>(p => Dialog(p.titleText = Text(), 520,
        p.descriptionText = Text(),
        p.inputField = Field("rename@hint").Wide(),
        p.buttonOk = Button(p.buttonOkText = Text(), Tone.Primary).Sized(ButtonWidth),
        p.loadingSpinner = Spinner(52).Hidden().Outer).WithBackdrop(b => p.backFadeButton = b)
        .Set(_ => (p.enabledButtonSprite, p.disabledButtonSprite) = (Skin.Button(Tone.Primary), Skin.Button(Tone.Quiet)))).Hidden();

    /// <summary>
    /// Neither answer is bound to Enter, so a friend is not removed by a stray key press.
    /// </summary>
    static RemoveFriend RemoveFriendQuestion() => Make<RemoveFriend>(p => Dialog(p.titleText = Text(),
        p.descriptionText = Text().Pt(20).AtLeast(0, 64),
        Row(16, p.buttonNo = Button("GdprWithdrawNo").Sized(ButtonWidth), p.buttonYes = Button("GdprWithdrawYes", Tone.Danger).Sized(ButtonWidth)))
        .WithBackdrop(b => p.backFadeButton = b)).Hidden();

    /// <summary>
    /// Has no backdrop button, so it is left through its cross or its main button alone.
    /// </summary>
    static ChangeLoadoutMessagePanel ChangeLoadout() => Make<ChangeLoadoutMessagePanel>(p => Dialog("loadout@title",
        Icon("armour", 72),
        p.descriptionTextField = Text().Pt(20).Rich(),
        p.continueButton = Button("loadout@change", Tone.Primary, "inventory"),
        p.closeButton = CloseButton())).Hidden();

    /// <summary>
    /// The row is empty at first; RewardCell is the template for what goes in it. The description
    /// is a child of the dialog, made once and shared by the cells.
    /// </summary>
    static RewardPanel SubscriptionReward() => Make<RewardPanel>(p => Dialog("subscription@reward@title", 760,
        p.sourcesText = Text().Tinted(Theme.Muted),
        p.rewardElementsContainer = Row(12).High(140),
        p.continueButton = Button("purchaseOkeyButton", Tone.Primary).Sized(ButtonWidth).Keys(Key.Enter),
        p.description = CellDescription()).Set(_ => p.rewardElementPrefab = RewardCell())).Hidden();

    /// <summary>
    /// The outer box has no size and serves as a point to which the paper is anchored. The paper's
    /// foot is 76 above it, which is 8 more than half the height of a reward cell, 136.
    /// </summary>
    static PopupMessage CellDescription() => Make<PopupMessage>(p =>
        Box(Paper(p.descriptionText = Text()).Sized(280).AtBottom(0, 76).ClickThrough()).Sized(0, 0).AtCenter()
            .Set(_ => (p.minShowTime, p.showTime) = (0.3f, 4))).Hidden();

    /// <summary>
    /// The four views share one box, and none is hidden here, so the element's code must leave only
    /// the fitting one visible. The whole card is the button.
    /// </summary>
    static RewardElement RewardCell() => Make<RewardElement>(c => c.actionButton = Card(Rarities.Rare, Box(
        c.currencyRewardView = Make<CurrencyRewardView>(v => Column(v.icon = Picture(null), v.amountText = Number().Pt(22))),
        c.doubleRatingRewardView = Doubled<DoubleRatingRewardView>("glory"),
        c.doubleGoldRewardView = Doubled<DoubleGoldRewardView>("gold_bag"),
        c.doubleKillExpRewardView = Doubled<DoubleKillExpRewardView>("experience"))).Sized(116, 136).Clickable());

    /// <summary>
    /// Only the icon and the component type differ; the figure is fixed text, so nothing has to be
    /// wired.
    /// </summary>
    static T Doubled<T>(string icon) where T : Component, new() => Make<T>(_ => Column(Picture(icon), Number("×2").Pt(22)));

    // Below the header and below a window's title, so that they hide neither a counter of the header nor the title, in any language.
    static OverlayMessagePanel Toasts() => Make<OverlayMessagePanel>(p => p.messageContainer = Column().Aligned(Alignment.Top)
        .Fill(new Insets(200, ToastsTop, 200, 0))
        .Set(_ => (p.messageRedPrefab, p.messageGreenPrefab) = (ToastOf(Tone.Danger), ToastOf(Tone.Confirm))));

    /// <summary>As wide as its text, and no narrower than a button.</summary>
    static OverlayMessage ToastOf(Tone tone) => Make<OverlayMessage>(t =>
    {
        // The toast takes no pointer, so what lies beneath it can still be clicked.
        var toast = Box(t.text = Text().Bold().Outlined()).Skinned(Skin.Button(tone), takesPointer: false).Named("Toast");
        // Sizes the toast to its text in both directions, with 320 by 52 as the least, so a short
        // message still looks like a button.
        var size = new CustomContentSizeFitter { fitHorizontal = true, fitVertical = true, minSizeHorizontal = 320, minSizeVertical = 52 };
        (size.left, size.right, size.top, size.bot) = (32, 32, 12, 12);
        return toast.Plus(size);
    });
}
