/*
 * Shows one of three layouts, lock, empty or card, and answers a click on the slot or its card by
 * calling the callback from Init with the held weapon's id, or 0 if there is none.
 */
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Waves.Gear;

/// <summary>One slot for a spare weapon: locked, empty or filled.</summary>
public sealed class InventorySlotWaveEvent : Component
{
    public ShowProgressItemModel _item = null!;
    public Node _emptyLayout = null!, _lockLayout = null!;
    public Button _click = null!;

    Action<int>? _openSelectItem;
    int _lastId;

    public void Init(WaveItemProperty? waveItemProperty, bool isLock, Action<int> openSelectItem)
    {
        (_openSelectItem, _lastId) = (openSelectItem, waveItemProperty?.ProfileId ?? 0);
        // The lock wins: a locked slot hides its weapon even when one was given.
        _lockLayout.SetActive(isLock);
        _emptyLayout.SetActive(!isLock && waveItemProperty is null);
        _item.SetShown(!isLock && waveItemProperty is not null);
        _item.Init(waveItemProperty?.ProgressItemModel, _ => Open());
        _item.SetWaveEventProperty(waveItemProperty);
    }

    protected override void WhenCreated() => _click.Clicked.Add(Open);

    void Open() => _openSelectItem?.Invoke(_lastId);
}
