namespace Varnholt.Game.Ui.Inventory.Items;

/// <summary>A small yes-or-no question that unfolds in place. At most one is visible at a time.</summary>
public sealed class SellCardsPanel : LtAnimation
{
    public Button yesButton = null!, noButton = null!;
    public Label messageText = null!;
    public LtAnimation panelBackAnimation = null!, yesButtonAnimation = null!, noButtonAnimation = null!;

    /// <summary>The point of the yes button's animation at which the no button's starts.</summary>
    public float startNoButtonAnimation = 0.4f;

    static SellCardsPanel? instance;

    /// <summary>The question on screen, if any. Escape answers it with no, rather than closing the window that holds it.</summary>
    public static SellCardsPanel? Open => instance != null && instance.Node.IsActive ? instance : null;

    public void SetText(string text) => messageText.Text = text;

    /// <summary>
    /// Gold and gems have texts of their own, one and more, as a name set after a number does not agree with it in every language.
    /// </summary>
    public void SetDefaultText(Currency currency, int cost)
    {
        var (amount, isOne) = ($"<color=white>{cost}</color>", cost == 1);
        SetText(currency switch
        {
            Currency.Gold => XLocalization.Get(isOne ? "spend@gold@one" : "spend@gold", "count", amount),
            Currency.Gems => XLocalization.Get(isOne ? "spend@gems@one" : "spend@gems", "count", amount),
            _ => XLocalization.Get("spend@accept", "count", $"{amount} {currency.ToLocalizedString()}"),
        });
    }

    /// <summary>Unfolds with the question whether to pay this price.</summary>
    public void AskToSpend(Currency currency, int cost)
    {
        SetDefaultText(currency, cost);
        Node.SetActive(true);
        Play();
    }

    /// <summary>Listeners add up until they are cleared.</summary>
    public void SetOnYes(Action action) => yesButton.Clicked.Add(action);

    public void SetOnNo(Action action) => noButton.Clicked.Add(action);

    public void ClearListenersOnYes() => yesButton.Clicked.Clear();

    public void ClearListenersOnNo() => noButton.Clicked.Clear();

    public override IltAnimation Play()
    {
        SetPose(0);
        panelBackAnimation.Play().AndPlay(yesButtonAnimation).ThenFromKeyPoint(() => noButtonAnimation.Play().Then(DoThen), startNoButtonAnimation);
        return this;
    }

    public override IltAnimation SetPose(float value)
    {
        panelBackAnimation.SetPose(value);
        yesButtonAnimation.SetPose(value);
        noButtonAnimation.SetPose(value);
        return this;
    }

    protected override void WhenEnabled()
    {
        if (instance != null && instance != this) instance.Node.SetActive(false);
        instance = this;
    }
}
