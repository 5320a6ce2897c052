/*
 * Checks two menu helpers on the test account: the text saying when a closed arena opens, and the
 * shop pad that a league notice selects.
 */
using System.Text.RegularExpressions;

namespace Varnholt.Game.Tests.Ui;

public sealed class MenuEntryTests : AccountTest
{
    [Theory]
    [InlineData(90_300, " 1day 1hour 5min")]
    [InlineData(5400, " 1hour 30min")]
    [InlineData(3600, " 0min")]
    [InlineData(1800.9, " 30min")]
    public void AClosedArenaSaysWhenItOpens(double seconds, string wait)
    {
        // Each run of letters becomes its localised unit, while the spaces and digits stay as the
        // row gives them.
        var expected = Regex.Replace(wait, "[a-z]+", unit => XLocalization.Get($"Tournament@time@{unit}"));

        Assert.Equal(XLocalization.Get("Arena@willstartsoon") + expected, MessagesManagerHelper.DescribeNextArena(seconds));
    }

    [Fact]
    public void TheTenthLeaguesNoticeLeadsToTheChestsOnce()
    {
        PlayerDataManager.HasNeed10LeagueNotification = true;

        // This first call uses the notice up, so the two calls are not interchangeable.
        Assert.Equal(ShopPad.Chests, MainMenuControllerPanel.GetCurrentPadForShop());
        Assert.NotEqual(ShopPad.Chests, MainMenuControllerPanel.GetCurrentPadForShop());
    }
}
