/*
 * Builds a filter button with a hidden panel of choices hung below it, which the
 * FilterActiveController holds as its drop-down. Entry makes one row for each choice.
 */
using Varnholt.Game.Ui.Inventory.Filters;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The header's drop-down that orders and narrows the store's offers.</summary>
public static class OfferFilter
{
    public static FilterActiveController Build() => Make<FilterActiveController>(f => IconButton("filter").Plus(f.dropdownElement = Panel(
        Entry(FilterType.IncreaseValue, "filter@cheapest"),
        Entry(FilterType.DecreaseValue, "filter@dearest"),
        Entry(FilterType.TournamentPass, "filter@tournament@pass"),
        Entry(FilterType.WeaponAndCloth, "filter@weapon@armour"),
        Entry(FilterType.WeaponAndShield, "filter@weapon@shield")).Spaced(4).Padded(12).Sized(280).AtTopRight(0, 56).Hidden()));

    /// <summary>
    /// Ties a row to its filter: the row itself is the button, and the lit overlay laid under its
    /// text is kept as selectElement.
    /// </summary>
    static ItemFilterController Entry(FilterType type, string key) => Make<ItemFilterController>(e => e.selectButton =
        ListRow(e.selectElement = Overlay(Skin.RowLit).Node, Text(key).AlignLeft().OneLine()).AtLeast(0, 44).Clickable().Set(_ => e.filterType = type));
}
