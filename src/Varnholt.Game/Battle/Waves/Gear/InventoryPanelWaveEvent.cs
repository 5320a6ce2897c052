/*
 * Lays out the slots for spare weapons, sells further slots and swaps weapons through the
 * selection panel. A click on a slot opens that panel with the id the slot holds, and the choice
 * comes back to Select with the same id. Purchases and swaps are saved and then reported through
 * _change; the slots show the new state only when Init is called again.
 */
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Waves.Gear;

/// <summary>The slots of the spare weapons that are laid out on the sand; more slots cost gems.</summary>
public sealed class InventoryPanelWaveEvent : Component
{
    public List<InventorySlotWaveEvent> _slots = [];
    public Button _buyButton = null!;
    public Label _price = null!;

    Action? _change;
    int _countAvailable;
    SelectItemPanelWaveEvent _selectItemPanelWaveEvent = null!;

    int Price => WaveEventDataManager.GetPriceInventorySlot(_countAvailable);

    public void Init(List<WaveItemProperty> waveItemProperties, int countAvailable, Action? change, SelectItemPanelWaveEvent selectItemPanelWaveEvent)
    {
        (_countAvailable, _change, _selectItemPanelWaveEvent) = (countAvailable, change, selectItemPanelWaveEvent);
        _buyButton.SetShown(countAvailable < PlayerDataManager.GetCountMaxInventoryWaveEvent());
        _price.Text = $"{Price}";
        // With two slots available, indexes 0 and 1 are open and the rest are locked; a slot past
        // the end of the items gets null.
        foreach (var (index, slot) in _slots.Index()) slot.Init(waveItemProperties.ElementAtOrDefault(index), index >= countAvailable, OpenSelectList);
    }

    protected override void WhenCreated() => _buyButton.Clicked.Add(BuySlot);

    void BuySlot()
    {
        // OpenSlot is handed over as the success callback, so the price is removed here only when
        // AskIfShort returns false.
        if (BuyDeficitCurrencyPanel.AskIfShort(Currency.Gems, Price, OpenSlot)) return;
        PlayerDataManager.RemoveCurrency(Currency.Gems, Price);
        OpenSlot();
    }

    void OpenSlot()
    {
        PlayerDataManager.AddInventorySlotWaveEvent();
        PlayerDataManager.SaveProgress();
        _change?.Invoke();
    }

    void OpenSelectList(int lastId)
    {
        _selectItemPanelWaveEvent.Init([WieldingTypes.OneHanded, WieldingTypes.TwoHanded, WieldingTypes.Bow, WieldingTypes.Shield], lastId, Select, null, null);
        _selectItemPanelWaveEvent.OpenPanel();
    }

    void Select(WaveItemProperty item, int lastId)
    {
        // An unusable item changes nothing and leaves the selection panel open.
        if (!item.IsUsable) return;
        var spares = PlayerDataManager.GetInventoryWaveEvent();
        // The old id goes before the new one is added, so a swap does not lengthen the list; an
        // empty slot passes 0.
        spares.Remove(lastId);
        spares.Add(item.ProfileId);
        PlayerDataManager.SaveProgress();
        _selectItemPanelWaveEvent.ClosePanel();
        _change?.Invoke();
    }
}
