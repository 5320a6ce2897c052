using System.Globalization;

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

    /// <summary>What is left of an item, from 1 while it is sound to 0 once it is worn out.</summary>
    public static float Durability(float damage, float maxValue) => 1 - Scalar.Clamp01(damage / maxValue);

    /// <summary>
    /// What is left of an item against all it can take, in points. A shield's or a helmet's points are fractions, which whole figures
    /// would show as 0/0 while it is sound, so that the figures keep two places where they have them.
    /// </summary>
    public static string DurabilityText(float damage, float maxValue) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.##}/{1:0.##}", MathF.Max(0, maxValue - damage), maxValue);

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
        PayOut(reward);
        return reward;
    }

    /// <summary>
    /// Clears the run before granting its reward: the grant saves at once, and a save that held the reward beside the ended run would
    /// pay the run again if the game stopped before the next one.
    /// </summary>
    public static void PayOut(RewardProfile reward)
    {
        PlayerDataManager.GetCurrentAccount().WaveEventProperty = new();
        PlayerDataManager.ApplyRewardProfile(reward);
        PlayerDataManager.SaveProgress();
    }
}
