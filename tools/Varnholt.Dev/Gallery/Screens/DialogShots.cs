/*
 * Opens dialogs, toasts and shell screens one at a time for their pictures. Showing prepares a
 * session with an account and an outdoor backdrop, runs an action that opens something and gives
 * it a moment to appear. Open serves the actions that need a prefab on a screen of its own. Shots
 * that begin in the menu go through MenuShots.InMenu, while loading and consent drive the studio
 * themselves because they must halt the game partway through its start or a change of scene.
 */
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Dialogs;
using Varnholt.Content.Screens.Shell;
using Varnholt.Game.Online.Identity;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The dialogs, toasts and the shell's own screens.</summary>
sealed class DialogShots : IGallery
{
    /// <summary>
    /// Looked up for its closed-box picture, which stands in the item dialog; no chest is opened
    /// for it.
    /// </summary>
    const int GoldenChest = 408;

    public IEnumerable<Shot> Shots =>
    [
        Showing("dialog-small", () => MessagesManager.ShowSmallDialog("update@description")),
        Showing("dialog-question", () => MessagesManager.ShowBigDialog("confirmExitTitle", "confirmExitText", "GdprWithdrawYes", "GdprWithdrawNo", null)),
        Showing("dialog-payment-error", MessagesManager.ShowStandardPaymentErrorPanel),
        Showing("dialog-connection", () =>
            MessagesManager.ShowNonStandardInternetErrorPanel("internetConnection", "connectionError", "reconnect", null, null).ShowPlayerId()),
        Showing("dialog-item", () => MessagesManager.ShowItemReceivedPanel(
            EntityProfilesDb.Require<RandomRewardProfile>(GoldenChest).GetSprite(SpriteUsageTypes.CloseBox), XLocalization.Get("chest@gold"))),
        Showing("dialog-purchase", () => MessagesManager.ShowPurchaseCompletedPanel(SpriteOf("gems_pile"), "+360")),
        Showing("dialog-rename", MessagesManager.ShowRenamePanel),
        Showing("dialog-remove-friend", () => MessagesManager.ShowRemoveFriendPanel("Cassia", "", null)),
        Showing("dialog-loadout", () => MessagesManager.ShowChangeLoadoutMessagePanel(XLocalization.Get("only@rare@loadout"))),
        Showing("dialog-subscription", () => MessagesManager.ShowReward(new()
        {
            Currencies = [new(Currency.Gold, 1500), new(Currency.Gems, 20)],
            DoubleGold = true,
            DoubleRating = true,
            SourceOffers = [Enum.GetValues<InAppOfferType>()[1]],
        })),
        Showing("toasts", () =>
        {
            // No time runs between the three calls, so the picture shows how the messages share
            // the screen.
            MessagesManager.ShowOverlayMessageRed(XLocalization.Get("chat_nameParameterLength"));
            MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("success@text"));
            AndroidUtils.ShowToast(CopyPlayfabIdToClipboard.CopiedToast);
        }),
        Showing("level-up", () => Open<LevelUpWindow>(UiManageablePanelStorage.PathOf(UiManageablePanelType.LevelUpWindow)).Init(new() { newLevel = 7 })),
        Showing("experience-gain", () =>
        {
            var panel = LevelScreens.ExperienceGain();
            Stage.Place(Screen(Layer.Scene, panel));
            // The change view goes into the panel's own container, so the panel has to be placed
            // first.
            Stage.Instantiate(panel.levelProgressChangedViewPrefab, panel.viewsContainer).ShowProgressChange(0, 2);
        }),
        Showing("burst", () => UiParticleController.SpawnBurst(Stage.Place(Screen(Layer.Scene)), SpriteOf("gold")!, 10, new(400, 200, 0), new(1000, 680, 0))),
        Showing("ad-rewarded", () => AdsEventAdapter.ShowRewardedVideo(() => { })),
        Showing("rate", () => Stage.Instantiate(Resources.Require<RateAppDialog>(RateAppDialog.Path)).Preview(4)),
        Showing("settings", () => Open<Node>(SettingsScreen.Path)),
        MenuShots.InMenu("languages", studio =>
        {
            studio.Click("MainMenuHeader/settingButton");
            studio.Click("ShowCurrentLanguage");
        }),
        MenuShots.InMenu("upgrade-points", studio =>
        {
            // Each click opens the page that holds the next button: the profile, its stats, then
            // the points.
            studio.Click(UiManageableElementType.ProfileButton);
            studio.Click("profile@stats");
            studio.Click("stats@points");
        }),
        new("loading", studio =>
        {
            studio.StartWithAccount();
            // Tips are queued only after loads that took long enough to read them.
            SceneLoadTimeTracker.AverageAccurateLoadTime = 12;
            // Comes after the average has been raised, so that the switch already reckons with a
            // load of 12.
            SceneSwitcher.SwitchScene(SceneId.MainMenu);
            var switcher = studio.WaitFor<SceneSwitcher>();
            // Drops the switcher's pending calls so that the load cannot finish and take the
            // screen away. The bar is then set by hand and stays at 0.6 for the picture.
            switcher.CancelCalls();
            switcher.LoadingProgress.Progress = 0.6f;
            studio.Run(1);
        }),
        new("consent", studio =>
        {
            // Uses StartGame and not StartWithAccount, because the consent question awaited below
            // belongs to the start of the game.
            studio.StartGame();
            studio.WaitFor("GdprAccept");
            // There may be no switcher at this point, hence the null check. If there is one, its
            // pending calls are dropped so that it does not move on while the picture settles.
            Stage.Find<SceneSwitcher>()?.CancelCalls();
            studio.Run(0.8f);
        }),
    ];

    /// <summary>
    /// Every call places a fresh screen as the parent and returns the new instance, so that a
    /// caller can still fill it, as level-up does through Init.
    /// </summary>
    static T Open<T>(string path) where T : SceneObject => Stage.Instantiate(Resources.Require<T>(path), Stage.Place(Screen(Layer.Scene)));

    static Shot Showing(string name, Action show) => new(name, studio =>
    {
        studio.StartWithAccount();
        studio.Outdoors();
        studio.Look(new(0, 2, -6), Vector3.Up);
        // Runs with the backdrop and camera already set, so the action only has to open its
        // window. The run after it is shared by these shots, and an action that needs longer must
        // run the studio itself or use another wrapper.
        show();
        studio.Run(0.8f);
    });
}
