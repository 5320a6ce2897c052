using Varnholt.Game.Ui.Inventory.Items;

namespace Varnholt.Game.Tests.Ui.Inventory;

public sealed class SpendQuestionTests : AccountTest
{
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
        XLocalization.langIndex = (int)language;
        XLocalization.language = language.ToString();
        var panel = new SellCardsPanel { messageText = Stage.Create("message").Add(new Label()) };

        panel.SetDefaultText(currency, cost);
        Assert.Equal(question, panel.messageText.Text);
    }

}
