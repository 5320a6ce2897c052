/*
 * Binds one run item to a reusable row: background colour, durability or repair countdown, and
 * buttons to equip, repair, store or take back. SetWaveProperty must come first, because SetStatus
 * and the button handlers read the item it stores. Every button goes through Wire, which makes the
 * change, saves, and then calls the owner's callback so that the list can be redrawn.
 */
using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Waves.Status;

/// <summary>One item of the run in the status list.</summary>
public sealed class ShowStatusWaveEventItem : Component
{
    const float TimerPeriod = 0.1f;

    public Image _icon = null!;
    public Label _statusItem = null!;
    public Button _equip = null!, _repairButton = null!, _addInventory = null!, _removeInventory = null!;
    public Image _backImageStatus = null!;
    public Color _baseColor, _equipColor, _needRepairColor, _inventoryColor;

    WaveItemProperty _waveItemProperty = null!;
    Action? _changeCallback;

    public WaveItemProperty Item => _waveItemProperty;

    /// <summary>
    /// AddInventory and RemoveInventory change this list in place, so they depend on getting the
    /// stored list and not a copy.
    /// </summary>
    static List<int> Spares => PlayerDataManager.GetInventoryWaveEvent();

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetCallbackChange(Action change) => _changeCallback = change;

    public void SetWaveProperty(WaveItemProperty item)
    {
        _waveItemProperty = item;
        _backImageStatus.Color = _baseColor;
        CheckEquip();
        // Runs after CheckEquip because it overrides it: a worn-out item takes the repair colour
        // and loses the buttons that CheckEquip may have enabled.
        CheckRepair();
        // The row may have shown another item before, whose countdown would otherwise go on
        // overwriting the label.
        CancelCalls();
        if (item.HasRepairProcess) CallEvery(0, TimerPeriod, () => _statusItem.Text = "Repair: " + item.RepairTimeLeft);
    }

    public void SetStatus(float damage, float maxValue)
    {
        // During a repair the countdown owns the label, so the durability is not written over it.
        if (!_waveItemProperty.HasRepairProcess) _statusItem.Text = WaveRun.DurabilityText(damage, maxValue);
    }

    protected override void WhenStarted()
    {
        Wire(_equip, EquipItem);
        Wire(_repairButton, StartRepair);
        Wire(_addInventory, AddInventory);
        Wire(_removeInventory, RemoveInventory);
    }

    void CheckEquip()
    {
        var item = _waveItemProperty;
        var (isWorn, isStored) = (item.IsWorn, Spares.Contains(item.ProfileId));
        _equip.IsInteractable = !isWorn && !isStored;
        // Storing needs an item that is neither worn nor stored, a free place and a type other
        // than armor. With a maximum of 3 and 3 already stored, the button stays visible but
        // cannot be pressed.
        _addInventory.IsInteractable = _equip.IsInteractable && Spares.Count < PlayerDataManager.GetCountMaxInventoryWaveEvent()
            && item.ProgressItemModel.WieldingType != WieldingTypes.Armor;
        _removeInventory.IsInteractable = isStored && !isWorn;
        _addInventory.SetShown(!isStored);
        _removeInventory.SetShown(isStored);
        if (isStored) _backImageStatus.Color = _inventoryColor;
        else if (isWorn) _backImageStatus.Color = _equipColor;
    }

    /// <summary>A worn-out item can only be sent for repair.</summary>
    void CheckRepair()
    {
        var needsRepair = _waveItemProperty.NeedRepair();
        _repairButton.IsInteractable = needsRepair && !_waveItemProperty.HasRepairProcess;
        if (!needsRepair) return;

        _backImageStatus.Color = _needRepairColor;
        _equip.IsInteractable = _addInventory.IsInteractable = _removeInventory.IsInteractable = false;
    }

    void Wire(Button button, Action change) => button.Clicked.Add(() =>
    {
        change();
        PlayerDataManager.SaveProgress();
        _changeCallback?.Invoke();
    });

    void EquipItem() => WaveRun.TryEquip(_waveItemProperty);

    void AddInventory() => Spares.Add(_waveItemProperty.ProfileId);

    void RemoveInventory() => Spares.Remove(_waveItemProperty.ProfileId);

    void StartRepair()
    {
        // Taken off before the repair starts, so that the item does not stay worn while it is
        // being repaired.
        WaveRun.UnEquip(_waveItemProperty);
        PlayerDataManager.StartRepairWaveEventItem(_waveItemProperty);
    }
}
