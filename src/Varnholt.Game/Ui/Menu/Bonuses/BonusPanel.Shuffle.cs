/*
 * Runs the opening of the pack as one routine. Open turns the cards over, moves them onto a pile,
 * passes on the waits of Shuffle and then sends the cards back to their places. Shuffle starts the
 * single moves through MoveAround, and the two share currentlyShuffling, the number of cards on
 * the move.
 */
namespace Varnholt.Game.Ui.Menu.Bonuses;

// The cards are turned over, gathered, shuffled and laid out again. They and the points that they move to are siblings,
// so all positions are local, and hold when the window is resized.
public sealed partial class BonusPanel
{
    public Curve MoveInXAnimationCurve = Curve.Constant(1);
    public Curve MoveInYAnimationCurve = Curve.Constant(1);
    public float moveInDuration;
    public Node[] cardInPositions = [];
    public Curve moveAroundXCurve = Curve.Constant(1);
    public Curve moveAroundYCurve = Curve.Constant(1);
    public Curve scaleAroundCurve = Curve.Constant(1);
    public Node moveAroundPoint = null!;
    public float moveAroundDuration;
    public float moveAroundDecreaseMultiplier = 1;
    public int numberOfShuffles;

    int currentlyShuffling;

    /// <summary>Whether the cards can be picked yet.</summary>
    public bool IsDealt { get; private set; }

    static IltAnimation Move(Node card, Vector3 from, Vector3 to, Curve x, Curve y, float seconds)
    {
        var move = card.GetOrAdd<MoveToPointAnimation>();
        (move.StartPosition, move.EndPosition, move.XPositionCurve, move.YPositionCurve, move.Duration) = (from, to, x, y, seconds);
        return move.Play();
    }

    /// <summary>
    /// Shifts the row by half a step for each missing card: two cards move by half the gap between
    /// neighbours, one card by a whole gap, a full pack not at all.
    /// </summary>
    void CentreCards(int count)
    {
        var step = selectBonusElements[1].Node.LocalPosition - selectBonusElements[0].Node.LocalPosition;
        foreach (var card in selectBonusElements) card.Node.LocalPosition += step * (FullPack - count) / 2;
    }

    Vector3 PileOf(int index) => cardInPositions[Math.Min(index, cardInPositions.Length - 1)].LocalPosition;

    IEnumerable<Wait> Open()
    {
        foreach (var card in selectBonusElements)
        {
            card.FlipAnimation.Play();
            // Each flip starts when the one before is half done; the last is waited out in full,
            // so that no card is gathered while it turns.
            yield return Wait.Seconds(card.FlipAnimation.Duration * (card == selectBonusElements[^1] ? 1 : 0.5f));
        }

        if (selectBonusElements.Count > 1)
        {
            // Read before the cards are gathered. Shuffling never reorders the list, so the same
            // index later leads each card home.
            var bonusElementPositions = selectBonusElements.ConvertAll(card => card.Node.LocalPosition);
            yield return MoveAll(PileOf);
            foreach (var wait in Shuffle()) yield return wait;
            yield return MoveAll(index => bonusElementPositions[index]);
        }

        // Clicks are taken up only here, so no card can be selected while it moves.
        foreach (var card in selectBonusElements) card.OnClick += ClickBonusElement;
        IsDealt = true;
    }

    /// <summary>
    /// All cards start together and take equally long, so the first arrival ends the wait. An empty
    /// list would wait for ever; the caller has at least two cards.
    /// </summary>
    Wait MoveAll(Func<int, Vector3> target)
    {
        var hasArrived = false;
        foreach (var (index, card) in selectBonusElements.Index())
            Move(card.Node, card.Node.LocalPosition, target(index), MoveInXAnimationCurve, MoveInYAnimationCurve, moveInDuration).Then(() => hasArrived = true);
        return Wait.Until(() => hasArrived);
    }

    IEnumerable<Wait> Shuffle()
    {
        // This alone decides which bonus lies where, by sorting on random keys; the moves below
        // are for show. The sorted copy leaves the stored pack's order as it was.
        Deal(selectBonusElements, [.. BonusData.OrderBy(_ => Rng.Value)]);
        var (cards, seconds) = (selectBonusElements.Count, moveAroundDuration);
        for (var move = 1; move <= (cards == 2 ? numberOfShuffles / 2 : numberOfShuffles); move++)
        {
            while (currentlyShuffling >= cards - 1) yield return Wait.Frame;
            // With three cards the indexes run 1, 0, 2 and round again; with two, 0 and 1. The
            // wait above keeps at least one card on the pile.
            MoveAround(cards - 1 - move % cards, seconds);
            // Changed before the pause, so the pause is half the length of the next move.
            seconds *= moveAroundDecreaseMultiplier;
            yield return Wait.Seconds(seconds / 2);
        }

        yield return Wait.Until(() => currentlyShuffling <= 0);
    }

    void MoveAround(int index, float seconds)
    {
        var card = selectBonusElements[index].Node;
        var swell = card.GetOrAdd<ScaleAnimation>();
        (swell.XSizeCurve, swell.YSizeCurve, swell.Duration) = (scaleAroundCurve, scaleAroundCurve, seconds);
        swell.Play();
        currentlyShuffling++;
        Move(card, PileOf(index), moveAroundPoint.LocalPosition, moveAroundXCurve, moveAroundYCurve, seconds)
            .ThenFromKeyPoint(() => card.SiblingIndex = int.MaxValue, 0.5f)
            .Then(() => currentlyShuffling--);
    }
}
