/*
 * Builds two menu windows that lead to tournaments and registers them by panel type. Events shows
 * six fixed cards, five by rarity and one for the weekend, above a banner. Tournaments holds an
 * empty scrolled column and three card templates that differ only in colour, so its rows come from
 * the window's own code at run time. Cards of both kinds keep their open and locked parts side by
 * side, and the components choose between them.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Screens.Trials;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Menu.Ratings;
using Varnholt.Game.Ui.Menu.Widgets;
using static Varnholt.Content.Screens.Competitions.CompetitionParts;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>The two lists that lead to tournaments: the week's events, and all others that run.</summary>
public sealed class EventScreens : IContentPack
{
    public void Register()
    {
        MenuWindows.Register(UiManageablePanelType.EventsWindow, Events, HeaderElementType.Gems, HeaderElementType.EnergyBar);
        MenuWindows.Register(UiManageablePanelType.SelectTournamentWindow, Tournaments, HeaderElementType.Gems, HeaderElementType.EnergyBar);
    }

    /// <summary>
    /// The question is made first because one instance has two users: the banner receives it, and
    /// the window adds it as a child. Two separate calls would leave the banner with a panel that
    /// is not in the window.
    /// </summary>
    static EventsWindow Events() => Events(ItemScreen.Question());

    /// <summary>
    /// The order controller takes its children from the finished row, so _childrenObjects follows
    /// the order of the cards here, from common to weekend.
    /// </summary>
    static EventsWindow Events(SellCardsPanel question) => Make<EventsWindow>(w => FixedWindow("menu@events", keepsWidth: false,
        w._eventsWindowOrderController = Make<EventsWindowOrder>(order => Row(10,
            w.rarityButton1 = Event("common", "tunic", Theme.Of(Rarities.Common)),
            w.rarityButton2 = Event("uncommon", "axe", Theme.Of(Rarities.Uncommon)),
            w.rarityButton3 = Event("rare", "shield", Theme.Of(Rarities.Rare)),
            w.rarityButton4 = Event("epic", "armour", Theme.Of(Rarities.Epic)),
            w.rarityButton5 = Event("legendary", "helmet", Theme.Of(Rarities.Legendary)),
            w.rarityButtonWeekend = Event("weekend", "bow", Theme.Crimson)).Grow().Set(row => order._childrenObjects = [.. row.Children])),
        WaveHubScreen.Banner(question)).Plus(question));

    /// <summary>
    /// The spacer of 40 keeps the foot of the card free for the timer, which lies over the column.
    /// The lock is a clickable of its own beside the poster, so a press on a locked card reaches
    /// lockButton and not button.
    /// </summary>
    static EventButton Event(string name, string icon, Color color) => Make<EventButton>(e => Box(
        e.button = Poster(color,
            Column(6,
                Picture($"Icons/{icon}"),
                Heading($"competition@{name}").Pt(21).High(56),
                Spacer().High(40)).Padded(12, 16),
            Halo(Theme.Gold.WithAlpha(0.3f)),
            e.timer = ModesScreen.Timer().AtBottom(0, 18).Hidden(),
            e.notificationGO = Badge().Outer).Clickable(),
        e.lockButton = Box(Overlay(Skin.Plate, Theme.Ink.WithAlpha(0.55f)), Icon("lock", 44).AtBottom(0, 14)).Clickable()).Grow());

    static SelectTournamentWindow Tournaments() => Make<SelectTournamentWindow>(w => ListWindow("tournament@all",
        Scroll(w.container = Column(14), "tournament@none").FadingEnds(Skin.FrameTop, Skin.FrameFoot)).Set(_ =>
        {
            w.prefabSelectTournamentCard = TournamentCard(Theme.Laurel);
            w.prefabSelectTournamentCardFullEquip = TournamentCard(Theme.Violet);
            w.prefabSelectTournamentCardSkeleton = TournamentCard(Theme.Muted);
        }));

    static SelectTournamentCard TournamentCard(Color color) => Make<SelectTournamentCard>(c =>
    {
        // The panel is looked up while the card is being built, so TournamentWindow has to be
        // available by then. The exclamation mark only quiets the compiler: a null would be stored
        // here without an error.
        c.primaryWindowPrefab = UiManageablePanelStorage.GetPanel(UiManageablePanelType.TournamentWindow)!;
        // The whole card is the start button. Its well holds the player's rating, the call to
        // enter and the lock with its level, and none of them is hidden here.
        return c.startButton = Box(c.backgroundImage = Overlay(Skin.PlainCard, color), Row(24,
            Column(
                c.textName = Title().Pt(32).OneLine().AlignLeft(),
                TimeLeft(c.sliderImage = Bar(Theme.Of(Tone.Primary), 26, c.timerText = Number()))).Wide(),
            Well(
                c.ratingUser = Make<PlaceAndPointsText>(p => Text().Pt(20).Bold().Rich().Set(_ => p.locKey = "rating@place@points")),
                c.tapToEnter = Column(Icon("swords", 56), Caption("tournament@enter")),
                Column(Icon("lock", 56), c.lockLevelText = Text().Bold()).Set(c.needItems.Add)).Sized(260, 140)).Padded(28, 12)).High(210).Wide().Clickable();
    });
}
