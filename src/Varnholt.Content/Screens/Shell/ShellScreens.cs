/*
 * Registers the shell's pop-up screens and small settings objects under the resource paths by
 * which the game asks for them. Register passes builders, not finished objects, so a screen or
 * asset is made by its lambda or method when the path is resolved. It also sets the click sound
 * for the whole interface.
 */
using Varnholt.Game.Shell.Settings;
using static Varnholt.Game.Shell.Notifications.AppNotification;

namespace Varnholt.Content.Screens.Shell;

/// <summary>The stand-in ads, the rate dialog, the system toast and the shell's small data assets.</summary>
public sealed class ShellScreens : IContentPack
{
    const int StarCount = 5;

    /// <summary>
    /// Each name becomes part of two text keys: Gift, for example, asks for notify@Gift@title and
    /// notify@Gift@text. A type added here needs both texts.
    /// </summary>
    static readonly NotificationType[] Reminders =
    [
        NotificationType.TournamentPassFull, NotificationType.EndingDailyTournament2Hours, NotificationType.EndingArena24Hours,
        NotificationType.EndingArena7Days, NotificationType.DailyReward, NotificationType.Gift, NotificationType.NewQuest,
        NotificationType.NewQuest24Hours, NotificationType.NewQuest7Days, NotificationType.OpeningChest,
    ];

    public void Register()
    {
        Resources.Register(AdPlacard.Path, Placard);
        // One layer below the ads, so that the placard covers the waiting overlay when both are
        // up.
        Resources.Register(AdsEventAdapter.WaitingOverlayPath, () => Screen(Layer.Ads - 1, Backdrop(0.5f), Icon("hourglass", 64).AtCenter().Plus(new AdsWaitingAnimation())));
        Resources.Register(AndroidUtils.ToastPath, () => Screen(Layer.SystemToast, Toast(Text()).AtBottom(0, 48).Plus(new EaseIn())));
        Resources.Register(RateAppDialog.Path, RateDialog);
        Resources.Register(AppInfo.AppInfoSettingsAssetName, () => new AppInfo());
        Resources.Register(AdvertisingSettings.AssetName, () => new AdvertisingSettings { IsEnableAllAds = true });
        Resources.Register(AppNotificationSettingsAssetName, () => new AppNotification
        {
            Notifications = [.. Reminders.Select(type => new TextDataNotification(type, $"notify@{type}@title", $"notify@{type}@text"))],
        });
        // The body font falls back by script on its own, so one serves every language.
        Resources.Register(FontMap.Path, () => new FontMap { langfontpairs = [.. Languages.LanguageMap.Select(name => new LangFontPair(name, Font.Sans))] });
        // The sound asset is fetched at each click and not here, so it need not exist yet while
        // the packs register.
        UiHooks.ClickSound = _ => AudioEffectAsset.Inst.Play(AudioEffectsTypes.defaultBtnSound);
    }

    static AdPlacard Placard() => Make<AdPlacard>(p => Screen(Layer.Ads, Dialog("ads@placard@title", 680,
        Row(24, Icon("helmet", 120), Paper(p.tip = Text().Pt(22)).Wide().AtLeast(0, 150)),
        p.countdown = Heading().High(52),
        p.close = Button("continue", Tone.Primary).Sized(220).Keys(Key.Enter, Key.Escape))));

    /// <summary>
    /// Stars count from 1 to 5, and each click handler captures its own number, so the third star
    /// calls Rate(3).
    /// </summary>
    static RateAppDialog RateDialog() => Make<RateAppDialog>(d => Screen(Layer.Popup, Dialog("rate@title",
        d.LayoutStars = Row([.. Enumerable.Range(1, StarCount).Select(stars => Icon("star_empty", 72).Named($"Star{stars}").Clickable()
            .OnClick(() => d.Rate(stars)).Plus(new RatingPreview { dialog = d, stars = stars }))]),
        Button("rate@later").Sized(200).OnClick(d.Close)))
        .Set(_ => (d.StarActive, d.StarInctive) = (SpriteOf("star")!, SpriteOf("star_empty")!)));

    /// <summary>Lights the stars up to the one under the pointer.</summary>
    sealed class RatingPreview : Component, IHoverHandler
    {
        public RateAppDialog dialog = null!;
        public int stars;

        /// <summary>
        /// Since stars count from 1, the 0 sent when the pointer leaves means that none is
        /// previewed.
        /// </summary>
        public void OnHover(bool isOver) => dialog.Preview(isOver ? stars : 0);
    }
}
