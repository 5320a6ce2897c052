/*
 * Builds the menu's main panel, with groups of buttons placed along the edges of one box. Root
 * creates the MainMenuControllerPanel and passes it to the helpers, which store their buttons in
 * its fields while they lay them out. Entries that belong to other screens, such as friends,
 * guild, calendar and chests, come from those screens' own builders. Fight is public because the
 * story window uses the same button.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Social;
using Varnholt.Content.Screens.Store;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Online.Chat.Panels;
using Varnholt.Game.Quests.Achievements;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Screens.Menu;

/// <summary>The menu's root window: entries round the edges, and the middle left to the fighter.</summary>
public sealed class RootScreen : IContentPack
{
    const float Margin = 20;
    /// <summary>
    /// Leaves 16 between the header and the first row of entries.
    /// </summary>
    const float Top = Theme.HeaderHeight + 16;
    /// <summary>
    /// Fits the grid of offers exactly: four buttons of 64 and three gaps of 8 make 280. A change
    /// here or in the grid must keep that sum.
    /// </summary>
    const float RightWidth = 280;

    public void Register() => MenuWindows.Register(UiManageablePanelType.MainMenu, Root,
        HeaderElementType.Gems, HeaderElementType.EnergyBar, HeaderElementType.DoubleGold, HeaderElementType.DoubleKillExp);

    /// <summary>
    /// The order of the children is the order in which they cover each other, so the chat must
    /// follow every group that it slides over. The promotions start at 272 because the quest entry
    /// in the left column is 232 wide and ends at 252, which leaves a gap of 20.
    /// </summary>
    static MainMenuControllerPanel Root() => Make<MainMenuControllerPanel>(w => Box(
        LeftButtons(w).AtTopLeft(Margin, Top),
        Column(12, StoryScreen.LeaguePlate(RightWidth), ChestScreens.VictoryChest(), Offers(w)).Aligned(Alignment.TopRight).AtTopRight(Margin, Top),
        OfferEntries.Promotions().AtTopLeft(272, Top + 8),
        ChestSlots().AtBottom(0, 12),
        Fights(w).AtBottomRight(Margin, Margin),
        Chat(w),
        new SetCameraMenuMode()));

    /// <summary>
    /// Profile, shop and quests are stored in the panel's fields and get no opening action here,
    /// while the achievements button names its own window through Opens and needs no field.
    /// </summary>
    static RectNode LeftButtons(MainMenuControllerPanel w) => Column(6,
        w.profileButton = MenuButton("menu@profile", "profile").Tagged(UiManageableElementType.ProfileButton).Highlightable()
            .Badged(new UINotification_ProfileButton()),

        w.shopButton = MenuButton("menu@store", "store").Tagged(UiManageableElementType.StoreButton)
            .Badged(new UINotification_ShopButton()).Badged(new ShopButtonFlasher()).Plus(OfferEntries.ShopNews()),

        Quests(w),

        MenuButton("achievements@title", "trophy").Opens(UiManageablePanelType.AchievementsPanel).Tagged(UiManageableElementType.AchievementsButton),

        FriendsScreen.Entry(),

        GuildScreen.Entry());

    /// <summary>
    /// The lock is a button of its own, placed after the quest button so that it lies over it. Both
    /// share one box, so the column counts them as a single entry.
    /// </summary>
    static RectNode Quests(MainMenuControllerPanel w) => Box(
        w.questsButton = MenuButton("menu@quests", "quests").Tagged(UiManageableElementType.QuestsWindowBtn).Badged(new UINotification_QuestsButton())
            .Badged(new QuestMenuButtonFlasher()),
        w.questsLockButton = Box(Icon("lock", 30).AtBottomLeft(36, -2)).Clickable()).Sized(232, 62);

    /// <summary>Small buttons, four to a line.</summary>
    static RectNode Offers(MainMenuControllerPanel w) => Grid(64, 64,
    [
        CalendarScreen.Entry(),
        w.gemsForAdsButton = RoundButton("gems", Tone.Premium, 64).Plus(Icon("ad", 28).AtBottomRight(-4, -4))
            .Tagged(UiManageableElementType.GemsForAdsButton).Badged(new UINotification_GemsForAdsButton()).Plus(new GemsForAdsButtonLayout()),
        .. OfferEntries.Buttons(),
    ]).InColumns(4).Spaced(8).Aligned(Alignment.TopRight).LastLineAligned().Sized(RightWidth);

    /// <summary>Has 640 by 150 between the chat bar and the fight button.</summary>
    static RectNode ChestSlots() => Row(ChestScreens.SlotRow());

    /// <summary>Covers the window and lies on top, so that a panel can slide over the rest.</summary>
    static ChatWindow Chat(MainMenuControllerPanel w) => ChatScreen.Build().Set(chat => w.chatMoveController = chat.openChatAnimation);

    /// <summary>
    /// The spacer widens the gap above the fight button: 6, 2 and 6 make 14, against 6 between the
    /// other two. Both upper buttons are stored in the panel's fields and open nothing by
    /// themselves here.
    /// </summary>
    static RectNode Fights(MainMenuControllerPanel w) => Column(6,
        w.eventsButton = MenuButton("menu@events", "event", RightWidth).Tagged(UiManageableElementType.EventsButton)
            .Badged(new UINotification_EventTournamentsButton()),

        w.battleModesButton = MenuButton("menu@modes", "arena", RightWidth).Tagged(UiManageableElementType.BattleModesButton)
            .Badged(new UINotification_BattleModesButton()),

        Spacer().High(2),
        Fight().Sized(RightWidth, 92));

    /// <summary>Starts the next fight of the story. Thai lettering reads small at the size of the others, so it is set larger.</summary>
    public static Button Fight() => Button(Tone.Primary, Icon("swords", 56),
            Caption("menu@fight").Pt(36).OneLine().Plus(new SizeText { excludeLanguage = [new(Language.Thai, 46)] }))
        .Plus(new StartStoryFightButton()).Tagged(UiManageableElementType.ToBattleButton).Highlightable().Named("Fight");
}
