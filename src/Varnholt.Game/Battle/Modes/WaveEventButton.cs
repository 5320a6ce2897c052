/*
 * Adds a price tag and a yes-or-no dialog to a battle mode entry. The owner gives all three
 * callbacks through Init, which also closes the dialog; the price, the free start and their
 * visibility are set separately.
 */
namespace Varnholt.Game.Battle.Modes;

/// <summary>The events entry, which can also show the wave event's price and ask whether to pay it.</summary>
public sealed class WaveEventButton : BattleModeButton
{
    public Node priceLayout = null!;
    public Node spentGemsDialogLayout = null!;
    public Label spentGemsDialogQuestionText = null!;
    public Button acceptButton = null!;
    public Button declineButton = null!;
    public Label freePriceText = null!;
    public Label priceText = null!;
    public Color costColor;
    public Sprite withCostSprite = null!;
    public Sprite withoutCostSprite = null!;
    public Image background = null!;

    Action? onAccept;
    Action? onDecline;

    public void Init(Action onClick, Action onAccept, Action onDecline)
    {
        // Unlock level 0, so the entry itself sets no level to reach.
        Init(onClick, 0);
        (this.onAccept, this.onDecline) = (onAccept, onDecline);
        SetDialogActive(false);
    }

    public void SetDialogActive(bool active) => spentGemsDialogLayout.SetActive(active);

    public void SetPriceActive(bool active)
    {
        // The background follows the price's real visibility, not the request, so the two can't
        // disagree.
        var show = active && !IsBelowUnlockLevel;
        priceLayout.SetActive(show);
        background.Sprite = show ? withCostSprite : withoutCostSprite;
    }

    public void SetPrice(int price)
    {
        priceText.Text = $"{price}";
        // The colour goes into the translated text's marker without the first character that
        // ColorText writes.
        spentGemsDialogQuestionText.Text =
            XLocalization.Get("wave_event@dialog_question", "cost", price).Replace("{[color]}", ColorText.Write(costColor)[1..]);
    }

    public void SetFreeStart(bool isFree)
    {
        priceText.Node.SetActive(!isFree);
        freePriceText.Node.SetActive(isFree);
    }

    protected override void WhenCreated()
    {
        // Without the base call, neither the entry's own click nor its lock would answer.
        base.WhenCreated();
        acceptButton.Clicked.Add(() => onAccept?.Invoke());
        declineButton.Clicked.Add(() => onDecline?.Invoke());
    }
}
