/*
 * Writes the gold range, then chooses a layout by the highest rarity among the guaranteed cards,
 * switches the other layouts off and fills the chosen one.
 */
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>What an offer's chest holds, in the one of four layouts that suits its best guaranteed card.</summary>
public sealed class OfferChestDescriptionView : Component
{
    public Label goldField = null!;
    public RaritiesChestCardsDetailsView container1 = null!;
    public RaritiesChestCardsDetailsView container2 = null!;
    public RaritiesChestCardsDetailsView container3 = null!;
    public RaritiesChestCardsDetailsView container4 = null!;

    public void Init(RandomRewardProfile chest)
    {
        // Only the first currency is read; a chest without one leaves the field blank.
        goldField.Text = chest.RandomCurrencyData is [var gold, ..] ? $"{gold.MinValue}-{gold.MaxValue}" : "";
        Node.SetActive(chest.GuaranteedCardData.Count > 0);
        // Without guaranteed cards the node is hidden and no layout is touched.
        if (!Node.IsActiveSelf) return;

        // Ten common cards and one epic give container3. DefaultIfEmpty keeps Max from throwing
        // when no entry has an amount above 0.
        var chosen = chest.GuaranteedCardData.Where(cards => cards.Amount > 0).Select(cards => cards.Rarities).DefaultIfEmpty().Max() switch
        {
            Rarities.Legendary => container4,
            Rarities.Epic => container3,
            Rarities.Rare => container2,
            _ => container1,
        };
        // A layout left from an earlier Init must go before the chosen one appears.
        DisableAll();
        chosen.Node.SetActive(true);
        chosen.Init(chest.CountAllWeaponCard, chest.GuaranteedCardData);
    }

    public void InitEmpty() => Node.SetActive(false);

    public void DisableAll()
    {
        foreach (var container in new[] { container1, container2, container3, container4 }) container.Node.SetActive(false);
    }
}
