/*
 * Shows an item's durability and repair state on its card and passes button clicks on as commands.
 * Init binds the item and may start a repeating refresh, SetRepairCalls supplies the callbacks,
 * and WhenStarted wires the buttons. Buttons, price and icon are optional, so one view serves
 * cards with and without commands.
 */
using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Waves.Gear;

/// <summary>The part of an item's card that shows its wear in the wave event, with whichever commands the card offers.</summary>
public sealed class WavePropertiesItemView : Component
{
    const float LowDurability = 0.3f;
    const float RefreshPeriod = 0.3f;

    public Image damageSlider = null!;
    public Node repairLayout = null!;
    public Label repairTimeText = null!;
    public Sprite damage0 = null!, damage50 = null!, damage100 = null!;

    public Button? equipButton, repairButton, fastRepairButton, breakButton;
    public Image? currencyIcon;
    public Label? costText;
    public Sprite? enabledButtonSprite, disabledButtonSprite;

    Action<WaveItemProperty>? repairCall, fastRepairCall, equipCall;
    WaveItemProperty? _item;

    public WaveItemProperty? WaveItemProperty => _item;

    public void Init(WaveItemProperty? item)
    {
        _item = item;
        // Has to come before the null check: a refresh left from the previous item would otherwise
        // read a null _item, and repeated calls would pile up timers.
        CancelCalls();
        if (item is null) return;

        var durability = WaveRun.Durability(item.ReceivedDamage, item.GetMaxDamage());
        damageSlider.FillAmount = durability;
        // A durability of 1 gives damage0 and 0.5 gives damage50; exactly 0.3 already gives
        // damage100.
        damageSlider.Sprite = durability switch { >= 1 => damage0, > LowDurability => damage50, _ => damage100 };
        repairLayout.SetActive(item.HasRepairProcess);
        repairButton.SetShown(!item.HasRepairProcess);
        fastRepairButton.SetShown(item.HasRepairProcess);
        // Only the sprite changes and the button still reacts, which is why StartRepairProcess
        // tests the damage again and an equip callback has to check usability itself.
        ShowAsEnabled(repairButton, item.ReceivedDamage > 0);
        ShowAsEnabled(equipButton, item.IsUsable);
        ShowRepair();
        // The time left and the price are read anew at each tick while the repair runs.
        if (item.HasRepairProcess) CallEvery(RefreshPeriod, RefreshPeriod, ShowRepair);
    }

    public void SetRepairCalls(Action<WaveItemProperty>? repair, Action<WaveItemProperty>? fastRepair, Action<WaveItemProperty>? equip) =>
        (repairCall, fastRepairCall, equipCall) = (repair, fastRepair, equip);

    /// <summary>
    /// The handlers read _item and the callbacks at the moment of the click, so both can be
    /// replaced later without wiring the buttons again.
    /// </summary>
    protected override void WhenStarted()
    {
        currencyIcon?.Sprite = Currency.Gems.StoreIcon();
        repairButton?.Clicked.Add(StartRepairProcess);
        fastRepairButton?.Clicked.Add(FastRepair);
        equipButton?.Clicked.Add(Equip);
        breakButton?.Clicked.Add(BreakItem);
    }

    void ShowAsEnabled(Button? button, bool isEnabled) => button?.Get<Image>()?.Sprite = isEnabled ? enabledButtonSprite : disabledButtonSprite;

    void ShowRepair()
    {
        repairTimeText.Text = _item!.RepairTimeLeft;
        costText?.Text = $"{PlayerDataManager.GetRepairCostWaveEventItem(_item!).Amount}";
    }

    void Call(Action<WaveItemProperty>? command)
    {
        if (_item is not null) command?.Invoke(_item);
    }

    void StartRepairProcess()
    {
        if (_item is { ReceivedDamage: > 0 }) Call(repairCall);
    }

    void FastRepair() => Call(fastRepairCall);

    void Equip() => Call(equipCall);

    void BreakItem() => Call(PlayerDataManager.BreakWaveEventItem);
}
