/*
 * Puts a purchase set's contents behind a profile id; InitProfile resets them to a blank model.
 */
namespace Varnholt.Game.Data.Store;

/// <summary>A purchase set on sale.</summary>
public sealed class PurchaseSetProfile : EntityProfileInGame
{
    [SavedAs("_purchaseSetModel")] public PurchaseSetModel PurchaseSetModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        PurchaseSetModel = new();
    }
}
