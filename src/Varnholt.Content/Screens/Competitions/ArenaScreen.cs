/*
 * Lays out the arena window and connects it to a DMSettings component. Arena builds the card first
 * and then the side columns, because the bet label on the fight button and the note about missing
 * glory are fields of the card although they are shown outside it. The arrows, the swipe detector
 * and the dots all belong to paging between arenas. The remaining methods each build one piece of
 * the window, with its own small controller where it has live values.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Ui.Menu.Badges;
using static Varnholt.Content.Screens.Competitions.CompetitionParts;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>The arena window: the season on the left, one arena's card in the middle, and the way in on the right.</summary>
public sealed class ArenaScreen : IContentPack
{
    const float CardWidth = 580;

    public void Register() =>
        MenuWindows.Register(UiManageablePanelType.Arena, Arena, HeaderElementType.Gems, HeaderElementType.GloryBar, HeaderElementType.DoubleRewardBonus);

    static DMSettings Arena() => Make<DMSettings>(s =>
    {
        // Made up front because it has two users: the card keeps it as needGloryText, while it is
        // shown in the notEnoughGloryPanel on the right.
        var needGlory = Text().Bold();
        var pages = Column(12,
            Box(s.card = ArenaCard(needGlory),
                s.previousArenaButton = RoundButton("left", Tone.Danger, 60).AtLeft(-22, 70).Keys(Key.Left),
                s.nextArenaButton = RoundButton("right", Tone.Danger, 60).AtRight(-22, 70).Keys(Key.Right)).Sized(CardWidth, 548),
            Dots()).AtCenter(0, -44);
        // s.card is assigned while the pages are built, so this line and the card's betText
        // further down must stay after them.
        s.swipeDetector = s.card.Node.Add(new PanelSwipeDetector { minDistanceForSwipe = 40 });
        return Box(Scenery(), Season().AtLeft(Margin, -32), pages,
            Column(12,
                Rules(),
                DoublePointsButton(),
                s.boostersButton = Button("boosters@title", Tone.Info, "potion_red").Wide()
                    .Badged(new BoosterFlashActivator { boosterType = [BoosterType.AttackStory, BoosterType.DefenceStory] }),
                s.notEnoughGloryPanel = Panel(Icon("lock", 56), needGlory).Wide().High(160),
                s.startDmButton = FightButton(Text("arena@bet").Pt(16).Bold().Outlined().OneLine(), s.card.betText = Price("gold", 18))
                    .Set(FadesItsContent))
                .Sized(SideWidth).AtRight(Margin, -32));
    });

    /// <summary>Dims the lettering and pictures on the way in along with the button, in place of greying the whole of it.</summary>
    static void FadesItsContent(Button button)
    {
        // The button's own face is left out of the search below, so only what lies on it is
        // dimmed.
        var face = button.Get<Graphic>();
        // Hidden children are included, so a label that appears later is dimmed too. The list is
        // taken once: anything added to the button afterwards is left out, and the colours of this
        // moment become the enabled ones. A graphic at alpha 0.5, for example, gets 0.3 as its
        // disabled alpha.
        var content = button.Node.GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic != face && graphic is Label or Image);
        // Without this the button would grey as a whole on top of the fading of its content.
        button.GreysWhenDisabled = false;
        button.Node.Add(new ButtonContentFader
        {
            colorSettings = [.. content.Select(graphic => new ButtonContentFader.ColorSettings
            {
                graphic = graphic, enabledColor = graphic.Color, disabledColor = Color.Lerp(graphic.Color, Theme.Muted, 0.6f).WithAlpha(graphic.Color.A * 0.6f),
            })],
        });
    }

    /// <summary>
    /// Two full backgrounds lie over each other, both without a picture at first, which gives the
    /// switcher a pair to change between. The vignette comes last so that it darkens whichever is
    /// showing.
    /// </summary>
    static ArenaBackSwitcher Scenery() => Make<ArenaBackSwitcher>(b => Box(
        Solid(Theme.Ink),
        b.back1 = Background(),
        b.back2 = Background(),
        Overlay(Skin.Vignette, Theme.Ink)));

    /// <summary>
    /// The chained assignment sets both flags to true.
    /// </summary>
    static Image Background() => Overlay(null, Color.Hex(0x686068)).Set(image => image.KeepsAspect = image.Covers = true);

    /// <summary>
    /// The timer component works on two levels: the remaining time is written in a label on the
    /// bar, while ArenaSliderLeftTime sits on the bar's own node.
    /// </summary>
    static RectNode Season() => Panel(
        Icon("arena", 112),
        Heading("competition@arena"),
        Small("arena@season@text"),
        Make<DurationArenaTimerText>(d => TimeLeft(Bar(Theme.Crimson, 26,
                d.timerViewPanel = Make<TimerViewPanel>(t => t.textTimer = Number().Pt(16))).Set(fill => fill.Node.Add(new ArenaSliderLeftTime())))),
        Promotion(PromotionType.DoubleArenaRating, "promotion@doubleGlory"),
        Divider(),
        Standing(RatingScreens.ArenaPath, isArena: true)).Spaced(10).Sized(SideWidth);

    static RectNode Rules() => Panel(Section("arena@rules"), Rule("skull", "arena@rule@fight"), Rule("chest", "arena@rule@win"), Rule("flag", "arena@rule@leave"))
        .Spaced(10).Wide();

    static RectNode Rule(string icon, string key) => Row(10, Icon(icon, 36), Text(key).Pt(16).AlignLeft());

    /// <summary>
    /// The win, loss and ticket stakes share one shape, but only the ticket's whole panel is handed
    /// to the card along with its figure. The label for missing glory comes from the caller and is
    /// not part of this frame.
    /// </summary>
    static ArenaCard ArenaCard(Label needGlory) => Make<ArenaCard>(c => Frame(
            Box(c.picture = Overlay(null), Overlay(Skin.Vignette, Theme.Ink.WithAlpha(0.6f)),
                c.infoButton = RoundButton("chest", Tone.Quiet, 56).AtBottomRight(8, 8).Plus(Icon("info", 24).AtTopRight(-4, -4))).High(294).Wide().Skinned(Skin.Well),
            Row(Icon("glory", 44), c.gloryBar = Bar(Theme.Of(Tone.Primary), 30, c.gloryText = Number())).Wide(),
            Row(10,
                Stake("arena@win", c.winText = Price("glory", 26).Tinted(Theme.Good)),
                Stake("arena@loss", c.lossText = Price("glory", 26).Tinted(Theme.Bad)),
                c.energyPanel = Stake("arena@ticket", c.energyChanceText = Price("ticket", 26))).Wide())
        .Padded(new Insets(28, 44, 28, 26)).Spaced(12).Plus(Ribbon(c.titleText = Text()).AtTop(0, -22))
        .Set(_ => (c.needGloryText, c.needGloryKey) = (needGlory, "arena@needGlory")));

    static RectNode Stake(string key, Label figure) => Well(Small(key).High(42), figure).Spaced(0).Sized(164, 104).Wide();

    static ArenaDotsView Dots() => Make<ArenaDotsView>(d =>
    {
        // One dot for each configured arena, counted when the window is built; arenas added later
        // get none. The list must be filled before the row below spreads it. The full dot is 18
        // across, enough to cover an empty one of 12.
        d.emptyDots = [.. DMAsset.Instance.ArenaConfigurations.Select(_ => Picture(Skin.Circle, 12, 12).Tinted(Theme.Muted.WithAlpha(0.6f)).Node)];
        return Row(14, [.. d.emptyDots, d.fullDot = Picture(Skin.Circle, 18, 18).Tinted(Theme.Gold).AtCenter().Node]).High(20);
    });
}
