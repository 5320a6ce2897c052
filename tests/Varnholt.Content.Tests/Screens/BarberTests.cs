using Varnholt.Game.Ui.Inventory.Hair;

namespace Varnholt.Content.Tests.Screens;

public sealed class BarberTests : AccountScreenTest
{
    const int Price = 100;

    /// <summary>
    /// The price of a look is paid at every apply, also for the look that is already kept; and the apply button goes at once, so that a
    /// double click buys the look once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ApplyingPaysThePriceWhetherOrNotTheLookChangedAndTakesTheButtonAway(bool isChanged)
    {
        PlayerDataManager.AddCurrency(Currency.Gold, Price);
        var gold = PlayerDataManager.GetCurrency(Currency.Gold);
        var hair = PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty().CurrentHair;
        var chosen = isChanged ? hair.Id + 1 : hair.Id;
        var barber = Barber(chosen);

        barber.ApplyCustomize();

        Assert.Equal((chosen, gold - Price), (hair.Id, PlayerDataManager.GetCurrency(Currency.Gold)));
        Assert.False(barber.applyButton.Node.IsActiveSelf);
    }

    static HairstylePanel Barber(int hairId)
    {
        var saved = PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty();
        T Slider<T>(CustomizeTypeUi type, float value) where T : CustomizeSlider, new()
        {
            var node = new RectNode();
            node.Add(new Slider { Max = 100 }).SetWithoutNotice(value);
            return node.Add(new T { type = type });
        }
        return new RectNode().Add(new HairstylePanel
        {
            applyButton = new RectNode().Add(new Button()),
            priceCustomize = Price,
            currencyCustomize = Currency.Gold,
            selectTypeHair = Slider<SliderSelectTypeCustomize>(CustomizeTypeUi.Hair, hairId),
            selectColorHair = Slider<SliderSelectColorCustomize>(CustomizeTypeUi.Hair, saved.CurrentHair.CharacterColor),
            selectTypeBeard = Slider<SliderSelectTypeCustomize>(CustomizeTypeUi.Beard, saved.CurrentBeard.Id),
            selectColorBeard = Slider<SliderSelectColorCustomize>(CustomizeTypeUi.Beard, saved.CurrentBeard.CharacterColor),
        });
    }
}
