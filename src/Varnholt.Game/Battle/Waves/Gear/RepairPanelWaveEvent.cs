/*
 * Fills a scrolling row with a card for each item given and, in every late frame, shows arrows
 * towards the cards out of view.
 */
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Game.Battle.Waves.Gear;

/// <summary>The row of items that are being repaired.</summary>
public sealed class RepairPanelWaveEvent : Component
{
    const int MostCentred = 3;
    const float EndMargin = 0.05f;

    public ShowProgressItemModel _prefab = null!;
    public RectNode _container = null!;
    public ScrollView _scrollRect = null!;
    public Node _rightArrow = null!, _leftArrow = null!, noItemsPanel = null!;

    readonly List<ShowProgressItemModel> _repairItems = [];

    public void Init(List<WaveItemProperty> items)
    {
        _repairItems.Show(items, _prefab, _container, (card, item) =>
        {
            card.Init(item.ProgressItemModel);
            card.SetWaveEventProperty(item);
        });
        // Up to three cards are centred; from four on the row is anchored at its left edge.
        _container.Pivot = _container.Pivot with { X = items.Count > MostCentred ? 0 : 0.5f };
        noItemsPanel.SetActive(items.Count == 0);
        _scrollRect.Position = 0;
    }

    protected override void EachLateFrame()
    {
        var overflows = _container.Size.X > _scrollRect.Viewport.Size.X;
        // An arrow needs a row wider than the viewport and a distance of over 0.05 from its end:
        // at position 0.03 only the right one shows.
        _leftArrow.SetActive(overflows && _scrollRect.Position > EndMargin);
        _rightArrow.SetActive(overflows && _scrollRect.Position < 1 - EndMargin);
    }
}
