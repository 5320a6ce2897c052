/*
 * Redraws three views of the run from WaveRun: all items with their wear, the stored spares and
 * the worn equipment, and dresses the shown character to match. UpdateStatus does all of it, when
 * the component is enabled, when a repair changes, and as the callback that each row runs after a
 * button press. The views are pooled, so a redraw binds existing rows to new items and hides the
 * surplus.
 */
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Battle.Waves.Status;

/// <summary>Every item of the run with its wear and commands.</summary>
public sealed class ShowStatusAllWaveEventItems : Component
{
    public Node _container = null!;
    public ShowStatusWaveEventItem _prefabElement = null!;
    public Node _containerEquip = null!, _containerInventory = null!;
    public ShowInventoryItemWaveEvent _prefabInventoryWaveEvent = null!;

    readonly List<ShowStatusWaveEventItem> _allStatusLinkerElements = [];
    readonly List<ShowInventoryItemWaveEvent> _equip = [], _inventory = [];

    protected override void WhenEnabled()
    {
        UpdateStatus();
        PlayerDataManager.ChangeRepairWaveEvent += UpdateStatus;
    }

    protected override void WhenDisabled() => PlayerDataManager.ChangeRepairWaveEvent -= UpdateStatus;

    void UpdateStatus()
    {
        _allStatusLinkerElements.Show(WaveRun.Items, _prefabElement, _container, (row, item) =>
        {
            row.SetIcon(item.ProgressItemModel.GetSprite(SpriteUsageTypes.Default));
            row.SetCallbackChange(UpdateStatus);
            // Must come before SetStatus, which reads the item stored here to see whether a repair
            // countdown holds the label.
            row.SetWaveProperty(item);
            row.SetStatus(item.ReceivedDamage, item.GetMaxDamage());
        });
        StaticCharacterCustomizator.SetDressAccount(WaveRun.DressedAccount());
        ShowIcons(_inventory, _containerInventory, WaveRun.Spares.ConvertAll(item => item.ProgressItemModel));
        // Entries with an id of 0 or less are dropped, so they take up no icon.
        ShowIcons(_equip, _containerEquip, WaveRun.Equipment.GetAllEquipItems(collapseDouble: true).FindAll(item => item.BaseProfileId > 0));
    }

    void ShowIcons(List<ShowInventoryItemWaveEvent> pool, Node container, List<ProgressItemModel> items) =>
        pool.Show(items, _prefabInventoryWaveEvent, container, (icon, item) => icon.SetIcon(item.GetSprite(SpriteUsageTypes.Default)));
}

/// <summary>The small picture of an item.</summary>
public sealed class ShowInventoryItemWaveEvent : Component
{
    public Image _icon = null!;

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;
}
