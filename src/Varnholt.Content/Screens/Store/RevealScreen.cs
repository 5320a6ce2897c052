using Varnholt.Game.Ui.Store.Reveal;
using CardFlip = Varnholt.Game.Ui.Store.Reveal.FlipAnimation;

namespace Varnholt.Content.Screens.Store;

/// <summary>The window in which a chest bursts open and its cards are turned.</summary>
public sealed class RevealScreen : IContentPack
{
    const float ChestSize = 200;

    public static Node Template => UiManageablePanelStorage.GetPanel(UiManageablePanelType.OpenChestWindow)!;

    public void Register() => MenuWindows.Register(UiManageablePanelType.OpenChestWindow, Reveal, HeaderElementType.Gems);

    static OpenRewardWindow Reveal() => Make<OpenRewardWindow>(w => Box(
        w.nextButton = Backdrop(0.9f).Keys(Key.Space),
        Overlay(Skin.Glow, Theme.Crimson.WithAlpha(0.5f)).Fill(-260),
        Overlay(Skin.Vignette, Color.Black.WithAlpha(0.7f)),
        w.ceremony = Ceremony(w),
        new EaseIn())).Set(w =>
        {
            w.rewardViewPrefab = Card();
            (w.plainClosedChest, w.plainOpenChest) = (SpriteOf("Pictures/ChestBronzeClosed"), SpriteOf("Pictures/ChestBronzeOpen"));
        });

    static ChestCeremony Ceremony(OpenRewardWindow w) => Make<ChestCeremony>(c => Box(
        Box(c.carrier = Box(
            c.light = Box(Rays(760, Theme.Gold.WithAlpha(0.55f)), Glow(460, Theme.Gold.WithAlpha(0.7f)), Sparkles(10).Fill(-90)),
            c.shockwave = Glow(260, Theme.Gold).Skinned(Skin.Ring, takesPointer: false),
            c.chest = w.chestImage = Picture().Fill(),
            Box(c.bursts = [Burst(SpriteOf("gold"), 26, gravity: 700), Burst(Skin.Spark, 60, gravity: 120)]).Sized(60, 20).AtCenter()).ClickThrough())
            .Sized(ChestSize, ChestSize).AtCenter(0, 196),
        Box(w.rewardContainer = Rows()).Sized(1120, 376).AtCenter(0, -90),
        Controls(w).Set(controls => c.controls = controls.Add<OpacityGroup>()),
        c.flash = Overlay(null, Color.Lerp(Theme.Gold, Theme.Parchment, 0.4f)).Set(flash => flash.IsAdditive = true)));

    static UiParticles Burst(Sprite sprite, int count, float gravity) => Sparkles(0).Set(burst =>
    {
        var isLight = sprite == Skin.Spark;
        (burst.Frames, burst.MaxCount, burst.IsAdditive, burst.Color) = ([sprite], count, isLight, isLight ? Theme.Gold : Color.White);
        (burst.Speed, burst.Heading, burst.Gravity) = (new(140, 420), isLight ? new(0, 360) : new(35, 145), new(0, -gravity));
        (burst.Size, burst.Spin, burst.FadeShare) = (new(12, isLight ? 34 : 22), new(-300, 300), 0.35f);
    });

    /// <summary>Scaled to its room, so that a few cards are large and many still fit.</summary>
    static DoubleHorizontalLayoutGrid Rows() => Make<DoubleHorizontalLayoutGrid>(rows =>
        Column(14, rows.line1 = Row(18).AtLeast(820), rows.line2 = Row(18)).AtCenter()
            .Plus(new FitByScale { fitHorizontal = true, fitVertical = true }));

    static RectNode Controls(OpenRewardWindow w) => Box(
        w.hint = Text("reveal@hint").Tinted(Theme.Muted).Sized(560).AtBottom(0, 28).Plus(Motions.Pulse(1.6f, 1.04f)).Node,
        w.openAllRewardsButton = Button("reveal@all", Tone.Info, "cards").AtBottomRight(24, 14),
        w.adsButton = Button("reveal@doubleGold", Tone.Premium, "ad").AtBottomLeft(24, 14).Plus(DoubleGoldTip()).Hidden(),
        w.continueButton = Button("continue", Tone.Primary).Sized(280).AtBottom(0, 14).Keys(Key.Enter).Hidden()
            .Plus(new EaseIn { StartScale = 0.7f }));

    /// <summary>Pops up over the ad's button a moment after the button shows, to say what it is for.</summary>
    static AdsOfferRewardView DoubleGoldTip() => Make<AdsOfferRewardView>(v =>
        Toast("reveal@doubleGold@tip").Sized(340).AtTopLeft(0, -72).ClickThrough().Plus(v.tooltip = Motions.Pop()))
        .Set(v => (v.showTooltip, v.tooltipDelay) = (true, 1.2f));

    static RewardView Card() => Make<RewardView>(card => Make<CardFlourish>(f => Box(
        f.body = Box(
            f.glow = Overlay(Skin.Glow, Color.Clear).Fill(-70).Set(glow => glow.IsAdditive = true),
            card.cardBack = (f.back = Picture("card_back_common").Fill()).Node,
            card.cardFront = Box([.. RewardCards.Fronts(card, isPlain: false), f.flash = Overlay(Skin.Plate, Color.White.WithAlpha(0))]).Hidden(),
            f.sparks = Sparkles(0).Set(sparks => sparks.Speed = new(30, 150))),
        new Image { Color = Color.Clear },
        new FlipHandler(),
        new CardFlip { flipChain = [new(card.cardBack), new(card.cardFront)] })).Set(f => f.currencyColor = Theme.Gold))
        .Sized(RewardCards.Width, RewardCards.Height).Set(card => card.button = card.Clickable().Set(button => button.GreysWhenDisabled = false));
}
