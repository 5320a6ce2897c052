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

    public void SetText(string text) => messageText.Text = text;

    /// <summary>The question whether to spend a price, with the figure in the given colour and the currency's name after it.</summary>
    public static string SpendText(Currency currency, int cost, string priceColor = "white") =>
        XLocalization.Get("spend@accept", "count", $"(<color={priceColor}>{cost}</color>) {currency.ToLocalizedString()}");

    public void SetDefaultText(Currency currency, int cost) => SetText(SpendText(currency, cost));

    /// <summary>Unfolds with the question whether to pay this price.</summary>
    public void AskToSpend(Currency currency, int cost) => Ask(SpendText(currency, cost));

    /// <summary>Unfolds with this question.</summary>
    public void Ask(string question)
    {
        SetText(question);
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
