using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Screens.Menu;

/// <summary>The road map: the story's leagues side by side, along a line.</summary>
public sealed class RoadMapScreen : IContentPack
{
    public const string Path = "Windows/RoadMap";

    const float LeagueWidth = 820;
    const float ChestSize = 96;
    const float LineDepth = 132;
    const float Lead = 250;

    /// <summary>Four times the length that the map scrolls, which makes it close its distance to the helmet within a second.</summary>
    const float ScrollSpeed = 38_000;

    public void Register() => Resources.Register(Path, () => RoadMap().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems, HeaderElementType.StoryBar));

    /// <summary>Two centred rows that share their items evenly.</summary>
    public static DoubleHorizontalLayoutGrid TwoRows() => Make<DoubleHorizontalLayoutGrid>(g => Column(g.line1 = Row(), g.line2 = Row()));

    static RoadMapWindow RoadMap() => Make<RoadMapWindow>(w =>
    {
        w.progressLineStartPoint = Box().Sized(0, 0).AtTopLeft(Lead + LeagueWidth / 2, LineDepth);
        // Its origin is its left end, so that the helmet's place in it counts from where the line begins.
        w.progressLineContainer = Box(w.progressLineStartPoint).Fill().ClickThrough().Set(line => line.Pivot = new(0, 0.5f));
        w.leagueContainer = Row(16, w.progressLineContainer).Padded(new Insets(Lead, 8, 16, 8)).Stretched();
        w.leagueViewLayout = w.leagueContainer.Require<LinearLayout>();
        w.scrollRect = Scroll(w.leagueContainer).FadingEnds(Color.Hex(0x261C15));
        (w.viewport, w.scrollSpeed) = (w.scrollRect.Viewport, ScrollSpeed);
        w.dummyPrefab = Make<EmptyElement>(e => Box().Sized(LeagueWidth).Set(_ => e.elementTemplate = League().Node));
        w.pointPrefab = Portrait(36, "flag").AtCenter().Outer;
        w.helmetPrefab = Box(Glow(130), Portrait(60, "helmet", Tone.Primary).AtCenter()).Sized(60, 60).AtCenter().Named("Helmet");
        w.progressPartPrefab = LinePart();
        return FixedWindow("story@roadMap", keepsWidth: false, Make<UseGlobalBackground>(b => b.background = Picture().Fill(24).Faded(0.1f)), w.scrollRect);
    });

    /// <summary>A league's length of the line. Its ends are square, so that the lengths join without a seam; a flag covers each end of the line.</summary>
    static ProgressLinePart LinePart() => Make<ProgressLinePart>(p =>
    {
        var fill = p.front = Bar(Theme.Of(Tone.Primary), 20);
        (fill.Sprite, (p.back = fill.Outer.Require<Image>()).Sprite) = (Skin.BarFillRun, Skin.TrackRun);
        fill.RectNode.Stretch(new Insets(0, 3));
        return fill.Sized(LeagueWidth).AtCenter();
    });

    static LeagueView League() => Make<LeagueView>(v =>
    {
        // Its own layer, so that a chest's contents hang where they belong even past the edge of the scrolling map.
        var popups = Box().Fill().Plus(new Canvas { SortOrder = Layer.Popup, OverridesSorting = true });
        (v.unlockAnimationTime, v.scaleCurveNormalized) = (0.6f, Curve.Smooth((0, 1), (0.4f, 1.04f), (1, 1)));
        return Panel(
            v.leagueNamePanel = Name().High(88),
            Spacer().High(44),
            Row(12, v.leagueChestsPanel = Chests(popups).Sized(330), v.leagueItemsPanel = Items().Wide()).Stretched().Grow(),
            v.fade = Overlay(Skin.Plate, Theme.Ink),
            popups,
            v.canvasGroup = new OpacityGroup()).Sized(LeagueWidth);
    });

    static LeagueNamePanel Name() => Make<LeagueNamePanel>(n =>
    {
        (n.tutorialImages, n.leagueImages) = ([Icon(null, 88)], [Icon(null, 88)]);
        return Row(16, n.tutorialImages[0], n.leagueImages[0], n.leagueNameText = Title().Pt(32).OneLine());
    });

    public static LeagueChestsPanel Chests(Node popups) => Make<LeagueChestsPanel>(p => Well(Section("roadMap@chests"), p.contentLayout = TwoRows().Grow()).Set(_ =>
    {
        (p.itemViewPrefab, p.chestDescriptionContainer) = (RewardScreens.ChestPreview(ChestSize), popups);
        p.emptyItemViewPrefab = Make<EmptyElement>(e => Box().Sized(ChestSize, ChestSize + 14).Set(_ => e.elementTemplate = p.itemViewPrefab.Node));
    }));

    public static LeagueItemsPanel Items(float cardWidth = 100) => Make<LeagueItemsPanel>(p =>
        Well(Section("roadMap@items"), p.contentLayout = TwoRows().Grow()).Set(_ => p.itemViewPrefab = ItemCards.Plain(cardWidth, cardWidth * 1.2f)));
}
