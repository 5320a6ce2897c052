namespace Varnholt.Game.Ui.Toolkit.Dialogs.Subscriptions;

/// <summary>One cell of the reward panel, showing one of its four views.</summary>
public sealed class RewardElement : Component
{
    public CurrencyRewardView currencyRewardView = null!;
    public DoubleRatingRewardView doubleRatingRewardView = null!;
    public DoubleGoldRewardView doubleGoldRewardView = null!;
    public DoubleKillExpRewardView doubleKillExpRewardView = null!;
    public Button actionButton = null!;

    Action<RewardElement>? callsOnClick;

    public string Description { get; private set; } = "";

    /// <summary>The callback lasts until the cell is hidden.</summary>
    public void AddOnClick(Action<RewardElement> callback) => callsOnClick += callback;

    public void ShowCurrency(CurrencyProperty currency)
    {
        Show(currencyRewardView, PlayerDataManager.GetCurrencyProfile(currency.Type)!.Name);
        currencyRewardView.Show(currency);
    }

    public void ShowDoubleRating() => Show(doubleRatingRewardView, "double@points");

    public void ShowDoubleGold() => Show(doubleGoldRewardView, "double@bonus@deal@name");

    public void ShowDoubleExpKill() => Show(doubleKillExpRewardView, "doubleExpDescription@");

    public void HideAll()
    {
        foreach (var view in new Component[] { currencyRewardView, doubleRatingRewardView, doubleGoldRewardView, doubleKillExpRewardView })
            view.Node.SetActive(false);
    }

    protected override void WhenStarted() => actionButton.Clicked.Add(() => callsOnClick?.Invoke(this));

    protected override void WhenDisabled() => callsOnClick = null;

    void Show(Component view, string descriptionKey)
    {
        HideAll();
        view.Node.SetActive(true);
        Description = XLocalization.Get(descriptionKey);
    }
}

/// <summary>A currency's picture and an amount.</summary>
public sealed class CurrencyRewardView : Component
{
    public Image icon = null!;
    public Label amountText = null!;

    public void Show(CurrencyProperty currency)
    {
        icon.Sprite = PlayerDataManager.GetCurrencyProfile(currency.Type)!.GetSprite(SpriteUsageTypes.Default);
        amountText.Text = currency.Amount.ToString();
    }
}

/// <summary>Marks the picture for doubled rating points.</summary>
public sealed class DoubleRatingRewardView : Component;

/// <summary>Marks the picture for doubled gold.</summary>
public sealed class DoubleGoldRewardView : Component;

/// <summary>Marks the picture for doubled experience from kills.</summary>
public sealed class DoubleKillExpRewardView : Component;
