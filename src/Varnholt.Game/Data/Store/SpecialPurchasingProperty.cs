/*
 * Records one timed offer. Only the startTime text is stored, since StartTime has no backing field
 * and converts through DateText on each access.
 */
namespace Varnholt.Game.Data.Store;

/// <summary>A special offer that runs for a limited time.</summary>
public sealed class SpecialPurchasingProperty
{
    string startTime = "";
    public int ItemId { get; set; }
    public string PurchasingId { get; set; } = "";
    public int DurationSeconds { get; set; }
    public int IndexLeague { get; set; }
    public bool IsBuy { get; set; }

    public DateTime StartTime { get => DateText.Read(startTime); set => startTime = DateText.Write(value); }
}
