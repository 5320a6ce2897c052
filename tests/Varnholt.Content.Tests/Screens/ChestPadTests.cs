/*
 * Clicks the first chest's buy button and checks that the question which opens holds the price
 * inside its markup and draws all of its text visibly. The visible quads of a whole built frame
 * are counted with the tags in the text and again with them taken out; equal counts mean that the
 * markup made no character clear.
 */
using System.Text.RegularExpressions;
using Varnholt.Content.Screens.Store;
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Content.Tests.Screens;

public sealed partial class ChestPadTests : ServerTimeScreenTest
{
    /// <summary>The question before paying for a chest draws every character of its text, the price in its tag among them, none of them clear.</summary>
    [Fact]
    public void TheQuestionBeforeBuyingAChestShowsItsPrice()
    {
        new TextFiles().Register();
        (XLocalization.langIndex, XLocalization.language) = ((int)Language.English, nameof(Language.English));
        PlayerDataManager.AddCurrency(Currency.Gems, 1000);
        var pads = ShopPads.Chests();
        Stage.Place(Screen(0, pads.Node.RectNode.AtCenter()));
        Host.RunFrames();
        var (chest, price) = (pads.chests[0], PlayerDataManager.GetPriceByChest(PlayerDataManager.GetAllHardCardProperties()[0].ItemId));

        chest.buyButton.Click();
        Host.Run(1);
        var question = chest.sellPanel.messageText;
        Assert.True(question.Node.IsActive);
        Assert.Contains($">{price}<", question.Text);
        var drawn = VisibleQuads();

        question.Text = Tags().Replace(question.Text, "");
        Assert.Equal(VisibleQuads(), drawn);
    }

    static int VisibleQuads()
    {
        var frame = new UiFrame();
        frame.Build();
        var vertices = frame.Vertices.ToArray();
        // Six vertices make a quad, and the first one speaks for it: the top byte of its colour is
        // the alpha, so 0 there means a clear quad.
        return Enumerable.Range(0, vertices.Length / 6).Count(quad => vertices[quad * 6].Color >> 24 != 0);
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
