/*
 * Tells subscribers that an offer was granted; ShowSuccessInApp raises it after applying the
 * offer.
 */
namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>Reports every granted offer.</summary>
public static class InAppsManager
{
    public static event Action<int>? OnEndPurchase;

    public static void EndPurchaseEvent(int gold) => OnEndPurchase?.Invoke(gold);
}
