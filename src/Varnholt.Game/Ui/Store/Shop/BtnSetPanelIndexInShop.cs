using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>Selects a tab of the tabbed shop or of the profile window when the pointer is released.</summary>
public sealed class BtnSetPanelIndexInShop : Component, IPointerUpHandler
{
    public int _index;
    public IndexType indexType;

    public enum IndexType { Shop, ProfileWindow }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (indexType == IndexType.Shop) ShopV2TabPanel.SetPanelIndex(_index);
        else ProfileWindow.SetPanelIndex(_index);
    }
}
