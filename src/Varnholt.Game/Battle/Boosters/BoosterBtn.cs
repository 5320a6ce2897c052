/*
 * Sells one booster type at a fixed price and shows either the buying or the completed group,
 * depending on whether a usage is left. A purchase raises BoughtBoosters.OnSomeChanges, which
 * leads subscribed buttons back through Init to redraw.
 */
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Boosters;

/// <summary>Sells one kind of booster for the next fight.</summary>
public sealed class BoosterBtn : ButtonAction
{
    const int Price = 5;

    public Node _needBuyGroup = null!;
    public Node _completedGroup = null!;
    public Label[] boosterPriseTexts = [];
    public BoosterType boosterType;
    public Currency currency = Currency.Gems;

    public void Init()
    {
        foreach (var label in boosterPriseTexts) label.Text = $"{Price}";
        var isOwned = BoughtBoosters.IsAvailable(boosterType);
        _needBuyGroup.SetActive(!isOwned);
        _completedGroup.SetActive(isOwned);
    }

    public override void OnClick() => Buy();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        PlayerDataManager.ChangeGold += OnGoldChanged;
        BoughtBoosters.OnSomeChanges += Init;
        Init();
    }

    protected override void WhenDestroyed()
    {
        // Both events are static, so a button that stayed subscribed would still be called after
        // its destruction.
        PlayerDataManager.ChangeGold -= OnGoldChanged;
        BoughtBoosters.OnSomeChanges -= Init;
    }

    void OnGoldChanged(int gold) => Init();

    void Buy()
    {
        // Buy is also the shortage prompt's callback, so each run checks ownership again and does
        // not pay for a booster that still has usages.
        if (BoughtBoosters.IsAvailable(boosterType) || BuyDeficitCurrencyPanel.AskIfShort(currency, Price, Buy)) return;
        if (PlayerDataManager.Pay(currency, Price)) BoughtBoosters.SetBought(boosterType);
        PlayerDataManager.SaveProgress();
    }
}
