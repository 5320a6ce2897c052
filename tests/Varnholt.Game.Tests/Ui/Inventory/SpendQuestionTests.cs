/*
 * Checks the wording of the questions asked before currency is spent or spare cards are sold,
 * comparing the whole label text with its colour tags.
 */
using Varnholt.Game.Ui.Inventory.Items;

namespace Varnholt.Game.Tests.Ui.Inventory;

public sealed class SpendQuestionTests : AccountTest
{
    const int Gladius = 226;

    /// <summary>
    /// The language is static, and a case may leave it on French. xUnit disposes the test object
    /// after each case, also a failed one, so English is back before the next test.
    /// </summary>
    public override void Dispose()
    {
        XLocalization.langIndex = (int)Language.English;
        XLocalization.language = nameof(Language.English);
        base.Dispose();
    }

    [Theory]
    [InlineData(Language.English, Currency.Gems, 1, "Spend (<color=white>1</color>) Gems?")]
    [InlineData(Language.French, Currency.Gold, 10, "Dépenser (<color=white>10</color>) Or ?")]
    public void TheFigureStandsInBracketsBeforeTheCurrencysName(Language language, Currency currency, int cost, string question)
    {
        // Index and name are separate fields and are set together, so that they agree on the
        // language.
        XLocalization.langIndex = (int)language;
        XLocalization.language = language.ToString();
        var panel = new SellCardsPanel { messageText = Stage.Create("message").Add(new Label()) };

        panel.SetDefaultText(currency, cost);
        Assert.Equal(question, panel.messageText.Text);
    }

    [Fact]
    public void SellingCardsWorthNoGemsNamesOnlyTheirGold()
    {
        var window = Stage.Create("item").Add(new ProgressItemInfoWindow { sellText = Stage.Create("message").Add(new Label()) });
        var item = new ProgressItemModel(Gladius) { AmountCard = 3 };
        window.Init(new UiPanelArgs { selectProgressItemModel = item });

        window.Sell();
        // The gold is asked of the item, so a new price does not break the test. The text ends
        // after Gold and its space, which shows that no part about gems follows.
        Assert.Equal(
            $"Sell all spare cards (<color=#FFFFFFFF>3</color>)? You keep the item.\nYou get: (<color=#FFFFFFFF>{item.GetSellGoldAllExtraCard()}</color>) Gold ",
            window.sellText!.Text);
    }
}
