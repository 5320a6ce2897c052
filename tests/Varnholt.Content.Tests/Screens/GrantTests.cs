/*
 * Puts the account into a league on either side of the tutorial, takes an offer through
 * ManagerInAppMessages and compares the account with what it held before. PurchaseChest is a
 * static queue that outlives a test, so the test of the league pack empties it both before and
 * after.
 */
using Varnholt.Game.Progression.Offers;
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Content.Tests.Screens;

/// <summary>What a taken offer puts into the account beyond its bundle, before and after the tutorial.</summary>
public sealed class GrantTests : ServerTimeScreenTest
{
    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    static void ReachLeague(int league, bool isPastTutorial)
    {
        // League indices count from 0, so league 3 is looked up as index 2. The lowest number of
        // fights that reaches it is taken, and First throws if none below 10,000 does.
        Account.StoryProgress = Enumerable.Range(0, 10_000).First(fights => StoryDataManager.GetLeagueIndexByProgress(fights) == league - 1);
        Account.TutorialProgress = isPastTutorial ? 1 : 0;
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ASlotsOfferAddsItsSlotOnlyPastTheTutorial(bool isPastTutorial, int added)
    {
        ReachLeague(2, isPastTutorial);
        var slots = Account.OrderOpeningChestsProperty.CountSlot;
        ManagerInAppMessages.ShowSuccessInApp(InAppOfferType.OpenSlot6);
        Assert.Equal(slots + added, Account.OrderOpeningChestsProperty.CountSlot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALeaguePacksChestsAreGrantedAndQueuedOnlyPastTheTutorial(bool isPastTutorial)
    {
        ReachLeague(3, isPastTutorial);
        ManagerInAppMessages.PurchaseChest.Clear();
        var pack = InAppOfferType.League3SpecialChestPack;
        var bundleGold = InAppsOfferData.GetRewardProfile(pack).GetAmountCurrency(Currency.Gold);
        var gold = PlayerDataManager.GetCurrency(Currency.Gold);

        ManagerInAppMessages.ShowSuccessInApp(pack);

        var queued = ManagerInAppMessages.PurchaseChest.ToList();
        ManagerInAppMessages.PurchaseChest.Clear();
        Assert.Equal(isPastTutorial, queued.Count > 0);
        // Before the tutorial the queue is empty and its sum 0, so the gold may grow by the
        // bundle's alone.
        Assert.Equal(gold + bundleGold + queued.Sum(chest => chest.GetAmountCurrency(Currency.Gold)), PlayerDataManager.GetCurrency(Currency.Gold));
    }
}
