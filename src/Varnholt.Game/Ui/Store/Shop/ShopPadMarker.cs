namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>Names the pad that a part of the shop is, or that a navigation button leads to.</summary>
public sealed class ShopPadMarker : Component
{
    public ShopPad shopPad;

    public ShopPad ShopPad => shopPad;
}
