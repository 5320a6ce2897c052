/*
 * Lays out two lists of item wear: a compact one for a fight, with a break button on each entry,
 * and a dialog in which items are equipped, repaired or moved to and from the spares. Both give
 * their game component a container and an element prefab, and the rows themselves are not made
 * here. The hub builds the dialog once and shows or hides it.
 */
using Varnholt.Game.Battle.Waves.Status;

namespace Varnholt.Content.Screens.Trials;

/// <summary>The wear of the run's items in figures: all of the run's, and those in use during a fight.</summary>
static class WaveStatus
{
    /// <summary>
    /// The pill lets clicks through, so in a fight only the skull button beside it takes them.
    /// </summary>
    public static ShowStatusAllLinkerItems InFight() => Make<ShowStatusAllLinkerItems>(list => (list._container = Column(4).AlignLeft()).Set(_ =>
        list._prefabElement = Make<ShowStatusLinkerElement>(e => Row(4,
            Pill(e._icon = Icon(null, 36), e._statusItem = Number().Pt(16)).Padded(new Insets(6, 0, 12, 0)).AtLeast(104).High(38).ClickThrough(),
            e._breakButton = IconButton("skull", Tone.Danger, 38)))));

    /// <summary>
    /// It starts hidden, and whoever holds it must activate its node. The close button carries two
    /// handlers, the first to hide the dialog and the second to run onClose, which the hub uses to
    /// refresh itself.
    /// </summary>
    public static ShowStatusAllWaveEventItems List(Action onClose) => Make<ShowStatusAllWaveEventItems>(list => Dialog("waves@status", 820,
        Row(16, Text("item@equipped").OneLine(), list._containerEquip = Row(4), Spacer(), Text("waves@spares").OneLine(), list._containerInventory = Row(4))
            .High(52).Wide(),
        Well(
                // Over the rows' figures: past the list's padding, the row's and its icon.
                Row(Small("waves@durability").OneLine()).AlignLeft().Padded(new Insets(82, 0, 0, 0)).Wide(),
                Scroll((list._container = Column(4)).RectNode).High(330))
            .Wide(),
        CloseButton().OnClick(() => list.Node.SetActive(false)).OnClick(onClose)).Hidden().Set(_ =>
        {
            list._prefabElement = Line();
            list._prefabInventoryWaveEvent = Make<ShowInventoryItemWaveEvent>(i => Box(i._icon = Picture().Fill(3)).Skinned(Skin.Well).Sized(52, 52));
        }));

    /// <summary>
    /// The backing plate comes first so that it lies behind the row's contents. Its base colour is
    /// clear, so only equipped, worn or spare items tint the row.
    /// </summary>
    static ShowStatusWaveEventItem Line() => Make<ShowStatusWaveEventItem>(l => ListRow(
        l._backImageStatus = Overlay(Skin.Plate).Fill(2),
        l._icon = Icon(null, 52),
        l._statusItem = Text().Bold().OneLine().AlignLeft(),
        l._equip = Button("item@equip", Tone.Confirm).High(44),
        l._repairButton = Button("waves@repair", Tone.Info).High(44),
        l._addInventory = IconButton("plus", size: 44),
        l._removeInventory = IconButton("minus", size: 44)))
        .Set(l => (l._baseColor, l._equipColor, l._needRepairColor, l._inventoryColor) =
            (Color.Clear, Theme.Laurel.WithAlpha(0.3f), Theme.Crimson.WithAlpha(0.35f), Theme.Azure.WithAlpha(0.3f)));
}
