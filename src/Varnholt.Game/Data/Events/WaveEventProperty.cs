namespace Varnholt.Game.Data.Events;

/// <summary>The state of a wave-event run: its counters, its own equipment and the wear of its items.</summary>
public sealed class WaveEventProperty
{
    [SavedAs("_waveItemProperties")] public List<WaveItemProperty> WaveItemProperties { get; set; } = [];
    [SavedAs("_points")] public int Points { get; set; }
    [SavedAs("_hasAlive")] public bool HasAlive { get; set; }
    [SavedAs("_hasStart")] public bool HasStart { get; set; }
    [SavedAs("_receivedDamage")] public float ReceivedDamage { get; set; }
    [SavedAs("_characterEquipModel")] public CharacterEquipModel CharacterEquipModel { get; set; } = new();
    [SavedAs("_inventory")] public List<int> Inventory { get; set; } = [];
    [SavedAs("_wins")] public int Wins { get; set; }
    [SavedAs("_lose")] public int Lose { get; set; }
    [SavedAs("_sizeInventory")] public int SizeInventory { get; set; } = 1;
}
