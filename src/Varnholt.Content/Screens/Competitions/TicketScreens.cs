/*
 * Builds two offers, one of tournament passes and one of hours with double points, and registers
 * them by path. TournamentScreens takes the passes as a prefab for its windows, and
 * DoublePointsButton opens the other above everything. Tickets and Hours each make one poster, and
 * the dialogs gather their close button and backdrop into lists so that either can close them.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Store;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Menu.Tickets;
using Varnholt.Game.Ui.Store.Grants;
using static Varnholt.Content.Screens.Competitions.CompetitionParts;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>The offers of tournament passes and of double points.</summary>
public sealed class TicketScreens : IContentPack
{
    public const string MoreTicketsPath = "Windows/MoreTickets";
    public const string DoublePointsPath = "Windows/DoublePoints";

    public void Register()
    {
        Resources.Register<Node>(MoreTicketsPath, () => MoreTickets().Outer);
        Resources.Register<Node>(DoublePointsPath, () => DoublePoints().Outer);
    }

    static NotEnoughTicketsPanel MoreTickets() => Make<NotEnoughTicketsPanel>(p =>
    {
        var question = ItemScreen.Question();
        // One pass costs 10 gems and five cost 40, or 8 apiece. The sixty have no gem price, so
        // their cost stays 0 and the in-app offer stands in its place.
        TicketsOffer[] offers = [Tickets(1, heap: 1, gems: 10), Tickets(5, heap: 3, gems: 40), Tickets(60, heap: 5, offer: InAppOfferType.BattlePassMegaDeal)];
        foreach (var offer in offers) offer.sellPanel = question;
        var close = CloseButton();
        return Box(
            Dialog("currency@battlePass", 860, Row(16, offers), Counter("ticket").Set(label => label.Node.Add(new TicketsCountText())), close)
                .WithBackdrop(outside => p.backButtons = [close, outside]),
            question);
    });

    /// <summary>
    /// The tickets fan out around the middle: a heap of 3 gives sides -1, 0 and 1, so they shift by
    /// -18, 0 and 18 and turn by 16, 0 and -16. A heap of 1 gives side 0, which is one upright
    /// ticket.
    /// </summary>
    static TicketsOffer Tickets(int amount, int heap, int gems = 0, InAppOfferType offer = InAppOfferType.None) => Make<TicketsOffer>(t => Poster(Theme.Crimson,
        Column(
            Box([.. Enumerable.Range(0, heap).Select(i => i - (heap - 1) / 2f).Select(side => Icon("ticket", 120).AtCenter(side * 18, side * -8).Turned(side * -16))]),
            t.amountText = Number().Pt(40),
            t.getOfferButton = Button(Tone.Premium, t.offerCostView = RewardCards.Cost(22), t.offerCostText = Caption()).Wide()).Padded(16))
        .Sized(250, 300).Set(_ => (t.offerAmount, t.offerCost, t.inAppOfferType) = (amount, gems, offer)));

    /// <summary>
    /// The cross is stored while the dialog's arguments are evaluated, before WithBackdrop is
    /// called. The backdrop is therefore appended to the list; a plain assignment there would drop
    /// the cross.
    /// </summary>
    static BuyDoublePointsWindow DoublePoints() => Make<BuyDoublePointsWindow>(w => Dialog("booster@doubleRewardInApps", 900,
        Text("booster@doubleRewardInApps@desc"),
        Row(12,
            Hours(1, InAppOfferType.DoubleReward1Day), Hours(4, InAppOfferType.DoubleReward3Days),
            Hours(12, InAppOfferType.DoubleReward7Days), Hours(24, InAppOfferType.DoubleReward30Days)),
        CloseButton().Set(close => w.closeButtons = [close])).WithBackdrop(outside => w.closeButtons = [.. w.closeButtons, outside]));

    /// <summary>
    /// The hours set only the figure and the icon's size, from 86 for 1 hour to 132 for 24. What is
    /// bought depends on the offer alone.
    /// </summary>
    static RectNode Hours(int hours, InAppOfferType offer) => Poster(Theme.Violet, Column(
        Box(Icon("double", 84 + hours * 2).AtCenter()),
        Row(4, Icon("clock", 30), Number($"{hours}").Pt(32), Text("Tournament@time@hour").Pt(24).Bold().Outlined().OneLine()),
        Button("store@price@free", Tone.Confirm).Wide().Plus(new AddPurchasing { typePurchasing = offer })).Padded(14)).Sized(196, 270);
}
