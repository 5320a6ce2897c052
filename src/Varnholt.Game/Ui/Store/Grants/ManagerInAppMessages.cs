using Varnholt.Game.Ui.Store.Chests;
using static Varnholt.Game.Data.Store.InAppOfferType;

namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>A gem pack and the gems that it holds.</summary>
public sealed record CurrencyForPurchaseReward(InAppOfferType inAppOfferType, int amount);

/// <summary>Applies, announces and saves the queued offers, one at a time. Every scene in which an offer can be taken needs one.</summary>
public sealed class ManagerInAppMessages : Component
{
    const int ValuePacksId = 452;
    const int ChestPacksId = 453;
    const float FirstCheckSeconds = 1;
    const float CheckSeconds = 0.3f;

    static readonly List<(InAppOfferType Offer, Action Applied)> Waiting = [];
    static ManagerInAppMessages? instance;

    double _nextCheck;

    public static Stack<InAppOfferType> SuccessInAppOfferTypes { get; } = [];

    /// <summary>Chests of league packs that are in the account already and wait only to be revealed.</summary>
    public static Stack<RewardProfile> PurchaseChest { get; } = [];

    public static IReadOnlyList<InAppOfferType> InAppForSpecialOffer { get; } = [GemsPack1, GemsPack2, GemsPack4, GemsPack6, GemsPack8, GemsPack10];

    /// <summary>Not kept between uses, since a promotion doubles the packs while it lasts.</summary>
    public static List<CurrencyForPurchaseReward> CurrencyForPurchaseRewards =>
        [.. InAppForSpecialOffer.Select(pack => new CurrencyForPurchaseReward(pack, AmountIn(pack, Currency.Gems)))];

    /// <summary>Queues an offer, with what to do once it is in the account.</summary>
    public static void Grant(InAppOfferType offer, Action applied)
    {
        SuccessInAppOfferTypes.Push(offer);
        Waiting.Add((offer, applied));
    }

    /// <summary>The smallest pack that covers the deficit, else the largest.</summary>
    public static InAppOfferType GetProductTypeByHardDeficit(int amount)
    {
        var packs = CurrencyForPurchaseRewards;
        return (packs.Where(pack => pack.amount >= amount).MinBy(pack => pack.amount) ?? packs.MaxBy(pack => pack.amount)!).inAppOfferType;
    }

    public static InAppOfferType GetNextHardOffer(InAppOfferType baseOffer) =>
        InAppForSpecialOffer.SkipWhile(pack => pack != baseOffer).Skip(1).FirstOrDefault(None);

    protected override void WhenStarted()
    {
        _nextCheck = Clock.RealTime + FirstCheckSeconds;
        if (instance != null) Node.Destroy();
        else instance = this;
    }

    // In real time, because a battle stands still behind the dialogs that sell gems.
    protected override void EachFrame()
    {
        if (Clock.RealTime < _nextCheck) return;

        _nextCheck = Clock.RealTime + CheckSeconds;
        CheckInAppMessages();
    }

    static void CheckInAppMessages()
    {
        if (!SuccessInAppOfferTypes.TryPop(out var offer)) return;

        ShowSuccessInApp(offer);
        if (Waiting.FindLastIndex(entry => entry.Offer == offer) is not (>= 0 and var index)) return;

        var applied = Waiting[index].Applied;
        Waiting.RemoveAt(index);
        applied();
        PlayerDataManager.SaveProgress();
    }

    public static void ShowSuccessInApp(InAppOfferType type)
    {
        if (InAppsOfferData.IsUniquePurchase(type) && InAppsOfferData.IsPurchased(PlayerDataManager.GetCurrentAccount(), type)) return;

        InAppsOfferData.ApplyOffer(type);
        if (PlayerDataManager.IsTutorialCompleted()) Announce(type);
        InAppsManager.EndPurchaseEvent(0);
        PlayerDataManager.ForceSaveProgress();
    }

    /// <summary>
    /// A league pack's chests go into the account as they are queued, and so into the save that follows, since the queue lives in memory
    /// only and a chest still in it would be lost with the run; the queue then holds them only to reveal them.
    /// </summary>
    static void ShowLeagueOfferRewards(LeagueOfferProfile profile, int leagueIndex, InAppOfferType type)
    {
        var chests = profile.GetReward(leagueIndex)?.Chests ?? [];
        foreach (var chestId in chests.SelectMany(entry => Enumerable.Repeat(entry.ChestId, entry.Count)))
        {
            var reward = ChestProfileHelper.GetChestReward(chestId, leagueIndex);
            PlayerDataManager.ApplyRewardProfile(reward);
            PurchaseChest.Push(reward);
        }
        ShowPurchased(type);
    }

    static void Announce(InAppOfferType type)
    {
        switch (type)
        {
            case DoubleBonusDeal or (>= OpenSlot5Old and <= OpenSlot8Old) or None:
                break;
            case >= OpenSlot5 and <= OpenSlot8:
                PlayerDataManager.AddSlotOpeningChest();
                ShowPurchased(type);
                break;
            case >= League2ValuePack and <= League13ValuePack:
                ShowLeagueOfferRewards(EntityProfilesDb.Require<LeagueOfferProfile>(ValuePacksId), PlayerDataManager.GetCurrentLeagueIndex(), type);
                break;
            case >= League2SpecialChestPack and <= League13SpecialChestPack:
                ShowLeagueOfferRewards(EntityProfilesDb.Require<LeagueOfferProfile>(ChestPacksId), PlayerDataManager.GetCurrentLeagueIndex(), type);
                break;
            case BattlePassMegaDeal or BattlePassUltraDeal or TournamentPasses5 or TournamentPasses10:
                ShowAmount(Currency.BattlePass);
                break;
            case (>= GemsPack1 and <= GemsPack10) or Gems10 or Gems50 or (>= GemsPack1Webshop and <= GemsPack10Webshop):
                ShowAmount(Currency.Gems);
                break;
            case var _ when Enum.IsDefined(type):
                ShowPurchased(type);
                break;
            default:
                throw new ArgumentOutOfRangeException("inAppOfferType", type, null);
        }

        void ShowAmount(Currency currency) =>
            MessagesManager.ShowPurchaseCompletedPanel(SpriteOfferAsset.Instance.GetSpriteByType(type) ?? currency.StoreIcon(), $"{AmountIn(type, currency)}");
    }

    static void ShowPurchased(InAppOfferType type) =>
        MessagesManager.ShowOverlayMessageGreen($"{XLocalization.Get("purchased")}: {InAppsOfferData.GetBundleName(type)}");

    static int AmountIn(InAppOfferType offer, Currency currency) => InAppsOfferData.GetRewardProfile(offer).GetAmountCurrency(currency);
}
