namespace Varnholt.Game.Ui.Store.Daily;

/// <summary>A plain list of the day's item slots, all priced in gold.</summary>
public sealed class SoftStorePanel : Component
{
    public Label timeLeftText = null!;
    public SoftStoreCard cardTemplate = null!;
    public Node container = null!;
    public Button updateStore = null!;

    public void Init()
    {
        foreach (var card in container.Children.ToList()) card.Destroy();
        // A gift's slot (gold, gems or a chest) names no item: sold here as one, it would put an unknown item into the inventory and pay no gift.
        foreach (var (index, slot) in PlayerDataManager.GetAllSoftCardProperties().Index().Where(entry => entry.Item.SoftCardType == SoftCardType.Card))
        {
            var (card, item) = (Stage.Instantiate(cardTemplate, container), new ProgressItemModel(slot.ItemId));
            card.Init(index, item, slot.Amount, Currency.Gold, SoftStoreDataManager.GetPriceGoldCardByRarity(item.Rarities) * slot.Amount);
            if (slot.IsBuy) card.ShowBuy();
            else card.ShowAvailable();
        }
    }

    protected override void WhenStarted()
    {
        Init();
        PlayerDataManager.ChangeSoftStore += Init;
        CallEvery(0, 0.1f, UpdateTimer);
        // A restock button of its own already does it.
        if (updateStore.Get<UpdateShop>() == null) updateStore.Clicked.Add(UpdateShop.UpdateStore);
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeSoftStore -= Init;

    void UpdateTimer() => timeLeftText.Text = PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftNextDaySeconds());
}
