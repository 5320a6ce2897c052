namespace Varnholt.Game.Data.Store;

/// <summary>An amount of an item that was bought.</summary>
public sealed class PurchasedItemProperty
{
    public int ProfileId { get; set; } = -1;
    public int Amount { get; set; }

    public ItemProfileBase? ProfileBase => EntityProfilesDb.GetProfile<ItemProfileBase>(ProfileId);
}
