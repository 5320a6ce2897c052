namespace Varnholt.Game.Data.Appearance;

/// <summary>A colour or pattern that can be bought.</summary>
public sealed class ReskinShopProfile : ItemProfileBase
{
    public ReskinShopModel ReskinShopModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        ReskinShopModel = new();
    }
}
