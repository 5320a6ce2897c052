/*
 * Reads and changes the player's items and prepares the lists that an inventory view shows.
 * Changes to items go to Account first and then raise ChangeInventory or ChangeEquip, so that
 * listeners read the new state; no method here calls SaveProgress itself. Two static fields steer
 * the lists: the selection filters them through Owned and Obtainable, and the sort mode decides
 * how CalculateSort reorders Account.Inventory in place. OwnedThenMissing joins what the player
 * has with what can still be found, using the profile id to tell them apart.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>
    /// Starts as Level, the enum's zero. Changing it moves nothing by itself; the list keeps its
    /// order until CalculateSort runs, and AddProgressItem does not call that.
    /// </summary>
    static InventorySort inventorySort;
    /// <summary>
    /// Read it through GetInventorySelection, which replaces an undefined value.
    /// </summary>
    static InventorySelection _inventorySelection;

    public static event Action? ChangeInventory;
    public static event Action? ChangeEquip;

    /// <summary>Grants cards of an item, which joins the inventory with its first card.</summary>
    public static ProgressItemModel AddProgressItem(int profileId, int amount)
    {
        // Has to be asked before the cards are added, because afterwards the item is always found
        // and a new one could not be told from a known one.
        if (!IsExistItemInInventory(profileId))
            HasNeedNewCardNotification = true;
        var item = Account.AddProgressItem(profileId, amount);
        SyncItemWaveEvent(item);
        ChangeInventory?.Invoke();
        return item;
    }

    public static void RemoveProgressItem(int profileId, int amount)
    {
        Account.RemoveProgressItem(profileId, amount);
        ChangeInventory?.Invoke();
    }

    public static void EquipProgressItem(ProgressItemModel? item)
    {
        // Without an account nothing is put on and ChangeEquip stays silent.
        if (!HasAccount)
            return;
        Account.EquipProgressItem(item);
        ChangeEquip?.Invoke();
    }

    public static void UnEquipProgressItem(ProgressItemModel? item)
    {
        if (!HasAccount)
            return;
        Account.UnEquipProgressItem(item);
        ChangeEquip?.Invoke();
    }

    public static bool IsEquipItem(ProgressItemModel? item) => HasAccount && Account.IsEquipItem(item);

    public static bool IsEquipItem(ItemProfileBase? profile) => Account.IsEquipItem(profile);

    /// <summary>Puts a worn item on again, since after a load the worn copy does not follow the inventory's upgrades.</summary>
    public static void CheckEquipItem(ProgressItemModel? item)
    {
        if (IsEquipItem(item))
            EquipProgressItem(item);
    }

    /// <summary>
    /// Each item is tested by itself against the whole gold balance, so true promises one
    /// affordable upgrade, not several together.
    /// </summary>
    public static bool IsAvailableUpgradeItems() =>
        HasAccount && Account.Inventory.Exists(item => item.IsAvailableUpgrade(GetCurrency(Currency.Gold)));

    public static bool IsExistItemInInventory(int profileId) => GetInventoryItemById(profileId) != null;

    /// <summary>
    /// Gives the first match, or null when the item is not owned, which is how
    /// IsExistItemInInventory decides.
    /// </summary>
    public static ProgressItemModel? GetInventoryItemById(int profileId) => Account.Inventory.Find(item => item.BaseProfileId == profileId);

    /// <summary>
    /// Reads the nullable field rather than Account, so that it answers 0 while no account is
    /// loaded.
    /// </summary>
    public static int GetCountItemInventory() => currentAccountModel?.Inventory.Count ?? 0;

    public static List<ProgressItemModel> GetWeaponsInventory() => Owned(InventorySelection.Weapons);

    public static List<ProgressItemModel> GetArmorsInventory() => Owned(InventorySelection.Armors);

    public static List<ProgressItemModel> GetShieldsInventory() => Owned(InventorySelection.Shields);

    public static List<ProgressItemModel> GetHelmetsInventory() => Owned(InventorySelection.Helmets);

    /// <summary>The owned items of the current selection.</summary>
    public static List<ProgressItemModel> GetSortInventory() => Owned(GetInventorySelection());

    /// <summary>
    /// Keeps the order of the inventory, and each value is true because the items come from the
    /// player's own list.
    /// </summary>
    public static OrderedDictionary<ProgressItemModel, bool> GetSelectedItemsInventory() => MarkOwned(GetSortInventory());

    /// <summary>Every item of the game that belongs to the current selection.</summary>
    public static List<ProgressItemModel> GetAllSelectedItemsInventory() => Obtainable(GetInventorySelection());

    /// <summary>The selection's owned items (true), then those still to be found (false), rarest first.</summary>
    public static OrderedDictionary<ProgressItemModel, bool> GetAllItemsInventory() => OwnedThenMissing(GetInventorySelection());

    public static OrderedDictionary<ProgressItemModel, bool> GetAllWeaponsInventory() => OwnedThenMissing(InventorySelection.Weapons);

    /// <summary>
    /// A number outside the enum, such as 7 from a cast, counts as All, so the filters below work
    /// only with known kinds.
    /// </summary>
    public static InventorySelection GetInventorySelection() =>
        Enum.IsDefined(_inventorySelection) ? _inventorySelection : InventorySelection.All;

    public static void ChooseInventorySelection(InventorySelection selection)
    {
        _inventorySelection = selection;
        ChangeInventory?.Invoke();
    }

    /// <summary>
    /// Raises no event, unlike ChooseInventorySelection, so a list that is already on screen is not
    /// told of the change.
    /// </summary>
    public static void ChooseAllInventorySelection() => _inventorySelection = InventorySelection.All;

    public static InventorySort GetNextSortByInventory() =>
        inventorySort == InventorySort.Level ? InventorySort.Rarities : InventorySort.Level;

    public static void NextSortByInventory()
    {
        // The mode has to change before the sort, since CalculateSort reads the field.
        inventorySort = GetNextSortByInventory();
        CalculateSort();
    }

    /// <summary>
    /// Sorts the account's own list, so the owned lists read afterwards follow this order.
    /// Comparing b with a puts the highest first. List.Sort is not stable, so items of equal level
    /// or rarity may change places.
    /// </summary>
    public static void CalculateSort()
    {
        if (inventorySort == InventorySort.Level)
            Account.Inventory.Sort((a, b) => b.UpgradeLevel.CompareTo(a.UpgradeLevel));
        else
            Account.Inventory.Sort((a, b) => b.Rarities.CompareTo(a.Rarities));
        ChangeInventory?.Invoke();
    }

    public static bool ShowNotAvailableInventoryItems() => Account.ShowNotAvailableItems;

    public static void SetShowNotAvailableInventoryItems(bool isShown)
    {
        Account.ShowNotAvailableItems = isShown;
        ChangeInventory?.Invoke();
    }

    /// <summary>The bow that an account wears, else its best, else a new one of the given id.</summary>
    public static ProgressItemModel GetBowByAccountOrDefault(AccountModel accountModel, int defaultBowProfile) =>
        accountModel.CharacterEquipModel.LeftHandModel is { WieldingType: WieldingTypes.Bow } worn
            ? worn
            : accountModel.Inventory.Where(item => item.WieldingType == WieldingTypes.Bow).MaxBy(item => item.GetAttack())
                ?? new ProgressItemModel(defaultBowProfile);

    public static RPGGameObject? CreateRpgGameObject(ProgressItemModel? item) =>
        item == null ? null : SpawnerRpgObjectsByDataBase.GetItemByProgressModel(item);

    /// <summary>
    /// Builds a new list on each call, so a caller may sort or trim it without changing the
    /// database's collection.
    /// </summary>
    public static List<ItemProfileBase> GetAllItems() => [.. EntityProfilesDb.GetProfiles<ItemProfileBase>()];

    /// <summary>
    /// Lists the matching profiles in the reverse of the database's order; the price itself plays
    /// no part.
    /// </summary>
    public static List<ItemProfileBase> GetItemsByPriceCurrency(Currency currency) =>
        [.. GetAllItems().Where(profile => profile.Item.Currency == currency).Reverse()];

    /// <summary>
    /// The first in the database's order, or null when no profile fits the slot.
    /// </summary>
    public static ItemProfileBase? GetFirstItemByType(EquipmentSlots slot) =>
        GetAllItems().Find(profile => profile.Item.ItemCategories.EquipmentSlots == slot);

    /// <summary>
    /// For All this is the account's live list and not a copy, so adding, removing or sorting in
    /// the result changes the inventory. The other selections get a new list from FindAll.
    /// </summary>
    static List<ProgressItemModel> Owned(InventorySelection selection) =>
        selection == InventorySelection.All ? Account.Inventory : Account.Inventory.FindAll(item => KindOf(item) == selection);

    static List<ProgressItemModel> Obtainable(InventorySelection selection) => BaseLevelUp.GetPoolByLeague(BaseLevelUp.AllLeagues)
        .GetAllProgressItemModels(Rarities.None)
        .FindAll(item => selection == InventorySelection.All || KindOf(item) == selection);

    /// <summary>
    /// The items are the keys, so an item that appeared twice would make the constructor throw.
    /// </summary>
    static OrderedDictionary<ProgressItemModel, bool> MarkOwned(List<ProgressItemModel> items) =>
        new(items.Select(item => KeyValuePair.Create(item, true)));

    static OrderedDictionary<ProgressItemModel, bool> OwnedThenMissing(InventorySelection selection)
    {
        // The owned part keeps the order of the last sort; only the missing part is ordered by
        // rarity here.
        var items = MarkOwned(Owned(selection));
        // Compared by profile id, because the pool's models are not looked up as objects in the
        // inventory.
        var missing = Obtainable(selection).Where(item => !IsExistItemInInventory(item.BaseProfileId));
        // OrderByDescending is stable, so items of the same rarity stay in the reversed order of
        // the pool.
        foreach (var item in missing.Reverse().OrderByDescending(item => item.Rarities))
            items.Add(item, false);
        return items;
    }

    /// <summary>
    /// Whatever is not armor, shield or helmet counts as a weapon, bows included. A new wielding
    /// type lands there too until it gets a case.
    /// </summary>
    static InventorySelection KindOf(ProgressItemModel item) => item.WieldingType switch
    {
        WieldingTypes.Armor => InventorySelection.Armors,
        WieldingTypes.Shield => InventorySelection.Shields,
        WieldingTypes.Helmet => InventorySelection.Helmets,
        _ => InventorySelection.Weapons,
    };
}

/// <summary>The order of the inventory, highest first.</summary>
public enum InventorySort { Level = 0, Rarities = 1 }

/// <summary>The kind of items that the inventory shows.</summary>
public enum InventorySelection { All = 0, Weapons = 1, Armors = 2, Shields = 3, Helmets = 4 }
