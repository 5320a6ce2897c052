/*
 * Keeps the newcomers' offer state under fixed storage keys, with the date held as text that
 * LastTimeUpdate converts on each access.
 */
namespace Varnholt.Game.Data.Store;

/// <summary>The newcomers' offer and when it began.</summary>
public sealed class NewComersSetProperty
{
    string _lastTimeUpdate = "";
    [SavedAs("_purchaseId")] string PurchaseId { get; } = "";
    [SavedAs("_isBuy")] bool IsBuy { get; }
    [SavedAs("_isActive")] public bool IsActive { get; set; }

    public DateTime LastTimeUpdate { get => DateText.Read(_lastTimeUpdate); set => _lastTimeUpdate = DateText.Write(value); }
}
