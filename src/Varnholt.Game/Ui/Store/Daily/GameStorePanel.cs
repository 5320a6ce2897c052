/*
 * Lays out the day's offers by pairing each view with a required level and the stock slot of the
 * same index. Init runs at the start and at each stock change, and either locks a view with a
 * reason or passes it to Offer.
 */
namespace Varnholt.Game.Ui.Store.Daily;

/// <summary>The pad of daily offers: a card for each of the day's slots, locked until its level.</summary>
public sealed class GameStorePanel : Component
{
    public ShopItemOfferView[] views = [];
    public int[] needLevel = [];

    public void Init()
    {
        var slots = PlayerDataManager.GetAllSoftCardProperties();
        // Zip stops at the shorter array, so a view without a level is left untouched.
        foreach (var (index, (view, level)) in views.Zip(needLevel).Index())
        {
            var isLevelReached = PlayerDataManager.GetCurrentLevel() >= level;
            // With a required level of 5, a player at level 4 gets the level text. At level 5 with
            // no slot at this index, the view is locked too, but with the connection text.
            if (isLevelReached && index < slots.Count)
            {
                Offer(view, index, slots[index]);
                continue;
            }
            view.Lock(level);
            view.SetLockedText(isLevelReached ? XLocalization.Get("internetConnection") : XLocalization.Get("store@needLevel", "number", level));
        }
    }

    protected override void WhenStarted()
    {
        Init();
        PlayerDataManager.ChangeSoftStore += Init;
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeSoftStore -= Init;

    static void Offer(ShopItemOfferView view, int index, SoftCardProperty slot)
    {
        view.Unlock();
        // Comes before the reward setters, which read the amount and the sold flag stored here.
        view.Show(index, slot.Amount, slot.IsBuy);
        // Only cards can get a price below; chests and currencies keep 0, which the view treats as
        // free.
        var cost = 0;
        switch (slot.SoftCardType)
        {
            case SoftCardType.Card:
                var item = new ProgressItemModel(slot.ItemId);
                view.SetItemModel(item);
                // Ten cards at a unit price of 20 cost 200; a free slot costs 0 whatever its
                // amount.
                cost = slot.IsFree ? 0 : slot.Amount * PricePerCard(item.Rarities, slot.Currency);
                break;
            case SoftCardType.Chest:
                view.SetChest(EntityProfilesDb.Require<RandomRewardProfile>(slot.ItemId), PlayerDataManager.GetClampCurrentLeagueStory());
                break;
            default:
                view.SetCurrency(new(slot.SoftCardType == SoftCardType.Gold ? Currency.Gold : Currency.Gems, slot.Amount));
                break;
        }
        view.SetCost(slot.Currency, cost);
    }

    static int PricePerCard(Rarities rarity, Currency currency) =>
        currency == Currency.Gold ? SoftStoreDataManager.GetPriceGoldCardByRarity(rarity) : SoftStoreDataManager.GetPriceGemsCardByRarity(rarity);
}
