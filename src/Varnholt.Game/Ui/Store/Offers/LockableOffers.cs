/*
 * Fills shop cards from a reward bundle and switches them between an open and a locked look. Init
 * on either card shows the bundle's contents, remembers its offer type and hands the button to the
 * inherited Offer, which runs the purchase and the spinner. SetViewAvailable and SetViewLocked
 * both go through SetLocked, where each card adds what locking means for its button: the item card
 * disables it, while the league card keeps it pressable and has it explain itself.
 */
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>A card that is filled from a bundle and may be shown locked.</summary>
public abstract class LockableOffer : SpinningOfferButton
{
    public Node openView = null!;
    public Node lockedView = null!;
    public RewardView[] rewardViews = [];
    public Button buyButton = null!;

    public InAppOfferType offerType { get; protected set; }

    public void SetViewAvailable() => SetLocked(false);

    public void SetViewLocked() => SetLocked(true);

    protected static void ShowItem(RewardView view, ItemNameAndRarity caption, RewardCardProperty cards)
    {
        var item = new ProgressItemModel(cards.BaseProfileId) { AmountCard = cards.Amount };
        view.InitItem(item);
        caption.SetNameAndRarity(item.GetLocalizeName(), item.Rarities);
    }

    protected virtual void SetLocked(bool isLocked)
    {
        openView.SetActive(!isLocked);
        lockedView.SetActive(isLocked);
    }
}

/// <summary>Offers one item, with a currency on each further view.</summary>
public sealed class ItemInAppOffer : LockableOffer
{
    public ItemNameAndRarity nameAndRarityPanel = null!;

    public void Init(RewardProfile bundle)
    {
        // The first view takes the item and the rest take currencies, so currency indexes run one
        // behind: with three views, views 1 and 2 show currencies 0 and 1. The bundle must hold an
        // item card and a currency for each further view.
        ShowItem(rewardViews[0], nameAndRarityPanel, bundle.RewardModel.RewardCardProperties[0]);
        for (var i = 1; i < rewardViews.Length; i++) rewardViews[i].InitCurrency(bundle.RewardModel.CurrencyReward[i - 1]);
        Offer(buyButton, offerType = bundle.SourceInAppOfferType);
    }

    protected override void SetLocked(bool isLocked)
    {
        base.SetLocked(isLocked);
        buyButton.IsInteractable = !isLocked;
    }
}

/// <summary>Offers a league's items, once.</summary>
public sealed class LeagueInAppOffer : LockableOffer
{
    public Label inAppNameText = null!;
    public ItemNameAndRarity[] nameAndRarityPanels = [];

    bool inited;
    bool bought;

    public void Init(RewardProfile bundle)
    {
        inAppNameText.Text = InAppsOfferData.GetBundleName(offerType = bundle.SourceInAppOfferType);
        foreach (var (index, view) in rewardViews.Index())
        {
            // A bundle may hold fewer items than the card has views: with two items and three
            // views, the view at index 2 is hidden. Caption panels are matched to views by index.
            if (bundle.RewardModel.RewardCardProperties.ElementAtOrDefault(index) is { } cards) ShowItem(view, nameAndRarityPanels[index], cards);
            else view.SetShown(false);
        }
        Offer(buyButton, offerType, Success);
        inited = true;
    }

    public void OnClickBuy()
    {
        // Runs only while the button is not wired to the purchase, so it just has to tell a
        // finished purchase from an offer that is not open yet.
        if (bought) MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("store@soldOut"));
        else MessagesManager.ShowOverlayMessageRed(XLocalization.Get("store@availableNextLeague"));
    }

    public void Success()
    {
        bought = true;
        buyButton.Rewire(OnClickBuy);
    }

    protected override void WhenStarted()
    {
        // If Init ran before the start, the button already carries the purchase, and rewiring it
        // here would remove that.
        if (!inited) buyButton.Rewire(OnClickBuy);
    }

    protected override void SetLocked(bool isLocked)
    {
        base.SetLocked(isLocked);
        // Locking replaces the purchase with the message. Unlocking changes only the views; it is
        // Init that wires the purchase.
        if (isLocked) buyButton.Rewire(OnClickBuy);
    }
}
