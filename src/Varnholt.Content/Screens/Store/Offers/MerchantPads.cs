using Varnholt.Game.Progression.Balance.Tables;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Reveal;
using static Varnholt.Content.Screens.Store.Offers.OfferParts;

namespace Varnholt.Content.Screens.Store.Offers;

/// <summary>
/// The merchant's parcels: a weapon, or a helmet with its armour, for each league. Those of the player's league are his to take, and those of
/// the next one wait under a lock.
/// </summary>
public static class MerchantPads
{
    public static MerchantShelf Merchant() => Make<MerchantShelf>(s => Column(6, Section("shop@merchant").High(40), s.container = Row(10)).Stretched())
        .Set(s => (s.weaponTemplate, s.armourTemplate) = (WeaponCard(), ArmourCard()));

    /// <summary>The parcels whose items a league brings into the chests, in the order of the offers.</summary>
    public static List<InAppOfferType> OffersOf(int league)
    {
        var leagues = TablePoolByLeague.LoadTable();
        int? LeagueOf(int item) => leagues.Where(row => row.Value.Contains(item)).Select(row => (int?)row.Key).FirstOrDefault();
        return Enum.GetValues<InAppOfferType>()
            .Where(offer => offer is >= InAppOfferType.WebshopOfferNewPlayer and <= InAppOfferType.WebshopOfferLionHeroicShield)
            .Where(offer => InAppsOfferData.GetRewardProfile(offer).RewardModel.RewardCardProperties is { Count: > 0 } cards
                && cards.Max(card => LeagueOf(card.BaseProfileId)) == league)
            .ToList();
    }

    static ItemInAppOffer WeaponCard() => Make<ItemInAppOffer>(v => Parcel(v, 300, Heading("webshopOffer").Pt(22),
        v.nameAndRarityPanel = NameAndRarity()));

    static LeagueInAppOffer ArmourCard() => Make<LeagueInAppOffer>(v => Parcel(v, 380, v.inAppNameText = Heading("webshopOffer").Pt(22),
        v.nameAndRarityPanels = [NameAndRarity(), NameAndRarity()]));

    static ItemNameAndRarity NameAndRarity() =>
        Make<ItemNameAndRarity>(n => Column(0, n.nameText = Text().Pt(16), n.rarityText = Number().Pt(15)).Sized(170));

    static RectNode Parcel(LockableOffer v, float width, Label title, params ItemNameAndRarity[] captions)
    {
        var loader = Loader();
        v.rewardViews = [.. captions.Select(_ => RewardCards.FaceUp().Sized(150, 200))];
        v.spinnerLoader = loader.Node;
        return Poster(Rarities.Epic, width, title,
            Box(
                v.openView = Column(10, Row(10, v.rewardViews), Row(10, captions)),
                v.lockedView = Icon("lock", 128).AtCenter().Outer.Hidden()),
            v.buyButton = FreeButton().AlongBottom(56, 16),
            loader);
    }
}

/// <summary>Lays out the merchant's parcels when the shop opens, and puts each away once it is taken; with none left, the pad goes too.</summary>
public sealed class MerchantShelf : Component
{
    public Node container = null!;
    public ItemInAppOffer weaponTemplate = null!;
    public LeagueInAppOffer armourTemplate = null!;

    readonly List<LockableOffer> _open = [];

    protected override void WhenCreated()
    {
        var league = PlayerDataManager.GetCurrentLeagueIndex();
        foreach (var offer in MerchantPads.OffersOf(league).Where(offer => !PlayerDataManager.IsInAppPurchased(offer))) Lay(offer, isLocked: false);
        foreach (var offer in MerchantPads.OffersOf(league + 1)) Lay(offer, isLocked: true);
        Node.SetActive(container.Children.Count > 0);
        InAppsOfferData.OnBuyCharacter += PutAwayTaken;
    }

    protected override void WhenDestroyed() => InAppsOfferData.OnBuyCharacter -= PutAwayTaken;

    // A weapon's card would grant it again, so each parcel goes once taken.
    void PutAwayTaken()
    {
        foreach (var card in _open.Where(card => PlayerDataManager.IsInAppPurchased(card.offerType))) card.Node.SetActive(false);
        Node.SetActive(container.Children.Any(card => card.IsActiveSelf));
    }

    void Lay(InAppOfferType offer, bool isLocked)
    {
        var bundle = InAppsOfferData.GetRewardProfile(offer);
        LockableOffer card = bundle.RewardModel.RewardCardProperties.Count > 1 ? Lay(armourTemplate, bundle, isLocked) : Lay(weaponTemplate, bundle);
        if (isLocked) Lock(card);
        else
        {
            card.SetViewAvailable();
            _open.Add(card);
        }
    }

    /// <summary>The button says when the parcel comes, in place of its price.</summary>
    static void Lock(LockableOffer card)
    {
        card.SetViewLocked();
        card.buyButton.GetInChildren<Label>()!.Key = "store@availableNextLeague";
        card.buyButton.Get<Image>()!.Sprite = Skin.Button(Tone.Quiet);
    }

    // A set of the next league is left unfilled, so that pressing it says when it comes.
    LeagueInAppOffer Lay(LeagueInAppOffer template, RewardProfile bundle, bool isLocked)
    {
        var card = Stage.Instantiate(template, container);
        if (!isLocked) card.Init(bundle);
        return card;
    }

    ItemInAppOffer Lay(ItemInAppOffer template, RewardProfile bundle)
    {
        var card = Stage.Instantiate(template, container);
        card.Init(bundle);
        return card;
    }
}
