/*
 * Registers and builds the window that shows another player's profile. Profile sets four item
 * slots round the fighter and a sheet of name, league, figures and ratings beside him, with a
 * button to invite the player. It stores the labels and slots on the PresenterAccountModel as it
 * places them, and leaves them without the player's data.
 */
using Varnholt.Content.Screens.Social;
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The profile of another player, whose fighter stands in the armoury meanwhile.</summary>
public sealed class RivalScreen : IContentPack
{
    public void Register() => MenuWindows.Register(UiManageablePanelType.PresenterAccountModel, Profile, HeaderElementType.Gems);

    /// <summary>
    /// The three ratings start at "0", while the other figures start with no text given.
    /// </summary>
    static PresenterAccountModel Profile() => Make<PresenterAccountModel>(w => Box(
        Sidebar.AroundFighter(InventoryPage.Slots(
            w.helmet = ItemCards.Slot(), w.armor = ItemCards.Slot(), w.rightArm = ItemCards.Slot(), w.leftArm = ItemCards.Slot())),
        Sidebar.Sheet(
            Row(16,
                Column(0, w.nickname = Number().Pt(30), Row(6,
                    Heading("level@full").Pt(20).OneLine(), w.level = Heading().Pt(20), Spacer().Sized(12),
                    Heading("league").Pt(20).OneLine(), w.storyLeague = Heading().Pt(20)).AlignLeft()).AlignLeft(),
                w.storyImage = Icon(null, 96)),
            Section("rival@fighter"),
            Row(Sidebar.Figure("attack", "stat@attack", w.attack = Number()).Sized(268), Sidebar.Figure("defence", "stat@armour", w.defense = Number()).Sized(268)),
            Row(Tile("health", "stat@health", w.health = Number()),
                Tile("strength", "stat@strength", w.strength = Number()),
                Tile("stamina", "stat@endurance", w.endurance = Number())),
            Section("rival@ratings"),
            Row(Tile("glory", "rival@glory", w.arenaGlory = Number("0")),
                Tile("tournament", "rival@tournament", w.championTournamentPoints = Number("0")),
                Tile("event", "rival@event", w.dailyTournamentPoints = Number("0"))),
            w.inviteFriendButton = FriendsScreen.InviteButton()),
        Sidebar.Shading()));

    /// <summary>
    /// The sheet is 600 wide with 28 of padding on each side, which leaves 544. Three tiles of 176
    /// take 528, so a wider tile soon overfills the row.
    /// </summary>
    static RectNode Tile(string icon, string key, Label value) =>
        Well(Row(Icon(icon, 40), value.Pt(26)), Small(key).OneLine()).Spaced(2).Sized(176, 92);
}
