namespace Varnholt.Game.Data.Profiles;

/// <summary>Anything that has a rarity, a price and possibly an equipment slot.</summary>
public class ItemProfileBase : EntityProfileInGame
{
    public ItemModel Item { get; private set; } = new();

    protected override EntityCategories Category => EntityCategories.Items;

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        Item = new();
        Name = "New item";
    }
}
