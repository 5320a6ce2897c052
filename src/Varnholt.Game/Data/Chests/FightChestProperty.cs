/*
 * Holds two counters and a date kept as text, which LastApplyReward converts through DateText on
 * each access.
 */
namespace Varnholt.Game.Data.Chests;

/// <summary>Progress towards the victory chest.</summary>
public sealed class FightChestProperty
{
    public int CountApplyReward { get; set; }
    public int CountWins { get; set; }
    string lastApplyReward = "";

    public DateTime LastApplyReward { get => DateText.Read(lastApplyReward); set => lastApplyReward = DateText.Write(value); }
}
