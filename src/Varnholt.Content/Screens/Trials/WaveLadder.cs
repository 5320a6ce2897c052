/*
 * Builds the scrolling ladder of prizes from a fixed first rung, marked with a helmet, and a
 * prefab rung for the waves. Build puts the containers and the prefab into
 * WaveEventRewardConstructor, and Rung assembles its prefab from the small card, count and rail
 * builders below it.
 */
using Varnholt.Content.Screens.Store;
using Varnholt.Game.Battle.Waves.Ladder;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Content.Screens.Trials;

/// <summary>The ladder of the wave event's prizes.</summary>
static class WaveLadder
{
    /// <summary>
    /// A rung's row is at least 68 - 6 = 62 high, and 3 of padding above and below bring it back to
    /// 68, the height of the first rung.
    /// </summary>
    const float RungHeight = 68, RailWidth = 56, CardLeastWidth = 84;

    /// <summary>
    /// The first rung has only an upper rail, so the gold line starts at the helmet and runs
    /// upward.
    /// </summary>
    public static WaveEventRewardConstructor Build() => Make<WaveEventRewardConstructor>(l => Well(l.scroll = Scroll(Column(0,
        l.lastElementContainer = Column(0).Wide(),
        l.defaultContainer = Column(0, l.startElement = Row(4,
            Box(Rail(isUpper: true)).Sized(RailWidth).Tall(),
            l.helmet = Box(Glow(96), Portrait(50, "helmet", Tone.Primary).AtCenter()).Sized(RailWidth, RailWidth).AtLeft()).High(RungHeight).Wide()).Wide())))
        .Padded(2).Grow().Set(_ => l.rewardPrefab = Rung()));

    static WaveEventRewardView Rung() => Make<WaveEventRewardView>(r =>
    {
        // The fade is listed in canvasGroups and also placed inside the card row, so it acts on
        // that row; the tick stands outside it and keeps its full strength.
        var (fade, tick) = (new OpacityGroup(), Icon("check", 26).AtTopRight(-2, 0));
        (r.canvasGroups, r.completedImages) = ([fade], [tick]);
        // In a narrow window the two cards of a rung give up some width, so that its gold stays whole beside them.
        r.specificCardReward = [Card(), Card()];
        return Row(4,
            Box(r.topYellowLine = Rail(isUpper: true), r.botYellowLine = Rail(isUpper: false),
                r.waveNumberBack = Box(r.waveNumberText = Number().Pt(18)).Skinned(Skin.Medallion(Tone.Quiet)).Sized(40, 40).AtCenter()).Sized(RailWidth).Tall(),
            Column(ListRow([r.numberOfCardsView = Cards(r), .. r.specificCardReward, Spacer(), r.goldRewardText = Price("gold", 18), fade])
                .AtLeast(0, RungHeight - 6).Spaced(4).Padded(10, 4)).Padded(0, 3).Wide(),
            tick).Wide();
    });

    /// <summary>
    /// Each card can shrink from 104 to 84, which frees up to 40 in a rung of two.
    /// </summary>
    static RewardView Card() => RewardCards.FaceUp().Sized(104, 124).AtLeast(CardLeastWidth);

    /// <summary>
    /// The backs are listed middle, left, right but added in reverse, so the middle one comes last
    /// and lies on top of the fan.
    /// </summary>
    static RewardNumberOfCardsView Cards(WaveEventRewardView rung) => Make<RewardNumberOfCardsView>(v => Row(4,
    [
        rung.cardBacksView = Make<CardBacksView>(fan => Box([.. (fan.cardBacks = [Back(0, 2, 0), Back(-15, -1, 16), Back(15, -1, -16)]).Reverse()]).Sized(76, 52)),
        .. v.numberOfCards = [Count(), Count(), Count()],
    ]));

    static Image Back(float x, float y, float degrees) => Icon(null, 42).AtCenter(x, y).Turned(degrees);

    static NumberOfCards Count() => Make<NumberOfCards>(n => Column(0, n.cardsImage = Icon(null, 28), n.cardsAmountText = Number().Pt(16)).Sized(40));

    /// <summary>
    /// Anchors stretch the line over half its parent's height: 0.5 to 1 for the upper half, 0 to
    /// 0.5 for the lower. A size of (4, 0) leaves it 4 wide and adds nothing to that height.
    /// </summary>
    static Image Rail(bool isUpper) => Solid(Theme.Gold * 0.8f).Set(line =>
    {
        var (rect, bottom) = (line.RectNode, isUpper ? 0.5f : 0);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (new(0.5f, bottom), new(0.5f, bottom + 0.5f), new(4, 0));
    });
}
