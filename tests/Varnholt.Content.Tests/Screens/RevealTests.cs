using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Content.Tests.Screens;

public sealed class RevealTests : AccountScreenTest
{
    static int ItemOf(Rarities rarity) => EntityProfilesDb.GetProfiles<ItemProfileBase>().First(item => item.Item.Rarities == rarity).Id;

    static readonly RewardProfile Mixed = new RewardProfile().WithPicturesOf(ChestIds.Common).With(Currency.Gold, 500).With(Currency.Gems, 10)
        .WithCards(ItemOf(Rarities.Epic)).WithCards(ItemOf(Rarities.Common)).WithCards(ItemOf(Rarities.Rare));

    OpenRewardWindow Reveal(RewardProfile reward)
    {
        var window = OpenRewardWindow.ShowIn(null, reward);
        Host.RunFrames();
        return window;
    }

    /// <summary>The cards in reading order, the first row before the second.</summary>
    static List<RewardView> Cards(OpenRewardWindow window) =>
        [.. from line in (Node[])[window.rewardContainer.line1, window.rewardContainer.line2] from card in line.Children select card.Require<RewardView>()];

    static string What(RewardView card) => card.currencyView.Node.IsActiveSelf
        ? $"{card.currencyView.currencyProperty!.Type}"
        : $"{Enum.GetValues<Rarities>().First(rarity => card.itemView.backImage!.Sprite == SpriteRaritiesItemsAsset.GetSpriteByTypeStatic(rarity))}";

    static bool IsFaceUp(RewardView card) => card.cardFront!.IsActiveSelf;

    [Fact]
    public void CurrenciesComeFirstAndItemsByRarityAllAlikeFaceDownUnderTheOpenChest()
    {
        var window = Reveal(Mixed);
        var cards = Cards(window);

        Assert.Equal(["Gold", "Gems", "Common", "Rare", "Epic"], cards.Select(What));
        Assert.Equal((3, 2), (window.rewardContainer.line1.Children.Count, window.rewardContainer.line2.Children.Count));
        Assert.DoesNotContain(cards, IsFaceUp);
        Assert.Single(cards.Select(card => card.cardBack!.Require<Image>().Sprite).Distinct());
        Assert.Equal(Mixed.GetSprite(SpriteUsageTypes.OpenBox), window.chestImage.Sprite);
        Assert.False(window.continueButton.Node.IsActiveSelf);
    }

    [Fact]
    public void NextTurnsTheFirstCardStillFaceDownAndContinueShowsOnceNoneIs()
    {
        var window = Reveal(Mixed);
        var cards = Cards(window);
        cards[1].button!.Click();
        window.nextButton.Click();
        Host.Run(1);
        Assert.Equal([true, true, false, false, false], cards.Select(IsFaceUp));

        window.nextButton.Click();
        Host.Run(1);
        Assert.Equal([true, true, true, false, false], cards.Select(IsFaceUp));
        Assert.False(window.continueButton.Node.IsActiveSelf);

        window.openAllRewardsButton.Click();
        Assert.True(window.continueButton.Node.IsActiveSelf, "continue shows as the last flip starts");
        Host.Run(1);
        Assert.All(cards, card => Assert.True(IsFaceUp(card)));
    }
}
