/*
 * Lists the run's items of the requested kinds and raises a copy of the chosen card that carries
 * the commands. Init sets the filter and callbacks and fills the grid, OpenPanel makes it visible,
 * and SelectElement raises or lowers the copy. Both repair commands act on the player data, save
 * and close the panel, while equipping is left to the caller's callback.
 */
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Waves.Gear;

/// <summary>The run's items of some kinds. A chosen one is raised with its commands: take it, repair it, or finish the repair for gems.</summary>
public sealed class SelectItemPanelWaveEvent : Component
{
    // A row of fillers leaves room for the commands that hang below a card of the last row.
    const int Fillers = 3;

    public ShowProgressItemModel _templateItem = null!, _templateForSelectedItem = null!;
    public Node _container = null!, _containerForSelectedView = null!;
    public ScrollView scroll = null!;
    public Button[] closeButtons = [];

    readonly List<ShowProgressItemModel> _items = [];
    readonly List<Node> _dummyItems = [];
    /// <summary>
    /// Created at the first choice and then reused for each later one, so it is null until a card
    /// has been chosen.
    /// </summary>
    ShowProgressItemModel? selectedItem;
    List<WieldingTypes> _itemTypes = [];
    Action<WaveItemProperty, int>? _equipCallback;
    Action<WaveItemProperty>? _selectCallback;
    Action? _closeCallback;
    int _lastId;

    public void Init(List<WieldingTypes> itemTypes, int lastId, Action<WaveItemProperty, int>? equipCall, Action<WaveItemProperty>? selectCall, Action? closeCall)
    {
        (_itemTypes, _lastId, _equipCallback, _selectCallback, _closeCallback) = (itemTypes, lastId, equipCall, selectCall, closeCall);
        ShowItems();
    }

    // The grid's rows, so that revealing a chosen card's commands leaves no row cut at the top.
    float RowPitch => _container.Get<GridLayout>() is { } grid ? grid.CellSize.Y + grid.Spacing.Y : 0;

    public void OpenPanel()
    {
        Node.SetActive(true);
        scroll.Position = 1;
    }

    /// <summary>
    /// The close buttons and both repair commands end here, so the close callback runs for each of
    /// them, before the node is switched off.
    /// </summary>
    public void ClosePanel()
    {
        selectedItem.SetShown(false);
        _closeCallback?.Invoke();
        Node.SetActive(false);
    }

    protected override void WhenCreated()
    {
        foreach (var button in closeButtons) button.Clicked.Add(ClosePanel);
    }

    void ShowItems()
    {
        selectedItem.SetShown(false);
        var items = WaveRun.Items.Where(item => _itemTypes.Contains(item.ProgressItemModel.WieldingType)).OrderByDescending(item => item.ProgressItemModel.Rarities);
        _items.Show([.. items], _templateItem, _container, Bind);
        while (_dummyItems.Count < Fillers) _dummyItems.Add(new RectNode("DummyItem"));
        // The fillers are created once but moved to the end at each fill, since cards added later
        // would otherwise stand behind them.
        foreach (var filler in _dummyItems)
        {
            filler.SetParent(_container, keepWorldPose: false);
            filler.SiblingIndex = int.MaxValue;
        }
    }

    /// <summary>
    /// Serves the grid's cards and the raised copy alike, so a click on the copy also reaches
    /// SelectElement and lowers it.
    /// </summary>
    void Bind(ShowProgressItemModel card, WaveItemProperty item)
    {
        card.Init(item.ProgressItemModel, SelectElement);
        card.SetWaveEventProperty(item);
        card.SetCheckForEquipMethod(_ => item.IsWorn);
    }

    void SelectElement(ShowProgressItemModel card)
    {
        // A card without an item, or one whose item is already raised, lowers the copy; a second
        // click on the same card thus works as a toggle.
        if (card.WaveProperties?.WaveItemProperty is not { } item || (selectedItem is { Node.IsActive: true } && selectedItem.WaveProperties?.WaveItemProperty == item))
        {
            selectedItem.SetShown(false);
            return;
        }

        selectedItem ??= Stage.Instantiate(_templateForSelectedItem, _containerForSelectedView);
        Bind(selectedItem, item);
        selectedItem.SetWaveEventPropertyCalls(StartRepair, FastRepair, Equip);
        selectedItem.SetShown(true);
        selectedItem.Select();
        selectedItem.Node.Position = card.Node.Position;
        // The position is copied at once, and SyncUIPosition gets the grid card as its target;
        // GetOrAdd lets a later choice retarget the same component.
        selectedItem.Node.GetOrAdd<SyncUIPosition>().SetTarget(card.Node);
        if (selectedItem.buttonPanel is { } commands) CallAfter(0, () => scroll.Reveal(commands.RectNode, RowPitch));
        _selectCallback?.Invoke(item);
    }

    /// <summary>
    /// Does not close the panel: the callback decides, as InventoryPanelWaveEvent.Select does by
    /// closing it only for a usable item.
    /// </summary>
    void Equip(WaveItemProperty item) => _equipCallback?.Invoke(item, _lastId);

    void StartRepair(WaveItemProperty item)
    {
        PlayerDataManager.StartRepairWaveEventItem(item);
        PlayerDataManager.SaveProgress();
        ClosePanel();
    }

    void FastRepair(WaveItemProperty item)
    {
        // The cost is read once, before the repair is finished, so the amount checked is the
        // amount removed. No success callback is passed, so buying the missing currency does not
        // itself finish the repair.
        var cost = PlayerDataManager.GetRepairCostWaveEventItem(item);
        if (BuyDeficitCurrencyPanel.AskIfShort(cost.Type, cost.Amount, success: null)) return;
        PlayerDataManager.FinishRepairWaveEventItem(item);
        PlayerDataManager.RemoveCurrency(cost.Type, cost.Amount);
        PlayerDataManager.SaveProgress();
        ClosePanel();
    }
}
