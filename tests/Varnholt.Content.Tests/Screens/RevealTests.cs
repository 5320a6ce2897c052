/*
 * Checks the window that reveals a reward's cards: their order and look, how they are turned, and
 * how queued chests follow one another. Reveal opens a window and runs the frames, then Cards,
 * What and IsFaceUp read the cards back as plain values to compare. The queue tests push two
 * chests on the static PurchaseChest stack and watch currentRewardProfile to see which one is up.
 * That stack, the WindowClosed event and the server clock are static, so those tests empty or
 * reset what they touched in a finally block.
 */
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Content.Tests.Screens;

public sealed class RevealTests : AccountScreenTest
{
    static int ItemOf(Rarities rarity) => EntityProfilesDb.GetProfiles<ItemProfileBase>().First(item => item.Item.Rarities == rarity).Id;

    /// <summary>
    /// The cards go in as epic, common, rare, so a window that kept the order of adding would fail
    /// the check for common, rare, epic.
    /// </summary>
    static readonly RewardProfile Mixed = new RewardProfile().WithPicturesOf(ChestIds.Common).With(Currency.Gold, 500).With(Currency.Gems, 10)
        .WithCards(ItemOf(Rarities.Epic)).WithCards(ItemOf(Rarities.Common)).WithCards(ItemOf(Rarities.Rare));

    /// <summary>
    /// Each call builds a new profile with the same contents, so Assert.Same can tell two queued
    /// chests apart by reference.
    /// </summary>
    static RewardProfile Chest() => new RewardProfile().WithPicturesOf(ChestIds.Common).With(Currency.Gold, 100).WithCards(ItemOf(Rarities.Common));

    OpenRewardWindow Reveal(RewardProfile reward)
    {
        var window = OpenRewardWindow.ShowIn(null, reward);
        Host.RunFrames();
        return window;
    }

    /// <summary>The cards in reading order, the first row before the second.</summary>
    static List<RewardView> Cards(OpenRewardWindow window) =>
        [.. from line in (Node[])[window.rewardContainer.line1, window.rewardContainer.line2] from card in line.Children select card.Require<RewardView>()];

    /// <summary>
    /// A currency card is named by its currency. An item card has no rarity to read, so its back
    /// image is compared with each rarity's sprite; First throws if none matches.
    /// </summary>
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
        // One distinct back among five cards means that a face-down card does not give away its
        // rarity.
        Assert.Single(cards.Select(card => card.cardBack!.Require<Image>().Sprite).Distinct());
        Assert.Equal(Mixed.GetSprite(SpriteUsageTypes.OpenBox), window.chestImage.Sprite);
        Assert.False(window.continueButton.Node.IsActiveSelf);
    }

    // The window shows the bundle's own open chest and none of its own, so every bundle that the game reveals must carry one.
    [Fact]
    public void EveryBundleThatTheGameRevealsCarriesItsOpenChest()
    {
        // One league serves all the generators that need one, so the bundles depend on the
        // account's present league.
        var league = PlayerDataManager.GetClampCurrentLeagueStory();
        var bazaar = SpecialPads.Special().Node.GetAllInChildren<SpecialShopCard>(includeInactive: true).ConvertAll(card => card.rewardProfile!);
        RewardProfile[] bundles =
        [
            .. EntityProfilesDb.GetProfiles<RandomRewardProfile>().Select(chest => chest.CalculateRewardProfile(1, league)),
            .. EntityProfilesDb.GetProfiles<RewardProfile>(),
            PlayerDataManager.GenerateRewardByQuest(QuestRewardType.Gems, QuestDifficulty.Easy),
            PlayerDataManager.GetGiftByIndex(0),
            PlayerDataManager.GetRewardWinInTutorial(0),
            WaveEventDataManager.GetRewardEndWaveEvent(2, league),
            WaveEventDataManager.GetFinalReward(10, league),
            .. Enumerable.Range(1, 12).Select(wins => ArcherDataManager.CalculateRewardProfile(wins, league).Reward),
            .. bazaar,
        ];

        // Assert.All passes on an empty list, so the count proves that the bazaar's cards were
        // really found and checked.
        Assert.Equal(2, bazaar.Count);
        Assert.All(bundles, bundle => Assert.NotNull(bundle.GetSprite(SpriteUsageTypes.OpenBox)));
        // The counterpart: a reward given no pictures leaves the chest image empty, which shows
        // that the window puts in no chest of its own.
        Assert.Null(Reveal(new RewardProfile().With(Currency.Gold, 50)).chestImage.Sprite);
    }

    [Fact]
    public void NextTurnsTheFirstCardStillFaceDownAndContinueShowsOnceNoneIs()
    {
        var window = Reveal(Mixed);
        var cards = Cards(window);
        // The second card is turned by hand first. Next then takes index 0, the first still face
        // down, and the press after it skips index 1 and takes index 2.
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

    /// <summary>
    /// Continue raises WindowClosed once and lets the next chest up; the back key raises it zero
    /// times and leaves that chest queued. The number also gives the final queue length, 1 -
    /// announced.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void QueuedChestsComeUpAtOnceLastFirstEachASecondAfterAContinueWhichTheBackKeyDoesNotCountAs(bool byContinue, int announced)
    {
        var (first, second) = (Chest(), Chest());
        var (closed, leftBehind) = (0, 0);
        ManagerInAppMessages.PurchaseChest.Clear();
        ManagerInAppMessages.PurchaseChest.Push(first);
        ManagerInAppMessages.PurchaseChest.Push(second);
        var order = Stage.Create("order").Add<OrderShowChest>();
        OpenRewardWindow.WindowClosed += CountClosing;
        try
        {
            Host.RunFrames();
            Assert.Same(second, OpenRewardWindow.currentRewardProfile);
            // Three seconds is well past the one-second gap, so the first chest still being queued
            // shows that it waits for the open window and not just for time.
            Host.Run(3);
            Assert.Same(first, Assert.Single(ManagerInAppMessages.PurchaseChest));

            // The test opens a window on the same profile to have one in hand, so
            // currentRewardProfile is still the second chest.
            var window = Reveal(second);
            window.callOnClose = () => leftBehind++;
            Assert.False(window.Back(), "the back key turns a card while any lies face down");
            window.openAllRewardsButton.Click();
            Host.Run(1);
            // Back returns true once all cards are face up but leaves the closing to its caller,
            // so the test destroys the node itself.
            if (byContinue) window.continueButton.Click();
            else if (window.Back()) window.Node.Destroy();
            Host.Run(0.9f);
            // After 0.9 seconds the first chest is still queued either way. The window's own
            // callOnClose has run once in both cases, while WindowClosed was raised only by
            // continue.
            Assert.Equal((announced, 1, 1), (closed, leftBehind, ManagerInAppMessages.PurchaseChest.Count));

            // This brings the total to 1.1 seconds, just past the one-second wait, so after a
            // continue the queue is now empty.
            Host.Run(0.2f);
            Assert.Equal(1 - announced, ManagerInAppMessages.PurchaseChest.Count);
            Assert.Same(byContinue ? first : second, OpenRewardWindow.currentRewardProfile);
        }
        finally
        {
            // The event is static, so a handler left on it would go on counting the windows of
            // later tests.
            OpenRewardWindow.WindowClosed -= CountClosing;
            order.Node.Destroy();
            ManagerInAppMessages.PurchaseChest.Clear();
        }

        void CountClosing() => closed++;
    }

    [Fact]
    public void ANewLeaguesPanelRevealsQueuedChestsUnderItselfOneAtATimeLastFirstEachOnceTheOneBeforeIsContinued()
    {
        var (first, second) = (Chest(), Chest());
        ManagerInAppMessages.PurchaseChest.Clear();
        ManagerInAppMessages.PurchaseChest.Push(first);
        ManagerInAppMessages.PurchaseChest.Push(second);
        PlayerDataManager.GetServerTime = () => HeadlessHost.DefaultStart.DateTime;
        var panel = Stage.Instantiate(Resources.Require<Node>("Battle/NewLeague")).GetInChildren<UiControllerPanelOffers>()!;
        try
        {
            Host.Run(2);
            var window = Assert.Single(panel.Node.GetAllInChildren<OpenRewardWindow>());
            Assert.Same(second, OpenRewardWindow.currentRewardProfile);
            Assert.Same(first, Assert.Single(ManagerInAppMessages.PurchaseChest));

            window.openAllRewardsButton.Click();
            Host.Run(1);
            window.continueButton.Click();
            // Two frames are enough here: the panel brings up the next chest without the
            // one-second wait.
            Host.RunFrames(2);
            Assert.Empty(ManagerInAppMessages.PurchaseChest);
            Assert.Same(first, OpenRewardWindow.currentRewardProfile);
            // Still a single window under the panel, so the continued one is gone and the two
            // never stand together.
            Assert.Single(panel.Node.GetAllInChildren<OpenRewardWindow>());
        }
        finally
        {
            panel.Node.Destroy();
            ManagerInAppMessages.PurchaseChest.Clear();
            PlayerDataManager.GetServerTime = null;
        }
    }

    [Fact]
    public void ANewLeaguesPanelLeadsOnOnlyThroughItsOwnContinueWhichWaitsForAChestBeingRevealed()
    {
        var panel = Resources.Require<Node>("Battle/NewLeague").GetInChildren<UiControllerPanelOffers>(true)!;

        // The template is inspected without being instantiated. Its one continue button is the one
        // above the manageable element, and no ButtonAction under it offers another way on.
        var button = Assert.Single(panel.continueButtons);
        Assert.Same(button, panel.Node.GetInChildren<UiManageableElement>(true)!.GetInParents<Button>());
        Assert.Empty(button.Node.GetAllInChildren<ButtonAction>(true));
    }
}
