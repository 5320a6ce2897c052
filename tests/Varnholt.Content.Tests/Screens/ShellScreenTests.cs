/*
 * Checks smaller parts of the menu shell: the overlay around a rewarded ad, the interstitial
 * interval, the quests window's buttons, hints and chest, and the message after copying an id.
 * Some tests put fakes in the static Device, such as ReadyAds or LateConfig, so that the test
 * itself decides when an ad or a fetch ends. Others only inspect a template without running it.
 * Whatever static service, clock or language a test replaces is put back in its finally block.
 */
using Varnholt.Content.Screens.Dialogs;
using Varnholt.Game.Online.Identity;
using Varnholt.Game.Quests.Daily.Views;
using Varnholt.Game.Quests.Daily.Window;
using Varnholt.Game.Shell.Ads;
using Varnholt.Game.Ui.Toolkit.Animations;
using Varnholt.Game.Ui.Toolkit.Widgets;

namespace Varnholt.Content.Tests.Screens;

public class ShellScreenTests : AccountScreenTest
{
    [Fact]
    public void TheWaitingOverlayOutlastsThePaidAdAndGoesOnlyAfterItsTimeOrWhenCleared()
    {
        var (ads, before, paid) = (new ReadyAds(), Device.Ads, 0);
        Device.Ads = ads;
        try
        {
            // The manager is made after the fake is in Device.Ads, so that the ad it shows is the
            // one the test can complete.
            Stage.Create("Ads").Add<CasMediationAdsManager>();
            AdsEventAdapter.ShowRewardedVideo(() => paid++);
            Host.RunFrames();
            ads.Complete();
            // The reward is paid by now, yet the overlay still stands 4.5 seconds after the ad
            // ends; one more second and it is gone.
            Host.Run(4.5f);
            Assert.Equal((1, true), (paid, Stage.Find<AdsWaitingAnimation>() != null));
            Host.Run(1);
            Assert.Null(Stage.Find<AdsWaitingAnimation>());

            AdsEventAdapter.ShowRewardedVideo(() => paid++);
            Host.RunFrames();
            // Clearing removes the overlay within the next frames, with no wait and although this
            // second ad was never completed.
            AdsEventAdapter.ClearEvent();
            Host.RunFrames();
            Assert.Null(Stage.Find<AdsWaitingAnimation>());
        }
        finally
        {
            Device.Ads = before;
        }
    }

    [Fact]
    public void TheAdsManagerTakesTheInterstitialIntervalOnceWhenItIsMade()
    {
        // The fetch hangs on a task that the test completes by hand, which lets the ads manager be
        // made before the configured values arrive.
        var (ads, fetch, before) = (new ReadyAds(), new TaskCompletionSource<IReadOnlyDictionary<string, long>>(), (Device.Ads, Device.RemoteConfig));
        (Device.Ads, Device.RemoteConfig) = (ads, new LateConfig(fetch.Task));
        try
        {
            Stage.Create("Config").Add<RemoteConfigManager>();
            Stage.Create("Ads").Add<CasMediationAdsManager>();
            fetch.SetResult(new Dictionary<string, long> { ["interstitial_interval"] = 90 });
            Host.Run(2);

            // The late 90 reaches the config manager, but the ad service keeps the 30 it was given
            // when its manager was made.
            Assert.Equal((90, 30), (RemoteConfigManager.Instance.InterstitialInterval, ads.InterstitialInterval));
        }
        finally
        {
            (Device.Ads, Device.RemoteConfig) = before;
        }
    }

    [Fact]
    public void OfflineTheQuestsAdButtonIsDimmedToHalfAlphaThoughAnAdIsReady()
    {
        var before = Device.IsOnline;
        Device.IsOnline = () => false;
        PlayerDataManager.GetServerTime = () => DateTime.UtcNow;
        try
        {
            var template = Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.QuestsWindow)).GetInChildren<QuestPanel>(true)!.waitForQuestPrefab;
            var slot = Stage.Instantiate(template, Stage.Place(Screen(0)));
            Host.RunFrames();

            var fader = slot.buyQuestWithAdsButton.Require<NoAdsButtonFader>();
            // The fader must dim the button's own image; with another target, the alpha below
            // would say nothing about the button.
            Assert.Same(slot.buyQuestWithAdsButton.Node.Get<Image>(), fader.targetGraphics);
            Assert.Equal(0.5f, fader.targetGraphics!.Color.A);
        }
        finally
        {
            (Device.IsOnline, PlayerDataManager.GetServerTime) = (before, null);
        }
    }

    [Fact]
    public void TheQuestsNextPageHintStandsStill()
    {
        var window = Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.QuestsWindow));
        var hint = window.GetInChildren<PanelScroller>(true)!.notifyNextButton;

        // The search includes inactive nodes, so an animation that is merely switched off in the
        // template would fail this too.
        Assert.Null(hint.GetInChildren<LtAnimation>(true));
    }

    [Fact]
    public void TheQuestsSinglePageHasItsDotLitAndArrowsThatCannotBePressedAndItsChestTurnsWithoutSparks()
    {
        var window = Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.QuestsWindow));
        var scroller = Stage.Instantiate(window.GetInChildren<PanelScroller>(true)!, Stage.Place(Screen(0)));
        Host.RunFrames();

        Assert.Single(scroller.panelsToScroll);
        // With one page the arrows stay visible and only lose their interactability, so both
        // states are checked.
        Assert.Equal((true, true), (scroller.prevButton.Node.IsActive, scroller.nextButton.Node.IsActive));
        Assert.Equal((false, false), (scroller.prevButton.IsInteractable, scroller.nextButton.IsInteractable));
        Assert.True(Assert.Single(scroller.panelPoints).IsActive);
        Assert.Empty(window.GetInChildren<ChestRewardPanel>(true)!.chestHighlight.GetAllInChildren<UiParticles>(true));
    }

    [Fact]
    public void AQuestsCardAfterABattleComesWithoutEasingIn() =>
        Assert.Null(Content.Screens.Quests.QuestScreens.ProgressAfterBattle().progressChangedViewPrefab.Node.GetInChildren<Content.Kit.EaseIn>(true));

    [Fact]
    public void CopyingAnIdSaysSoInTheSameWordsInEveryLanguage()
    {
        (XLocalization.langIndex, XLocalization.language) = ((int)Language.German, nameof(Language.German));
        try
        {
            var button = Stage.Place(Screen(0, MessageScreens.PlayerId())).GetInChildren<CopyPlayfabIdToClipboard>()!.Require<Button>();
            Host.RunFrames();
            button.Click();
            Host.RunFrames();

            // The language is German here, yet the label found is the English sentence.
            Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "Copied to clipboard");
        }
        finally
        {
            (XLocalization.langIndex, XLocalization.language) = ((int)Language.English, nameof(Language.English));
        }
    }

    /// <summary>
    /// Hands out the task it was given on every fetch, so it completes only when the test sets the
    /// result.
    /// </summary>
    sealed class LateConfig(Task<IReadOnlyDictionary<string, long>> values) : IRemoteConfigService
    {
        public Task<IReadOnlyDictionary<string, long>> Fetch() => values;
    }
}
