/*
 * Checks the two notes of the special offers' row, which tell a filter without offers from one
 * whose offers are all owned. The test switches filters on a placed panel and reads both notes
 * after each change.
 */
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Content.Tests.Screens;

public sealed class SpecialOffersTests : AccountScreenTest
{
    public override void Dispose()
    {
        // The filter is static state that outlives a test, so it is set back before the account is
        // torn down.
        PlayerDataManager.ChangeFilterType(FilterType.IncreaseValue);
        base.Dispose();
    }

    [Fact]
    public void AnEmptyRowSaysWhetherTheFilterHoldsNothingOrAllOfItIsOwned()
    {
        PlayerDataManager.ChangeFilterType(FilterType.IncreaseValue);
        // Owning all the offers under this filter empties its row through purchases, while
        // WeaponAndCloth is empty without any.
        foreach (var offer in InAppsOfferData.GetOrderByFilter(FilterType.TournamentPass))
            PlayerDataManager.GetCurrentAccount().CompletedNonConsumablePurchases.Add(InAppsOfferData.GetKeyBundle(offer));
        var panel = SpecialPads.Special();
        Stage.Place(Screen(0, Scroll(Row(panel))));
        Host.RunFrames();

        (bool Owned, bool None) Notes() => (panel.emptyNote.IsActiveSelf, panel.noOffersNote.IsActiveSelf);
        Assert.Equal((false, false), Notes());
        PlayerDataManager.ChangeFilterType(FilterType.TournamentPass);
        Assert.Equal((true, false), Notes());
        // The row stays as empty as it was, but for another reason.
        PlayerDataManager.ChangeFilterType(FilterType.WeaponAndCloth);
        Assert.Equal((false, true), Notes());
        PlayerDataManager.ChangeFilterType(FilterType.DecreaseValue);
        Assert.Equal((false, false), Notes());
    }
}
