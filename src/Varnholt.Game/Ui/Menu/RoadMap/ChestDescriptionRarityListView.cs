/*
 * Drops the entries without cards and passes the rest to Show, along with the list of views kept
 * between calls, so that each entry fills one view with its rarity and amount.
 */
namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>The cards that a chest guarantees, a line for each rarity.</summary>
public sealed class ChestDescriptionRarityListView : Component
{
    public ChestDescriptionRarityView rarityViewPrefab = null!;
    public Node container = null!;

    [Copied] readonly List<ChestDescriptionRarityView> rarityViewInstances = [];

    public void Init(List<GuaranteedCardData>? cards)
    {
        var shown = cards?.FindAll(entry => entry.Amount > 0) ?? [];
        rarityViewInstances.Show(shown, rarityViewPrefab, container, (view, entry) => view.Init(entry.Rarities, entry.Amount));
        // Null and an empty list both hide the whole node.
        Node.SetActive(cards is { Count: > 0 });
    }

    public void InitEmpty() => Node.SetActive(false);
}
