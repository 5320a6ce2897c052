/*
 * Registers the profile window, the inventory window, the separate sheet of skin colours and the
 * list of portraits. Profile builds the frame of the first: an empty container, a row of tabs and
 * the shading. It then gives the window its list of pages, of which the inventory comes from the
 * panel storage and the others from their own builders.
 */
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The player's own profile: a row of tabs over one page at a time.</summary>
public sealed class ProfileScreen : IContentPack
{
    /// <summary>
    /// Portraits are numbered from zero, so 16 asks for Portrait0 to Portrait15, and a picture must
    /// exist for each.
    /// </summary>
    const int PortraitCount = 16;

    public void Register()
    {
        MenuWindows.Register(UiManageablePanelType.ProfileWindow, Profile, HeaderElementType.Gems);
        MenuWindows.Register(UiManageablePanelType.InventoryWindow, InventoryPage.Build, HeaderElementType.Gems);
        // This sheet is opened by its path and not by a panel type, hence Unknown.
        Resources.Register(LooksPages.SkinColoursPath, () => LooksPages.ColoursAlone().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Outer);
        Resources.Register(PlayerIconAsset.Path, () => new PlayerIconAsset
        {
            icons = [.. Enumerable.Range(0, PortraitCount).Select(index => SpriteOf($"Pictures/Portrait{index}"))],
        });
    }

    static ProfileWindow Profile() => Make<ProfileWindow>(w => Box(
        w.windowContainer = Box(),
        Sidebar.Tabs(
            Tab(ProfileWindow.InventoryTab, "inventory", "inventory").Tagged(UiManageableElementType.InventoryButton)
                .Badged(new UINotification_NewCardButton(), inset: 2),
            Tab(ProfileWindow.StatsTab, "stats", "strength").Tagged(UiManageableElementType.CharacteristicsButton)
                .Badged(new FreeUpgradePointsButtonFlasher(), inset: 2),
            Tab(ProfileWindow.HairTab, "hair", "beard").Tagged(UiManageableElementType.BeardAndHairWindow),
            Tab(ProfileWindow.ColorsTab, "colours", "colour").Tagged(UiManageableElementType.SkinColorWindow).Set(tab => tab.isSkinMainCharacter = true),
            Tab(ProfileWindow.NameTab, "name", "edit")).Tagged(UiManageableElementType.ProfileWindowRightTab),
        Sidebar.Shading()).Set(_ =>
        {
            // Fetched and not built, so the inventory window must be registered before this runs.
            // The one node then stands at positions 0 and 2 of the list.
            var inventory = UiManageablePanelStorage.GetPanel(UiManageablePanelType.InventoryWindow)!;
            w._windowsPrefubs = [inventory, StatsPage.Build().Node, inventory, LooksPages.Barber().Node, LooksPages.Colors().Node, NamePage.Build().Node];
        }));

    static ProfileWindowTabButton Tab(int index, string name, string icon) => Make<ProfileWindowTabButton>(t => Box(
        t.enableObject = Overlay(Skin.TabOn).Node,
        Icon(icon, 32).AtTop(0, 3),
        Caption($"profile@{name}").Pt(14).OneLine().AlongBottom(20, 3)).Grow().Skinned(Skin.TabOff).Clickable().Set(_ => t.Index = index));
}
