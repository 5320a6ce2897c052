/*
 * Keeps the score, health, item wear and repairs of the wave event, all of it held in
 * Account.WaveEventProperty. Members that go through WaveRun throw when no event is under way,
 * while those that use a null-conditional access return null instead. A repair starts with
 * StartRepairWaveEventItem and ends in Mend, reached either from FinishRepairWaveEventItem or from
 * the timer check once the time is up. Here only SyncItemWaveEvent and the timer check call
 * SaveProgress; other changes stay in the account object until something else saves it.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public static event Action? ChangeRepairWaveEvent;

    static WaveEventProperty WaveRun => Account.WaveEventProperty ?? throw new InvalidOperationException("No wave event is under way.");

    /// <summary>Uses up the day's free start.</summary>
    public static void StartWaveEvent() => Account.LastStartWaveEvent = Today;

    /// <summary>
    /// The comparison is strict, so StartWaveEvent turns this false until Today moves past the
    /// stored day.
    /// </summary>
    public static bool HasFreeStartEvent() => Today > Account.LastStartWaveEvent;

    public static List<WaveItemProperty>? GetAllWaveItemProperties() => Account.WaveEventProperty?.WaveItemProperties;

    /// <summary>
    /// Returns null for an id the event does not hold, but throws when there is no event at all.
    /// </summary>
    public static WaveItemProperty? GetEventWaveItemPropertyById(int profileId) =>
        WaveRun.WaveItemProperties.Find(item => item.ProfileId == profileId);

    public static CharacterEquipModel? GetEquipWaveEvent() => Account.WaveEventProperty?.CharacterEquipModel;

    /// <summary>
    /// The weapon that fills an emptied right hand in a wave or rarity loadout: neither worn out nor at the smith's, since a weapon
    /// taken off for its repair would otherwise come straight back.
    /// </summary>
    public static ProgressItemModel? GetBaseRightItemForWaveEvent() => GetAllWaveItemProperties()?
        .Find(item => item.ProgressItemModel.GetEquipmentSlot() == EquipmentSlots.RightHand && !item.NeedRepair() && !item.HasRepairProcess)?
        .ProgressItemModel;

    /// <summary>Carries a new or upgraded item over into the wave event, and saves.</summary>
    public static void SyncItemWaveEvent(ProgressItemModel item)
    {
        // Having no event is a normal case here, and leaving early keeps the lookup below from
        // throwing.
        if (Account.WaveEventProperty is not { } run)
            return;
        if (GetEventWaveItemPropertyById(item.BaseProfileId) is { } known)
        {
            known.Level = item.UpgradeLevel;
            known.ReloadProgressItem();
        }
        else
        {
            run.WaveItemProperties.Add(new WaveItemProperty { ProfileId = item.BaseProfileId, Level = item.UpgradeLevel });
        }
        // Equipped models carry an UpgradeLevel of their own, so changing the event's entry alone
        // would leave the worn item at its old level.
        foreach (var worn in run.CharacterEquipModel.GetAllEquipItems(true).Where(worn => worn.BaseProfileId == item.BaseProfileId))
            worn.UpgradeLevel = item.UpgradeLevel;
        SaveProgress();
    }

    public static void AddDamageWaveEvent(float damage) => WaveRun.ReceivedDamage += damage;

    /// <summary>
    /// Damage adds up over fights and is not capped itself: 130 damage gives 0 health out of 100,
    /// but 20 out of 150.
    /// </summary>
    public static float GetCurrentHealthWaveEvent(float maxHealth) => Math.Max(maxHealth - WaveRun.ReceivedDamage, 0);

    /// <summary>
    /// A repair of 600 seconds begun 450 seconds ago leaves 150; an overdue one gives 0, never a
    /// negative number.
    /// </summary>
    public static int TimeLeftRepairWaveEventItem(WaveItemProperty item) =>
        Math.Max(WholeSecondsUntil(item.StartRepairTime.AddSeconds(item.GetRepairTime())), 0);

    /// <summary>
    /// Worked out from the time left at the moment of the call, so a price read earlier can be out
    /// of date.
    /// </summary>
    public static CurrencyProperty GetRepairCostWaveEventItem(WaveItemProperty item) =>
        new(Currency.Gems, TimeToGems(TimeLeftRepairWaveEventItem(item)));

    public static void StartRepairWaveEventItem(WaveItemProperty item)
    {
        // The flag makes the timer check consider the item and the start time gives it something
        // to count from, so both must be set. The damage stays until Mend.
        item.HasRepairProcess = true;
        item.StartRepairTime = ServerTime;
        ChangeRepairWaveEvent?.Invoke();
    }

    /// <summary>
    /// Mends at once, whatever time is left, and takes no gems itself; the price is a separate
    /// call.
    /// </summary>
    public static void FinishRepairWaveEventItem(WaveItemProperty item)
    {
        Mend(item);
        ChangeRepairWaveEvent?.Invoke();
    }

    public static void BreakWaveEventItem(WaveItemProperty item)
    {
        item.ReceivedDamage = item.GetMaxDamage();
        ChangeRepairWaveEvent?.Invoke();
    }

    public static void AddLoseWaveEvent()
    {
        WaveRun.Lose++;
        // A loss clears the damage, so the next fight starts at full health; a win leaves it in
        // place.
        WaveRun.ReceivedDamage = 0;
    }

    /// <summary>
    /// The raised win count serves as the wave number. At league index 1 the third win adds 3 * (1
    /// + 1) = 6 points, after 2 and 4 for the first two.
    /// </summary>
    public static void AddCountWinWaveEvent() => AddPointWaveEvent(++WaveRun.Wins);

    public static void AddPointWaveEvent(int wave) => WaveRun.Points += wave * (GetCurrentLeagueIndex() + 1);

    public static int GetCountWinWaveEvent() => WaveRun.Wins;

    public static int GetCountLoseWaveEvent() => WaveRun.Lose;

    public static int GetCountPointsWaveEvent() => WaveRun.Points;

    /// <summary>The ids of the spare items carried into the next fight.</summary>
    public static List<int> GetInventoryWaveEvent() => WaveRun.Inventory;

    public static int GetCountMaxInventoryWaveEvent() => 3;

    public static void AddInventorySlotWaveEvent() =>
        WaveRun.SizeInventory = Math.Min(WaveRun.SizeInventory + 1, GetCountMaxInventoryWaveEvent());

    public static RewardProfile GetRewardEndWaveEvent() => GetRewardEndWaveEvent(WaveRun.Wins, GetClampCurrentLeagueStory());

    public static RewardProfile GetRewardEndWaveEvent(int winsCount, int league) =>
        WaveEventDataManager.GetRewardEndWaveEvent(winsCount, league);

    public static RandomRewardProfile? GetRandomRewardWaveEvent(int winsCount, int league) =>
        WaveEventDataManager.GetRandomRewardEndWaveEvent(winsCount, league);

    static void CheckTimerRepairEventItems()
    {
        // Time left is a whole number no lower than 0, so "less than 1" means exactly 0.
        var repaired = GetAllWaveItemProperties()?.FindAll(item => item.HasRepairProcess && TimeLeftRepairWaveEventItem(item) < 1);
        // Without this return, every check would raise the event and save even when nothing was
        // repaired.
        if (repaired is null or [])
            return;
        repaired.ForEach(Mend);
        HasNeedRepairSuccessWaveEventNotification = true;
        ChangeRepairWaveEvent?.Invoke();
        SaveProgress();
    }

    static void Mend(WaveItemProperty item)
    {
        // StartRepairTime may keep its old value, because the timer check tests the flag before it
        // looks at the time.
        item.ReceivedDamage = 0;
        item.HasRepairProcess = false;
    }
}
