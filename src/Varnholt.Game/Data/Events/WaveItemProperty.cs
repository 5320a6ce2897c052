/*
 * Compares the damage that a run item has taken with a limit drawn from its level and rarity, and
 * prices its repair in time. The numbers come from a ProgressItemModel built on first use and then
 * kept. Repair time grows with level: a Rare item at level 3 takes 3 * 1800 = 5400 seconds.
 */
namespace Varnholt.Game.Data.Events;

/// <summary>One item of a wave-event run, with its wear and its repair timer.</summary>
public sealed class WaveItemProperty
{
    [NonSerialized] ProgressItemModel? _progressItem;

    [SavedAs("_profileId")] public int ProfileId { get; set; }
    [SavedAs("_level")] public int Level { get; set; }
    [SavedAs("_receivedDamage")] public float ReceivedDamage { get; set; }
    string _startRepairTime = "";
    [SavedAs("_hasRepairProcess")] public bool HasRepairProcess { get; set; }

    public DateTime StartRepairTime { get => DateText.Read(_startRepairTime); set => _startRepairTime = DateText.Write(value); }
    /// <summary>
    /// The cached item keeps the level it was built with, hence the reload after a change.
    /// </summary>
    public ProgressItemModel ProgressItemModel => _progressItem ??= new ProgressItemModel(ProfileId) { UpgradeLevel = Level };

    /// <summary>Call after changing <see cref="Level"/>.</summary>
    public void ReloadProgressItem() => _progressItem = new ProgressItemModel(ProfileId) { UpgradeLevel = Level };

    /// <summary>
    /// Shields, armour and helmets wear by damage blocked, other items by hits: a Rare weapon at
    /// level 3 lasts 3 + 30 = 33.
    /// </summary>
    public float GetMaxDamage() =>
        ProgressItemModel.BaseStat == StatType.BlockPower ? ProgressItemModel.GetDefence() : ProgressItemModel.GetMaxCountHit();

    public bool NeedRepair() => ReceivedDamage >= GetMaxDamage();

    /// <summary>In seconds.</summary>
    public double GetRepairTime() => ProgressItemModel.UpgradeLevel * ProgressItemModel.Rarities switch
    {
        Rarities.Uncommon => 1200.0,
        Rarities.Rare => 1800,
        Rarities.Epic => 2400,
        Rarities.Legendary => 3600,
        _ => 600,
    };
}
