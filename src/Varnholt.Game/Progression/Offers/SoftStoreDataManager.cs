/*
 * Fills the daily store in two passes over a shared list of slots. FirstSlot makes the gift;
 * CalculateRaritiesSlotByIndex then picks items from slot 1 upwards, because the odds look at the
 * slot before, and CalculateCostSlotByIndex sets amounts from the last slot downwards, because a
 * price is capped by the value of the slot after. The account level selects the rules: up to 4, 5
 * and 6, 7 and 8, or 9 and above. Items come from one AvailableCardPool, which shrinks as slots
 * are filled.
 */
namespace Varnholt.Game.Progression.Offers;

/// <summary>Decides what each slot of the daily store holds: a free gift first, then cards that rise in rarity and price.</summary>
public static class SoftStoreDataManager
{
    /// <summary>
    /// Price steps for GetPricePool, which keeps those between its two bounds.
    /// </summary>
    static readonly int[] availableCostGold = [10, 50, 100, 200, 400, 500, 600, 800, 1000, 2000, 3000, 4000, 5000, 40000];

    public static int GetPriceGoldCardByRarity(Rarities rarities) => CardPrice(rarities).Gold;

    /// <summary>
    /// Common and uncommon cards give 0, as they have no price in gems; only rare and epic cards
    /// are ever switched to gems below.
    /// </summary>
    public static int GetPriceGemsCardByRarity(Rarities rarities) => CardPrice(rarities).Gems;

    public static SoftCardProperty FirstSlot(DateTime serverTime, int currentLeague, AvailableCardPool availableCardPool)
    {
        // Made first because it serves three times: during the tutorial, as a draw of its own, and
        // in place of a card when the pool has none of the drawn rarity.
        var gold = Gift(SoftCardType.Gold, FirstSlotGoldByLeague(currentLeague));
        if (!PlayerDataManager.IsTutorialCompleted())
            return gold;
        // On Sundays the gift is gems and no draw takes place; the tutorial check above goes
        // first.
        if (serverTime.DayOfWeek == DayOfWeek.Sunday)
            return Gift(SoftCardType.Gems, FirstSlotGemsByLeague(currentLeague));
        // The arms are tried in order, so for an even draw between 0 and 1 the chances are 50%
        // cards, 20% gold, 20% the common chest and 10% the chest with the next id.
        return Rng.Value switch
        {
            <= 0.5f => CardGift(currentLeague, availableCardPool) ?? gold,
            <= 0.7f => gold,
            <= 0.9f => Gift(SoftCardType.Chest, 1, ChestIds.Common),
            _ => Gift(SoftCardType.Chest, 1, ChestIds.Common + 1),
        };
    }

    /// <summary>
    /// Negative leagues are caught together with 13 and above, before the arm for up to 4 could
    /// take them. Leagues 9 to 12 give 3000.
    /// </summary>
    public static int FirstSlotGoldByLeague(int currentLeague) =>
        currentLeague switch { < 0 or >= 13 => 5000, <= 4 => 1000, <= 8 => 2000, _ => 3000 };

    /// <summary>
    /// Tier 0 gives 5 gems, tier 2 gives 15.
    /// </summary>
    public static int FirstSlotGemsByLeague(int currentLeague) => (EconomyMath.LeagueTier(currentLeague) + 1) * 5;

    public static (Rarities Rarity, int Count) FirstSlotCardByLeague(int currentLeague)
    {
        var scale = EconomyMath.LeagueTier(currentLeague) + 1;
        // For an even draw, 75% common, 20% uncommon and 5% rare. Below league 3 the rare arm is
        // closed and its share falls to uncommon. With a scale of 2 the counts are 20, 10 or 2.
        return Rng.Value switch
        {
            <= 0.75f => (Rarities.Common, 10 * scale),
            > 0.95f when currentLeague >= 3 => (Rarities.Rare, scale),
            _ => (Rarities.Uncommon, 5 * scale),
        };
    }

    /// <summary>Chooses the item of a slot, after those of the slots before it; no item is offered twice.</summary>
    public static void CalculateRaritiesSlotByIndex(
        List<SoftCardProperty> allCard, int slotIndex, int accountLevel, int currentLeague, AvailableCardPool availableCardPool)
    {
        // Takes the items already on offer, a card gift in slot 0 included, out of the caller's
        // pool, so the same pool has to be passed for all slots.
        foreach (var id in CardIds(allCard))
            availableCardPool.RemoveElementById(id);

        // Up to level 4 the slot is replaced by a new one with its amount already set; the other
        // branches change the existing slot and read the one before it, so slotIndex must be at
        // least 1.
        if (accountLevel <= 4)
            allCard[slotIndex] = GetSlotLevelLess5(slotIndex, currentLeague, availableCardPool);
        else if (accountLevel <= 6)
            CalculateRaritiesSlotLevel5And6(allCard, slotIndex, availableCardPool);
        else if (accountLevel <= 8)
            CalculateRaritiesSlotLevel7And8(allCard, slotIndex, availableCardPool);
        else
            CalculateRaritiesSlotMore9Level(allCard, slotIndex, currentLeague, availableCardPool);
    }

    /// <summary>Chooses the amount and currency of a slot, after those of the slots behind it.</summary>
    public static void CalculateCostSlotByIndex(List<SoftCardProperty> allCard, int slotIndex, int accountLevel, int currentLeague)
    {
        // Levels up to 4 are left alone, since their amounts were set together with the items.
        if (accountLevel is 5 or 6)
            CalculateCostSlotLevel5And6(allCard, slotIndex, currentLeague);
        else if (accountLevel is 7 or 8)
            CalculateCostSlotLevel7And8(allCard, slotIndex, currentLeague);
        else if (accountLevel >= 9)
            CalculateCostSlotMore9Level(allCard, slotIndex);
    }

    public static List<Rarities> GetPoolRaritiesSlot6(int league) => league switch
    {
        8 => Odds(rare: 3, epic: 4, legendary: 3),
        9 or 10 => Odds(rare: 2, epic: 2, legendary: 6),
        _ => Odds(rare: 1, epic: 1, legendary: 8),
    };

    /// <summary>An item of a drawn rarity; when that is used up, of the nearest below it, and failing that the nearest above.</summary>
    public static int GetRandomRarityCard(AvailableCardPool pool, List<Rarities> rarities)
    {
        var drawn = Rng.Pick(rarities);
        // Runs from the lowest rarity to the highest. The pool must still hold at least one item,
        // because left[0] is read in any case. If Rare is drawn and only Common and Epic are left,
        // Common is taken; if only Epic and Legendary are left, Epic.
        var left = ItemMath.AllRarities.Where(rarity => pool.GetPoolByRarity(rarity).Count > 0).ToList();
        return Rng.Pick(pool.GetPoolByRarity(left.LastOrDefault(rarity => rarity <= drawn, left[0])));
    }

    /// <summary>The cards that a drawn price buys, at least one.</summary>
    public static int GetRandomCountCard(Rarities rarities, List<int> prices) =>
        GetPriceGoldCardByRarity(rarities) is > 0 and var cardPrice ? Math.Max(Rng.Pick(prices) / cardPrice, 1) : 1;

    /// <summary>
    /// The start is included even when no step fits, so the pool is never empty; the end is left
    /// out. 500 to 1000 gives 500, 600 and 800.
    /// </summary>
    public static List<int> GetPricePool(int startPrice, int endPrice) =>
        [startPrice, .. availableCostGold.Where(price => price > startPrice && price < endPrice)];

    public static Currency GetRandomCurrency(List<Currency> currencies) => Rng.Pick(currencies);

    /// <summary>The items whose cards a stock offers.</summary>
    internal static IEnumerable<int> CardIds(List<SoftCardProperty> slots) =>
        slots.Where(slot => slot is { SoftCardType: SoftCardType.Card, ItemId: > 0 }).Select(slot => slot.ItemId);

    static SoftCardProperty GetSlotLevelLess5(int slotIndex, int currentLeague, AvailableCardPool pool)
    {
        var slot = new SoftCardProperty();
        if (slotIndex is 1 or 2)
        {
            // The item has to be placed before the amount is set, because the amount depends on
            // its rarity. In slot 2 below league 3, 1000 gold buy 10 common or 2 uncommon cards.
            PlaceItem(slot, pool, slotIndex == 1 ? Odds(common: 1) : Odds(common: 8, uncommon: 2));
            SetAmount(slot, [slotIndex * (currentLeague < 3 ? 500 : 1000)]);
        }
        return slot;
    }

    /// <summary>
    /// After an uncommon card in slot 2, slot 3 drops the common ones, so that rarity tends to
    /// rise. Slots beyond 3 get no odds and keep their item id.
    /// </summary>
    static void CalculateRaritiesSlotLevel5And6(List<SoftCardProperty> slots, int slotIndex, AvailableCardPool pool) =>
        PlaceItem(slots[slotIndex], pool, (slotIndex, RarityOf(slots[slotIndex - 1])) switch
        {
            (1, _) => Odds(common: 1),
            (2, _) => Odds(common: 8, uncommon: 2),
            (3, Rarities.Uncommon) => Odds(uncommon: 7, rare: 3),
            (3, _) => Odds(common: 2, uncommon: 6, rare: 2),
            _ => [],
        });

    static void CalculateRaritiesSlotLevel7And8(List<SoftCardProperty> slots, int slotIndex, AvailableCardPool pool) =>
        PlaceItem(slots[slotIndex], pool, (slotIndex, RarityOf(slots[slotIndex - 1])) switch
        {
            (1, _) => Odds(common: 1),
            (2, _) => Odds(common: 6, uncommon: 4),
            (3, _) => Odds(uncommon: 6, rare: 4),
            (4, Rarities.Uncommon) => Odds(uncommon: 3, rare: 4, epic: 3),
            (4, _) => Odds(rare: 6, epic: 4),
            _ => [],
        });

    /// <summary>
    /// Slot 5 goes by league instead of by its neighbour. An epic card in slot 4 follows for
    /// certain if slot 3 is epic and the pool still has one.
    /// </summary>
    static void CalculateRaritiesSlotMore9Level(List<SoftCardProperty> slots, int slotIndex, int currentLeague, AvailableCardPool pool) =>
        PlaceItem(slots[slotIndex], pool, (slotIndex, RarityOf(slots[slotIndex - 1])) switch
        {
            (1, _) => Odds(common: 1, uncommon: 1),
            (2, Rarities.Common) => Odds(common: 2, uncommon: 8),
            (2, _) => Odds(uncommon: 6, rare: 4),
            (3, Rarities.Common or Rarities.Uncommon) => Odds(uncommon: 2, rare: 8),
            (3, _) => Odds(rare: 8, epic: 2),
            (4, Rarities.Epic) => Odds(epic: 1),
            (4, _) => Odds(rare: 1, epic: 1),
            (5, _) => GetPoolRaritiesSlot6(currentLeague),
            _ => [],
        });

    static void CalculateCostSlotLevel5And6(List<SoftCardProperty> slots, int slotIndex, int currentLeague) =>
        SetAmount(slots[slotIndex], slotIndex switch
        {
            1 => GetPricePool(500, 1000),
            2 => currentLeague < 6 ? [2000, 1000] : [4000, 2000, 1000],
            3 => [currentLeague < 6 ? 4000 : 8000],
            _ => [],
        });

    /// <summary>
    /// Slot 4 has to be priced first. If it holds rare cards for 10000, slot 3 draws from 1000,
    /// 2000, 3000, 4000 and 5000.
    /// </summary>
    static void CalculateCostSlotLevel7And8(List<SoftCardProperty> slots, int slotIndex, int currentLeague) =>
        SetAmount(slots[slotIndex], slotIndex switch
        {
            >= 1 and <= 3 => GetPricePool(1000, GoldValue(slots[slotIndex + 1])),
            4 => [currentLeague < 8 ? 10000 : 20000],
            _ => [],
        });

    /// <summary>
    /// Slot 5 is the anchor from which slots 4 to 1 are capped. Four epic cards there are worth
    /// 40000, which leaves slot 4 only the price 5000; a legendary card is worth 400000 and lets in
    /// 40000 as well.
    /// </summary>
    static void CalculateCostSlotMore9Level(List<SoftCardProperty> slots, int slotIndex)
    {
        var slot = slots[slotIndex];
        var rarity = RarityOf(slot);

        // A legendary card costs more than any of these prices, so it is sold singly.
        SetAmount(slot, slotIndex switch
        {
            >= 1 and <= 3 => GetPricePool(1000 * slotIndex, GoldValue(slots[slotIndex + 1])),
            4 => GetPricePool(5000, GoldValue(slots[5])),
            5 => rarity == Rarities.Epic ? [40000, 20000] : [20000, 15000],
            _ => [],
        });
        // Must follow SetAmount, which resets the currency to gold. The amount stays as drawn: 20
        // rare cards stand for 20000 gold or 20 gems.
        if (slotIndex == 5 && rarity is Rarities.Rare or Rarities.Epic)
            slot.Currency = GetRandomCurrency([Currency.Gold, Currency.Gems]);
    }

    /// <summary>
    /// With empty odds the slot still becomes a card slot, but its item stays as it was.
    /// </summary>
    static void PlaceItem(SoftCardProperty slot, AvailableCardPool pool, List<Rarities> odds)
    {
        slot.SoftCardType = SoftCardType.Card;
        if (odds.Count > 0)
            slot.ItemId = GetRandomRarityCard(pool, odds);
    }

    /// <summary>
    /// Without prices the amount stays as it was and only the currency is set.
    /// </summary>
    static void SetAmount(SoftCardProperty slot, List<int> prices)
    {
        slot.Currency = Currency.Gold;
        if (prices.Count > 0)
            slot.Amount = GetRandomCountCard(RarityOf(slot), prices);
    }

    /// <summary>
    /// Null when the pool has no card of the drawn rarity; unlike the paid slots, the gift doesn't
    /// move to another rarity.
    /// </summary>
    static SoftCardProperty? CardGift(int league, AvailableCardPool pool)
    {
        var (rarity, count) = FirstSlotCardByLeague(league);
        return pool.GetPoolByRarity(rarity) is [_, ..] ids ? Gift(SoftCardType.Card, count, Rng.Pick(ids)) : null;
    }

    static SoftCardProperty Gift(SoftCardType type, int amount, int itemId = 0) =>
        new() { IsFree = true, SoftCardType = type, Amount = amount, ItemId = itemId };

    /// <summary>A list to draw from, in which each rarity stands as often as given.</summary>
    static List<Rarities> Odds(int common = 0, int uncommon = 0, int rare = 0, int epic = 0, int legendary = 0) =>
        [.. ItemMath.AllRarities.Zip([common, uncommon, rare, epic, legendary], Enumerable.Repeat).SelectMany(entries => entries)];

    /// <summary>
    /// An id without an item profile, such as that of an empty slot, counts as common.
    /// </summary>
    static Rarities RarityOf(SoftCardProperty slot) =>
        EntityProfilesDb.GetProfile<ItemProfileBase>(slot.ItemId)?.Item.Rarities ?? Rarities.Common;

    /// <summary>
    /// Counts in gold even when the slot is sold for gems, and from the cards actually offered, so
    /// it can differ from the drawn price.
    /// </summary>
    static int GoldValue(SoftCardProperty slot) => slot.Amount * GetPriceGoldCardByRarity(RarityOf(slot));

    /// <summary>
    /// The gold price of 0 for None is what GetRandomCountCard tests for before it divides; it then
    /// gives a single card.
    /// </summary>
    static (int Gold, int Gems) CardPrice(Rarities rarities) => rarities switch
    {
        Rarities.Common => (100, 0),
        Rarities.Uncommon => (500, 0),
        Rarities.Rare => (1000, 1),
        Rarities.Epic => (10_000, 10),
        Rarities.Legendary => (400_000, 400),
        Rarities.None => (0, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(rarities), rarities, null),
    };
}
