/*
 * Runs the chest queue: chests fill the bought slots in order, and one at a time is opening. Slots
 * holds that opening as an index, a start time and a total of seconds, and the time left is worked
 * out from these on request rather than counted down. A chest goes from AddChestInOrder to
 * StartOpeningChest, is done when IsSuccessOpeningChest says so, and leaves through
 * StopOpeningChest. Speed-ups work by lowering the total.
 */
namespace Varnholt.Game.Data.Account;

public sealed partial class AccountModel
{
    const int DefaultSlots = OrderOpeningChestsProperty.DefaultSlots;

    OrderOpeningChestsProperty Slots => OrderOpeningChestsProperty;
    List<OpeningChestProperty> QueuedChests => Slots.OpeningChestProperties;

    public int GetMaxSlotOpening() => 8;

    public int GetChestsCount() => QueuedChests.Count;

    public bool HoldsChest(int chestId) => QueuedChests.Exists(chest => chest.ChestId == chestId);

    public bool HasFreeChestSlot() => QueuedChests.Count < Slots.CountSlot;

    public bool HasAvailableToUnlockChestSlot() => Slots.CountSlot < GetMaxSlotOpening();

    public bool IsBuyOpeningSlot(int index) => index < Slots.CountSlot;

    public bool IsExistChestInSlot(int index) => index < QueuedChests.Count;

    public OpeningChestProperty? GetOpeningElementByIndex(int index) => QueuedChests.At(index);

    public void AddSlotOpeningChest()
    {
        if (HasAvailableToUnlockChestSlot())
            Slots.CountSlot++;
    }

    /// <summary>The offer that unlocks the slot, if it is the next one to unlock.</summary>
    public InAppOfferType GetPurchaseTypeOpeningSlot(int index) => SlotOffer(index, InAppOfferType.OpenSlot5);

    public InAppOfferType GetOldPurchaseTypeOpeningSlot(int index) => SlotOffer(index, InAppOfferType.OpenSlot5Old);

    public bool AddChestInOrder(int chestId, int leagueIndex)
    {
        // Without this default, a count of 0 would make the check below find no free slot.
        if (Slots.CountSlot <= 0)
            Slots.CountSlot = DefaultSlots;
        if (!HasFreeChestSlot())
            return false;

        QueuedChests.Add(new OpeningChestProperty { ChestId = chestId, LeagueId = leagueIndex });
        return true;
    }

    public void StartOpeningChest(int index, DateTime startTime)
    {
        if (QueuedChests.At(index) == null)
            return;

        Slots.IndexChestOpening = index;
        Slots.IsStartOpening = true;
        Slots.TimeStartOpening = startTime;
        Slots.IsBoosted = false;
        // Start time and total must be set before the booster step, which works out the remaining
        // time from them.
        Slots.OpenTimeSeconds = TimeToOpenChestByIndex(index);
        ReduceCurrentChestTimeWithBoosters();
    }

    /// <summary>Halves what is left of the opening time while a chest-speed booster runs.</summary>
    public void ReduceCurrentChestTimeWithBoosters()
    {
        var boosters = GetBoosterProperties(BoosterType.IncreaseSpeedOpeningChests);
        if (!boosters.Exists(booster => booster.StartDateTime <= ServerNow && ServerNow <= ChestSpeedEnd(booster)))
            return;

        // Of 3600 seconds with 600 gone, 3000 remain; the total drops by 1500 to 2100, so 1500 are
        // left. A further call halves what is then left once more.
        var remaining = Slots.OpenTimeSeconds - (ServerNow - Slots.TimeStartOpening).TotalSeconds;
        if (remaining <= 0)
            return;

        Slots.IsBoosted = true;
        Slots.OpenTimeSeconds -= (int)MathF.Floor((float)remaining * 0.5f);
    }

    /// <summary>
    /// May take the total below the time gone; TimeLeftCurrentOpening then gives 0 and the chest
    /// counts as done.
    /// </summary>
    public void ReduceOpeningChestTimeBySeconds(int seconds) => Slots.OpenTimeSeconds -= seconds;

    /// <summary>Takes the chest out of its slot; the chests behind it move up.</summary>
    public void StopOpeningChest(int index)
    {
        if (index < 0)
            return;

        QueuedChests.RemoveIfPresent(index);
        // Keeps the index on the same chest: if chest 2 is opening and chest 0 leaves, it becomes
        // 1. Removing the opening chest itself ends the opening.
        if (index == Slots.IndexChestOpening)
            (Slots.IsStartOpening, Slots.IndexChestOpening) = (false, -1);
        else if (index < Slots.IndexChestOpening)
            Slots.IndexChestOpening--;
    }

    public bool IsStartAnyOpeningChest() => Slots.IsStartOpening;

    public int GetIndexOpeningReward() => Slots.IndexChestOpening;

    public bool IsActiveOpeningChest(int index) => Slots.IsStartOpening && Slots.IndexChestOpening == index;

    public bool IsAvailableOpeningChest(int index) => !Slots.IsStartOpening && IsExistChestInSlot(index);

    /// <summary>
    /// Also true for a slot without a chest while one is opening elsewhere.
    /// </summary>
    public bool IsAwaitOtherOpeningChest(int index) => Slots.IsStartOpening && Slots.IndexChestOpening != index && !IsMarkedOpen(index);

    public float TimeLeftCurrentOpening(DateTime currentTime) => Math.Max(TimeLeftCurrentOpeningNegative(currentTime), 0);

    /// <summary>
    /// Goes below zero once the time is over: 60 seconds in total and 75 gone give -15. It is 0
    /// when nothing is opening.
    /// </summary>
    public float TimeLeftCurrentOpeningNegative(DateTime currentTime) =>
        Slots.IsStartOpening ? Slots.OpenTimeSeconds - (float)(currentTime - Slots.TimeStartOpening).TotalSeconds : 0;

    /// <summary>
    /// The check for the active chest is needed because the time left is also 0 when nothing is
    /// opening, and otherwise belongs to another slot.
    /// </summary>
    public bool IsSuccessOpeningChest(int index, DateTime serverTime) =>
        IsMarkedOpen(index) || IsActiveOpeningChest(index) && TimeLeftCurrentOpening(serverTime) <= 0;

    public void SetSuccessOpeningChest(int index) => QueuedChests.At(index)?.IsOpen = true;

    /// <summary>
    /// True when no other chest is queued.
    /// </summary>
    public bool IsAllOpenedChests(int ignoreIndex) => QueuedChests.Where((_, index) => index != ignoreIndex).All(chest => chest.IsOpen);

    public int TimeToOpenChestByIndex(int index) => ChestAt(index)?.RandomRewardModel.TimeForOpenSeconds ?? 0;

    /// <summary>The chest's preview for the league that it was won in.</summary>
    public RandomRewardProfile? GetOpeningRewardByIndex(int index) =>
        ChestAt(index)?.GenerateRandomRewardProfileByIndex(QueuedChests[index].LeagueId);

    public RewardProfile? CalculateOpeningRewardByIndex(int index) => ChestAt(index)?.CalculateRewardProfile(1, QueuedChests[index].LeagueId);

    bool IsMarkedOpen(int index) => QueuedChests.At(index) is { IsOpen: true };

    RandomRewardProfile? ChestAt(int index) => EntityProfilesDb.GetProfile<RandomRewardProfile>(QueuedChests.At(index)?.ChestId ?? 0);

    /// <summary>
    /// Relies on the offers from firstOffer onwards having consecutive values in slot order: index
    /// DefaultSlots gives firstOffer, the index after it the next offer. The index must equal
    /// CountSlot, so slots already bought or further ahead get None.
    /// </summary>
    InAppOfferType SlotOffer(int index, InAppOfferType firstOffer) =>
        HasAvailableToUnlockChestSlot() && index == Slots.CountSlot && index >= DefaultSlots
            ? firstOffer + (index - DefaultSlots)
            : InAppOfferType.None;
}
