/*
 * Shows a chest's currency range, card count and guaranteed rarities. Each view announces itself
 * through a static event when enabled, and the subscribed views other than the sender switch
 * themselves off.
 */
namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>What a chest holds. When one appears, the others hide.</summary>
public sealed class ChestDescriptionView : Component
{
    public CurrencyRangeView goldRangeView = null!;
    public Label cardsAmountText = null!;
    public ChestDescriptionRarityListView rarityListView = null!;

    /// <summary>Stays when another description appears.</summary>
    public bool ignoreOthers;

    public static event Action<ChestDescriptionView>? OnChestDescriptionViewAppeared;

    public event Action<ChestDescriptionView>? OnDisabled;

    public void Init(RandomRewardProfile chest)
    {
        // Only the first currency is shown; a chest without one hides the range.
        var money = chest.RandomCurrencyData.FirstOrDefault();
        goldRangeView.Node.SetActive(money is not null);
        if (money is not null) goldRangeView.Init(money.CurrencyType, money.MinValue, money.MaxValue);
        cardsAmountText.Text = $"x{chest.CountAllWeaponCard}";
        rarityListView.Init(chest.GuaranteedCardData.FindAll(cards => cards.Amount > 0));
    }

    protected override void WhenCreated()
    {
        // ignoreOthers is read only here, so changing it after creation has no effect.
        if (!ignoreOthers) OnChestDescriptionViewAppeared += GiveWayTo;
    }

    protected override void WhenEnabled() => OnChestDescriptionViewAppeared?.Invoke(this);

    protected override void WhenDisabled() => OnDisabled?.Invoke(this);

    /// <summary>
    /// The static event would otherwise keep destroyed views referenced. Removing a handler that
    /// was never added does nothing, so ignoreOthers needs no test.
    /// </summary>
    protected override void WhenDestroyed() => OnChestDescriptionViewAppeared -= GiveWayTo;

    void GiveWayTo(ChestDescriptionView other)
    {
        if (other != this) Node.SetActive(false);
    }
}
