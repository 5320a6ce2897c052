namespace Varnholt.Game.Ui.Store.Reveal;

public interface IDoubleSidedView
{
    void ShowBack();

    void ShowFront();
}

/// <summary>The standard reward card: an item, an amount of a currency or a chest on its front.</summary>
public sealed class RewardView : Component, IDoubleSidedView
{
    public Node? cardFront;
    public Node? cardBack;
    public Button? button;
    public ItemView itemView = null!;
    public CurrencyView currencyView = null!;
    public SoftChestView _softChestView = null!;

    /// <summary>Keeps the card face up when it is filled.</summary>
    public bool showFront;

    public event Action<RewardView>? onClick;

    /// <summary>None unless the card shows an item.</summary>
    public Rarities Rarity { get; private set; } = Rarities.None;

    public void InitCurrency(CurrencyProperty currency)
    {
        currencyView.Init(currency);
        Present(currencyView, Rarities.None);
    }

    public void InitItem(ProgressItemModel item)
    {
        itemView.Init(item);
        Present(itemView, item.Rarities);
    }

    public void InitChest(RandomRewardProfile chest, int leagueIndex, bool isBuy)
    {
        _softChestView.Init(chest, leagueIndex, isBuy);
        Present(_softChestView, Rarities.None);
    }

    public void ShowBack() => ShowSide(front: false);

    public void ShowFront() => ShowSide(front: true);

    protected override void WhenCreated() => button?.Clicked.Add(() => onClick?.Invoke(this));

    void Present(Component content, Rarities rarity)
    {
        Rarity = rarity;
        foreach (var view in (Component[])[itemView, currencyView, _softChestView]) view.SetShown(view == content);
        if (!showFront) ShowBack();
    }

    void ShowSide(bool front)
    {
        cardFront?.SetActive(front);
        cardBack?.SetActive(!front);
    }
}
