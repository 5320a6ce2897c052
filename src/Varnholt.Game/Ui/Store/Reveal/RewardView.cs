/*
 * Holds three possible fronts and shows the one that was filled last. Each Init method fills its
 * view and passes it to Present, which hides the other two and turns the card face down. A click
 * does not turn the card: it only raises onClick, and the listener decides, as OpenRewardWindow
 * does by calling ShowFront in the middle of a flip.
 */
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

    public void InitCurrency(CurrencyProperty currency)
    {
        currencyView.Init(currency);
        Present(currencyView);
    }

    public void InitItem(ProgressItemModel item)
    {
        itemView.Init(item);
        Present(itemView);
    }

    public void InitChest(RandomRewardProfile chest, int leagueIndex, bool isBuy)
    {
        _softChestView.Init(chest, leagueIndex, isBuy);
        Present(_softChestView);
    }

    public void ShowBack() => ShowSide(front: false);

    public void ShowFront() => ShowSide(front: true);

    protected override void WhenCreated() => button?.Clicked.Add(() => onClick?.Invoke(this));

    void Present(Component content)
    {
        foreach (var view in (Component[])[itemView, currencyView, _softChestView]) view.SetShown(view == content);
        // With showFront set, the sides stay as they are; nothing here turns the card up.
        if (!showFront) ShowBack();
    }

    void ShowSide(bool front)
    {
        // Either side may be missing, and the other is still switched.
        cardFront?.SetActive(front);
        cardBack?.SetActive(!front);
    }
}
