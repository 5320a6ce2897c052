/*
 * Exercises the expert bundle's window and the newcomers' set window on a headless stage. Open
 * places a window there without a menu, which is enough to test its views, clock, closing and
 * buying; the step back needs the menu's own windows, so that test loads the main menu scene
 * instead. What the bundle shows follows from the account's EndTutorialTime against the server
 * time, so tests set that field before opening the window or while it stands.
 */
using Varnholt.Game.Progression.Offers;
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Popups;

namespace Varnholt.Content.Tests.Screens;

public sealed class OfferWindowTests : ServerTimeScreenTest
{
    /// <summary>
    /// The frame run after instantiating lets the window fill its views before a test reads them.
    /// </summary>
    T Open<T>(UiManageablePanelType id) where T : Component
    {
        var window = Stage.Instantiate(UiManageablePanelStorage.GetPanel(id)!).Require<T>();
        Host.RunFrames();
        return window;
    }

    /// <summary>
    /// The first day's pack ends once OFFER_BUNDLES_DURATION_24H seconds have passed since the
    /// tutorial: at 0 the window shows it with x6, and at exactly the full duration the base pack
    /// has already replaced it with x4.
    /// </summary>
    [Theory]
    [InlineData(0, true, "x6")]
    [InlineData(NewOffersDataManager.OFFER_BUNDLES_DURATION_24H, false, "x4")]
    public void TheExpertBundleShowsTheFirstDaysPackInItsOwnViewsAndTheBasePackInTheOthers(int secondsSinceTutorial, bool bonus24, string sale)
    {
        PlayerDataManager.GetCurrentAccount().EndTutorialTime = HeadlessHost.DefaultStart.DateTime.AddSeconds(-secondsSinceTutorial);
        var w = Open<OfferBundleExpertWindow>(UiManageablePanelType.NotifyOfferBundleExpert);

        Assert.Equal([bonus24, bonus24, bonus24, !bonus24, !bonus24],
            new[] { w.container24, w.chestDescriptionView24.Node, w.timeContainer, w.container, w.chestDescriptionView.Node }.Select(part => part.IsActiveSelf));
        Assert.Equal((sale, sale), (w.salePercentText.Text, w.salePercentText2.Text));
        Assert.Equal(("30", "30"), (w.statPointsText.Text, w.statPointsText24.Text));
        Assert.Equal(w.leagueNumberText.Text, w.leagueNumberText24.Text);
        Assert.StartsWith(XLocalization.Get("league"), w.leagueNumberText.Text);
    }

    [Fact]
    public void TheExpertBundlesClockRunsOnEveryPhysicsStep()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        account.EndTutorialTime = HeadlessHost.DefaultStart.DateTime;
        var w = Open<OfferBundleExpertWindow>(UiManageablePanelType.NotifyOfferBundleExpert);

        // Moving the tutorial's end back an hour under the open window leaves 3600 seconds less,
        // which shows only if the text is worked out anew after opening.
        account.EndTutorialTime = HeadlessHost.DefaultStart.DateTime.AddHours(-1);
        Host.RunFrames(2);

        Assert.Equal(PlayerDataManager.FormatSecondsToStringHMS(NewOffersDataManager.OFFER_BUNDLES_DURATION_24H - 3600), w.timeleftText.Text);
    }

    [Fact]
    public void TheExpertBundleClosesAtTheEndOfTheFrameInWhichItsCloseIsPressed()
    {
        var (w, closed) = (Open<OfferBundleExpertWindow>(UiManageablePanelType.NotifyOfferBundleExpert), 0);
        Action count = () => closed++;
        OfferBundleExpertWindow.OnWindowClosedByUser += count;
        try
        {
            // Close only requests the closing: neither the event nor the destruction comes until
            // the frame runs, and the event is then raised once.
            w.Close();
            Assert.Equal((0, false), (closed, w.IsDestroyed));

            Host.RunFrames();
            Assert.Equal((1, true), (closed, w.IsDestroyed));
        }
        finally
        {
            // The event is static and would keep this handler into later tests, so it is removed
            // even when an assertion fails.
            OfferBundleExpertWindow.OnWindowClosedByUser -= count;
        }
    }

    /// <summary>
    /// Closing the expert bundle takes one step back in the menu, whichever window is on top: over an overlay that came up on it, the
    /// overlay is what closes, not the bundle's window beneath it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheExpertBundleTakesOneStepBackInTheMenu(bool covered)
    {
        // The stack is static, so entries left by an earlier test could change where a step back
        // leads.
        MainMenuManager.WindowPrefabStack.Clear();
        SceneLoader.Load((int)SceneId.MainMenu);
        Host.Run(3);
        var menu = MainMenuManager.Inst;
        menu.ShowWindow(UiManageablePanelType.NotifyOfferBundleExpert);
        Host.RunFrames();
        var window = Stage.Find<OfferBundleExpertWindow>()!;
        if (covered) Resources.Require<Node>("Windows/GetNotified").ShowAsOverlay();
        Host.RunFrames();

        window.Close();
        Host.RunFrames(2);

        Assert.Equal((covered, false), (!window.IsDestroyed, Stage.FindAll<GetNotifiedWindow>().Count > 0));
        Assert.Equal(covered ? UiManageablePanelType.NotifyOfferBundleExpert : UiManageablePanelType.MainMenu, MainMenuManager.GetWindowType(menu.ActiveWindow));
    }

    /// <summary>
    /// A pack taken meanwhile in the shop, while the window stood beneath it, is not paid out again by a press on the window's own button.
    /// </summary>
    [Fact]
    public void TheExpertPackTakenElsewhereIsNotPaidOutAgainByTheWindowsButton()
    {
        var w = Open<OfferBundleExpertWindow>(UiManageablePanelType.NotifyOfferBundleExpert);
        InAppsOfferData.ApplyOffer(BundleTerms.Expert.PackBase);
        // Emptied after the pack was applied, so that whatever the list holds at the end came from
        // the press.
        ManagerInAppMessages.SuccessInAppOfferTypes.Clear();
        Host.RunFrames(2);

        w.buyButton.OnPointerClick(new(default, default, default, MouseButton.Left, null));

        Assert.Empty(ManagerInAppMessages.SuccessInAppOfferTypes);
    }

    [Fact]
    public void EachNewcomersSetHasItsPriceOnItsButton()
    {
        var window = Open<NewcomersSetWindow>(UiManageablePanelType.NewComersSetWindow);

        Assert.All(window._newComersItems, item =>
        {
            // The nearest button above the price text must be the item's own, so a price sitting
            // on another button fails.
            Assert.Same(item._buyButton, item._priceText.GetInParents<Button>());
            Assert.Equal(XLocalization.Get("store@price@free"), item._priceText.Text);
        });
    }
}
