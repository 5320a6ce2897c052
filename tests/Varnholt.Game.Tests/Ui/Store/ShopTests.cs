using Varnholt.Game.Ui.Store.Entries;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Game.Tests.Ui.Store;

public sealed class ShopTests : AccountTest
{
    [Theory]
    [InlineData(80, InAppOfferType.GemsPack2)]
    [InlineData(100, InAppOfferType.GemsPack4)]
    [InlineData(5000, InAppOfferType.GemsPack10)]
    public void AGemDeficitIsMetByTheSmallestPackThatCoversIt(int deficit, InAppOfferType pack) =>
        Assert.Equal(pack, ManagerInAppMessages.GetProductTypeByHardDeficit(deficit));

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(1800, "0:30:00")]
    [InlineData(97_509, "27:05:09")]
    [InlineData(5_608_088, "1557:48:08")]
    public void AMenuOfferCountsDownInWholeHours(int seconds, string shown) =>
        Assert.Equal(shown, MenuOfferButton.TimeSpanToString(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(0.5f, 3, 0, 0, 6)]
    [InlineData(0f, 10, 2, 0, 6)]
    [InlineData(0.3f, 10, 3, 0, 6)]
    [InlineData(0.55f, 10, 5, 2, 8)]
    [InlineData(0.8f, 10, 7, 4, 10)]
    [InlineData(1f, 10, 9, 3, 9)]
    [InlineData(0.5f, 10, 0, 0, 6)]
    public void TheSpecialOffersDrawSevenCardsAroundTheOneInViewOrTheFirstSevenOnABoundary(float scroll, int cards, int main, int first, int last)
    {
        Assert.Equal(main, SpecialOfferPanel.MainElementIndex(scroll, cards));
        Assert.Equal((first, last), SpecialOfferPanel.ShownAround(main, cards));
    }

    [Fact]
    public void TheTabbedShopReopensOnTheLastTabExceptTheSixth()
    {
        var shop = OpenTabbedShop();
        shop.CurrentWindowIndex = 3;
        Host.Run(0.1f);
        var tab = Assert.Single(shop._windowPanel.Children);

        shop.CurrentWindowIndex = 3;
        Assert.Same(tab, Assert.Single(shop._windowPanel.Children));

        shop.CurrentWindowIndex = 6;
        Host.Run(0.1f);
        Assert.Equal(["tab6"], shop._windowPanel.Children.Select(open => open.Name));

        shop.Node.Destroy();
        Host.Run(0.1f);
        shop = OpenTabbedShop();
        Assert.Equal(0, shop.CurrentWindowIndex);
        Assert.Equal(["tab0"], shop._windowPanel.Children.Select(open => open.Name));
    }

    ShopV2TabPanel OpenTabbedShop()
    {
        var shop = Stage.Create("shop").Add(new ShopV2TabPanel { _windowsPrefubs = [.. Enumerable.Range(0, 7).Select(tab => new Node($"tab{tab}"))] });
        shop._windowPanel = Stage.Create("tabs", shop.Node);
        Host.Run(0.1f);
        return shop;
    }
}
