/*
 * Manages the slots in which won chests wait and are opened one after another, along with the
 * reward each one pays. The account model holds the slot order and the timing rules; these methods
 * guard against an account that is not ready, pass in the server time and raise
 * ChangeOrderOpeningChest after a change. A chest goes from AddChestInOrder through
 * StartOpeningChest to ApplyOpeningReward. For subscribers the next chest starts by itself,
 * through CheckAutoUpdateOrderChest and CheckAndStartNextAutoChest.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>
    /// Ten minutes. TimeToGems rounds up, so 600 seconds cost 1 gem and 601 cost 2, and a wait of 0
    /// still costs 1.
    /// </summary>
    const int SecondsPerGem = 600;

    public static event Action? ChangeOrderOpeningChest;

    static OrderOpeningChestsProperty ChestOrder => Account.OrderOpeningChestsProperty;

    static int SlotCount => EntityProfilesDb.GameSettings.MaxOpeningChestSlots;

    /// <summary>
    /// Before the account is ready the caller gets a new, detached object, so changes made to it
    /// reach no account.
    /// </summary>
    public static OrderOpeningChestsProperty GetAllOrderElement() => IsReady ? ChestOrder : new OrderOpeningChestsProperty();

    public static int GetMaxSlotOpening() => IsReady ? Account.GetMaxSlotOpening() : 0;

    public static int GetChestsCount() => Account.GetChestsCount();

    public static bool HoldsChest(int chestId) => IsReady && Account.HoldsChest(chestId);

    public static bool HasFreeChestSlot() => Account.HasFreeChestSlot();

    public static bool HasAvailableToUnlockChestSlot() => Account.HasAvailableToUnlockChestSlot();

    public static bool IsBuyOpeningSlot(int index) => IsReady && Account.IsBuyOpeningSlot(index);

    public static InAppOfferType GetPurchaseTypeOpeningSlot(int index) =>
        IsReady ? Account.GetPurchaseTypeOpeningSlot(index) : InAppOfferType.None;

    public static InAppOfferType GetOldPurchaseTypeOpeningSlot(int index) =>
        IsReady ? Account.GetOldPurchaseTypeOpeningSlot(index) : InAppOfferType.None;

    public static void AddSlotOpeningChest()
    {
        if (!IsReady)
            return;
        Account.AddSlotOpeningChest();
        ChangeOrderOpeningChest?.Invoke();
    }

    /// <summary>
    /// Puts a battle's chest into a free slot and advances the chain; false, with nothing changed, when the slots are full.
    /// </summary>
    public static bool AddChestInOrder(int chestId, int leagueIndex)
    {
        // The account makes the slot check and the insertion in one call, so a refusal returns
        // before any event or chain step.
        if (!IsReady || !Account.AddChestInOrder(chestId, leagueIndex))
            return false;
        ChangeOrderOpeningChest?.Invoke();
        // A chest with league index 0 is stored but does not move the chain on.
        if (leagueIndex > 0)
            NextChestInCircle();

        // The new chest is taken to be the last one: with three chests held, its index is 2.
        var added = GetChestsCount() - 1;
        // Only subscribers get an automatic start, and only if no chest is opening or the account
        // reports the others as opened. Otherwise the new chest waits.
        if (IsSubscribed() && (!IsAnyChestOpening() || Account.IsAllOpenedChests(added)))
            StartOpeningChest(added);
        return true;
    }

    public static void StartOpeningChest(int index)
    {
        if (!IsReady)
            return;
        Account.StartOpeningChest(index, ServerTime);
        ChangeOrderOpeningChest?.Invoke();
    }

    public static void TryAutoStartOpeningChest(int index)
    {
        // The index test turns away -1, which the slot searches return for no slot.
        if (IsSubscribed() && index >= 0 && IsAvailableOpeningChest(index))
            StartOpeningChest(index);
    }

    public static void ReduceOpeningChestTimeBySeconds(int seconds)
    {
        if (!IsReady)
            return;
        Account.ReduceOpeningChestTimeBySeconds(seconds);
        ChangeOrderOpeningChest?.Invoke();
        // Saves at once, unlike StartOpeningChest, which leaves that to its caller.
        SaveProgress();
    }

    /// <summary>Collects the chest of a slot (-1 for the one being opened) and returns its contents.</summary>
    public static RewardProfile ApplyOpeningReward(int index)
    {
        if (!IsReady)
            return new RewardProfile();
        // Resolved before the reward is calculated, because both the calculation and the emptying
        // of the slot need the real index.
        if (index == -1)
            index = ChestOrder.IndexChestOpening;

        // The slot is emptied before the grant saves, so that no save holds both the chest and its contents.
        var reward = Account.CalculateOpeningRewardByIndex(index) ?? new RewardProfile();
        Account.StopOpeningChest(index);
        // The usual grant applies once the tutorial is over or its progress in the league has
        // passed 1; before that the tutorial reward replaces the rolled one.
        if (IsTutorialCompleted() || GetTutorialProgressInLeague() > 1)
        {
            // Grants every part of the bundle and saves, with the slot already empty.
            ApplyRewardProfile(reward);
        }
        else
        {
            // The tutorial's first chest pays its gold twice.
            reward = GetRewardWinInTutorial(0);
            // Credits only the gold of the tutorial reward; the whole bundle is still returned for
            // display.
            AddCurrency(Currency.Gold, reward.GetAmountCurrency(Currency.Gold));
        }
        ChangeOrderOpeningChest?.Invoke();
        return reward;
    }

    /// <summary>Rolls and grants a chest that lies in no slot.</summary>
    public static RewardProfile ApplyRewardById(int profileId, int leagueId)
    {
        // Rolled once and kept, so that the bundle granted and the one returned are the same.
        var reward = RollChest(profileId, leagueId);
        ApplyRewardProfile(reward);
        return reward;
    }

    public static RandomRewardProfile? GetOpeningRewardById(int profileId) => EntityProfilesDb.GetProfile<RandomRewardProfile>(profileId);

    public static RandomRewardProfile? GetOpeningRewardByIndex(int index) => IsReady ? Account.GetOpeningRewardByIndex(index) : null;

    /// <summary>
    /// Falls back to an empty profile when the account is not ready or the index holds no chest, so
    /// callers need no null check.
    /// </summary>
    public static RandomRewardProfile GetCurrentOpeningReward() =>
        (IsReady ? GetOpeningRewardByIndex(ChestOrder.IndexChestOpening) : null) ?? new RandomRewardProfile();

    public static bool IsAnyChestOpening() => IsReady && Account.IsStartAnyOpeningChest();

    public static bool IsActiveOpeningChest(int index) => IsReady && Account.IsActiveOpeningChest(index);

    public static bool IsAwaitOtherOpeningChest(int index) => IsReady && Account.IsAwaitOtherOpeningChest(index);

    public static bool IsAvailableOpeningChest(int index) => IsReady && Account.IsAvailableOpeningChest(index);

    public static bool IsSuccessOpeningChest(int index) => IsReady && Account.IsSuccessOpeningChest(index, ServerTime);

    /// <summary>
    /// Asks every slot from 0 to SlotCount - 1; before the account is ready each answers false.
    /// </summary>
    public static bool IsSuccessAnyOpeningChest() => Enumerable.Range(0, SlotCount).Any(IsSuccessOpeningChest);

    public static float TimeLeftCurrentOpening() => IsReady ? Account.TimeLeftCurrentOpening(ServerTime) : 0;

    public static int TimeToOpenChestByIndex(int index) => IsReady ? Account.TimeToOpenChestByIndex(index) : 0;

    /// <summary>
    /// The catalogue time of a chest type, whatever the account holds or has reduced.
    /// </summary>
    public static int TimeToOpenChestById(int profileId) =>
        EntityProfilesDb.Require<RandomRewardProfile>(profileId).RandomRewardModel.TimeForOpenSeconds;

    /// <summary>The gems that end a wait now: one for each ten minutes begun.</summary>
    public static int TimeToGems(int seconds) => Math.Max(EconomyMath.DivideRoundingUp(seconds, SecondsPerGem), 1);

    /// <summary>Starts a subscriber's next chest, crediting it the time by which the last one is overdue.</summary>
    public static void CheckAndStartNextAutoChest(int indexChestOpening, float timeLeft)
    {
        // The finished slot itself is not among the candidates.
        var next = GetNextAvailableToStartChestSlot(indexChestOpening);
        if (next == -1)
        {
            // With no chest to start, only the start time moves to now, and no event is raised.
            ChestOrder.TimeStartOpening = ServerTime;
            return;
        }
        StartOpeningChest(next);
        // timeLeft is zero or negative here, so adding it moves the start back: a chest 90 seconds
        // overdue gives -90, and the next one counts as begun 90 seconds ago. This has to follow
        // StartOpeningChest, which is given the current time as the start.
        ChestOrder.TimeStartOpening = ChestOrder.TimeStartOpening.AddSeconds(timeLeft);
    }

    /// <summary>
    /// Searches the other slots in circular order. With 4 slots and current slot 2 it tries 3, 0
    /// and 1, and returns -1 if none can start.
    /// </summary>
    public static int GetNextAvailableToStartChestSlot(int currentSlot) =>
        Enumerable.Range(currentSlot + 1, SlotCount - 1).Select(slot => slot % SlotCount).FirstOrDefault(IsAvailableToStartSlot, -1);

    /// <summary>
    /// A slot qualifies if it has been bought, holds a chest, and that chest is neither finished
    /// nor already opening.
    /// </summary>
    public static bool IsAvailableToStartSlot(int slot) =>
        IsBuyOpeningSlot(slot) && GetOpeningRewardByIndex(slot) != null && !IsSuccessOpeningChest(slot) && !IsActiveOpeningChest(slot);

    static void CheckAutoUpdateOrderChest()
    {
        if (!IsSubscribed() || !IsAnyChestOpening())
            return;
        // This variant can go below zero, and the amount below zero is the overdue time credited
        // to the next chest.
        var timeLeft = Account.TimeLeftCurrentOpeningNegative(ServerTime);
        if (timeLeft > 0)
            return;
        // The finished chest is marked while IndexChestOpening still points to it. One call
        // finishes one chest and starts at most one more.
        Account.SetSuccessOpeningChest(ChestOrder.IndexChestOpening);
        CheckAndStartNextAutoChest(ChestOrder.IndexChestOpening, timeLeft);
    }

    static RewardProfile RollChest(int chestId, int league) =>
        EntityProfilesDb.Require<RandomRewardProfile>(chestId).CalculateRewardProfile(1, league);
}
