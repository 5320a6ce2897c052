namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public static event Action? ChangeSoftStore;
    public static event Action? ChangeHardStore { add { } remove { } }

    static List<SoftCardProperty> SoftSlots => Account.SoftStoreProperty.SoftCardProperties;

    /// <summary>The three chests on sale for gems, one step richer from the tenth league on.</summary>
    public static List<HardCardProperty> GetAllHardCardProperties() =>
        IsReady ? [.. Enumerable.Range(GetCurrentLeagueIndex() <= 8 ? 407 : 408, 3).Select(id => new HardCardProperty { ItemId = id })] : [];

    /// <summary>A chest's price in gems.</summary>
    public static int GetPriceByChest(int id) => id switch
    {
        404 => 0,
        405 => 10,
        406 => 30,
        407 => 50,
        408 => 100,
        409 => 300,
        414 => 250,
        _ => 500,
    };

    /// <summary>Chests for gems never sell out, so a purchase leaves no record.</summary>
    public static void SetBuyHardStore(int index, bool isAds)
    {
    }

    public static int GetCountElementInSoftStore() => GetCurrentLevel() switch { <= 4 => 3, <= 6 => 4, <= 8 => 5, _ => 6 };

    public static List<SoftCardProperty> GetAllSoftCardProperties()
    {
        if (!IsReady)
            return [];
        if (SoftSlots.Exists(slot => slot is { SoftCardType: SoftCardType.Card, ItemId: 0 }))
            UpdateSoftStore(isClearOld: true);
        return SoftSlots;
    }

    public static bool IsAvailableFreeDailyChest() => GetAllSoftCardProperties().Exists(slot => slot is { IsFree: true, IsBuy: false });

    public static void SetBuySoftStore(int index)
    {
        if (!IsReady || index >= SoftSlots.Count)
            return;
        SoftSlots[index].IsBuy = true;
        ChangeSoftStore?.Invoke();
    }

    /// <summary>Rolls the slots that the stock lacks, or all of them anew, and saves.</summary>
    public static void UpdateSoftStore(bool isClearOld)
    {
        var slots = SoftSlots;
        List<int> lastCardIds = [];
        if (isClearOld)
        {
            lastCardIds.AddRange(SoftStoreDataManager.CardIds(slots));
            slots.Clear();
            Account.SoftStoreProperty.LastUpdateTime = ServerTime;
        }

        var firstNew = slots.Count;
        while (slots.Count < GetCountElementInSoftStore())
            slots.Add(new SoftCardProperty());

        // A slot's rarity depends on the slot before it, and its price on the slot after it.
        var pool = CalculateCurrentPool(slots.Count, lastCardIds);
        for (var i = firstNew; i < slots.Count; i++)
            CalculateRaritiesElementSoftStory(slots, i, pool);
        for (var i = slots.Count - 1; i >= firstNew; i--)
            CalculateCostElementSoftStory(slots, i);

        ChangeSoftStore?.Invoke();
        SaveProgress();
    }

    /// <summary>The league's cards without yesterday's, which come back only as far as needed to fill the store.</summary>
    public static AvailableCardPool CalculateCurrentPool(int countSoftCard, List<int> lastCardIds)
    {
        var pool = LeagueCardPool();
        lastCardIds.ForEach(pool.RemoveElementById);
        foreach (var id in lastCardIds.Take(countSoftCard - pool.GetCountCard()))
            pool.AddElementById(id);
        return pool;
    }

    public static void CalculateRaritiesElementSoftStory(List<SoftCardProperty> slots, int index, AvailableCardPool pool)
    {
        if (index == 0)
            slots[0] = SoftStoreDataManager.FirstSlot(ServerTime, GetClampCurrentLeagueStory(), pool);
        else
            SoftStoreDataManager.CalculateRaritiesSlotByIndex(slots, index, GetCurrentLevel(), GetClampCurrentLeagueStory(), pool);
    }

    public static void CalculateCostElementSoftStory(List<SoftCardProperty> slots, int index)
    {
        if (index > 0)
            SoftStoreDataManager.CalculateCostSlotByIndex(slots, index, GetCurrentLevel(), GetClampCurrentLeagueStory());
    }

    static void CheckUpdateSoftStore()
    {
        var isNewDay = Account.SoftStoreProperty.LastUpdateTime < Today;
        if (isNewDay || SoftSlots.Count < GetCountElementInSoftStore())
            UpdateSoftStore(isNewDay);
    }
}
