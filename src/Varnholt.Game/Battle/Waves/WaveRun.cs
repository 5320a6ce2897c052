namespace Varnholt.Game.Battle.Waves;

/// <summary>The account's wave-event run, as its screens use it.</summary>
public static class WaveRun
{
    public static WaveEventProperty State => PlayerDataManager.GetCurrentAccount().WaveEventProperty ??= new();

    public static List<WaveItemProperty> Items => State.WaveItemProperties;

    public static CharacterEquipModel Equipment => State.CharacterEquipModel;

    /// <summary>The weapons that are laid out on the sand for the next fight.</summary>
    public static List<WaveItemProperty> Spares => [.. State.Inventory.Select(PlayerDataManager.GetEventWaveItemPropertyById).OfType<WaveItemProperty>()];

    /// <summary>The gems that a start costs once the day's free one has been used.</summary>
    public static int StartPrice => WaveEventDataManager.GetPriceStartEvent(PlayerDataManager.GetCurrentLeagueIndex());

    public static bool HasEnded => State.Wins >= WaveEventDataManager.MaxWins() || State.Lose >= WaveEventDataManager.MaxLose();

    extension(WaveItemProperty item)
    {
        public bool IsUsable => !item.NeedRepair() && !item.HasRepairProcess;

        public bool IsWorn => Equipment.GetAllEquipItems(collapseDouble: true).Exists(worn => worn.BaseProfileId == item.ProfileId);

        public string RepairTimeLeft => PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftRepairWaveEventItem(item));
    }

    /// <summary>
    /// What is left of an item against what it had, to a tenth where it is not whole: a shield or a helmet holds less than
    /// one point of wear until it is upgraded, which whole numbers would show as nothing left of nothing.
    /// </summary>
    public static string DurabilityText(float damage, float maxValue) =>
        FormattableString.Invariant($"{Math.Max(maxValue - damage, 0):0.#}/{maxValue:0.#}");

    /// <summary>A copy of the account in a copy of the run's equipment.</summary>
    public static AccountModel DressedAccount()
    {
        var copy = PlayerDataManager.GetCopyCurrentAccountModel();
        copy.CharacterEquipModel = Equipment.Copy();
        return copy;
    }

    public static bool TryEquip(WaveItemProperty item)
    {
        if (!item.IsUsable) return false;
        Equipment.EquipProgressItem(new(item.ProfileId) { UpgradeLevel = item.Level }, PlayerDataManager.GetBaseRightItemForWaveEvent());
        PlayerDataManager.SaveProgress();
        return true;
    }

    public static void UnEquip(WaveItemProperty item) => Equipment.UnEquipProgressItem(item.ProgressItemModel, PlayerDataManager.GetBaseRightItemForWaveEvent());

    /// <summary>Grants the run's reward and clears the run in one save, so that it pays once.</summary>
    public static RewardProfile PayOut()
    {
        var reward = PlayerDataManager.GetRewardEndWaveEvent();
        PlayerDataManager.GetCurrentAccount().WaveEventProperty = new();
        PlayerDataManager.ApplyRewardProfile(reward);
        PlayerDataManager.SaveProgress();
        return reward;
    }
}
