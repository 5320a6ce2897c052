namespace Varnholt.Game.Ui.Store.Payment;

/// <summary>A price: an amount with its currency's icon, or a mark that it is free.</summary>
public sealed class CostView : Component
{
    public Label amountText = null!;
    public Image icon = null!;
    public Node? freeRectTransform;

    (int, Currency)? _shown;

    public void Set(int amount, Currency currency)
    {
        var isFree = amount <= 0 && freeRectTransform != null;
        ShowParts(price: !isFree, free: isFree);
        if (isFree || _shown == (amount, currency)) return;

        _shown = (amount, currency);
        amountText.Text = $"{amount}";
        icon.Sprite = currency.StoreIcon();
    }

    /// <summary>The look of something already bought.</summary>
    public void SetBuy() => ShowParts(price: false, free: false);

    void ShowParts(bool price, bool free)
    {
        amountText.SetShown(price);
        icon.SetShown(price);
        freeRectTransform?.SetActive(free);
    }
}
