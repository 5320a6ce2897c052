/*
 * Builds the leaderboard windows of the arena and the tournaments and registers them by path.
 * Arena and Tournament choose the window type, the emblem and the unit of the score, then pass
 * through the same Layout, which puts two tabs beside a ranking page and a prize page. Board makes
 * the ranking from Line, and the row backgrounds are shared between Line and PlainLine.
 */
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Menu.Ratings;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>The leaderboards of the arena and the tournaments, with the prizes by place.</summary>
public sealed class RatingScreens : IContentPack
{
    public const string ArenaPath = "Windows/ArenaRating";
    public const string TournamentPath = "Windows/TournamentRating";

    /// <summary>
    /// Like the three below it, this property calls Skin.RowOf on every read, so nothing is drawn
    /// when the class loads.
    /// </summary>
    static Sprite GoldRow => Skin.RowOf(0x6B4E1A, Theme.Gold);

    static Sprite SilverRow => Skin.RowOf(0x484C54, Color.Hex(0xC8D0DA));

    static Sprite BronzeRow => Skin.RowOf(0x5A341C, Color.Hex(0xD08A50));

    static Sprite OwnRow => Skin.RowOf(0x2C5226, Theme.Good);

    public void Register()
    {
        Resources.Register<Node>(ArenaPath, () => Arena().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems, HeaderElementType.GloryBar).Outer);
        Resources.Register<Node>(TournamentPath, () => Tournament().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Outer);
    }

    /// <summary>
    /// A simpler row for use outside these windows. The tuple pairs sprites by position, so both
    /// sides must keep the same order.
    /// </summary>
    public static BestScoreListItem PlainLine() => Make<BestScoreListItem>(r => ListRow(
        r._playerImage = Icon("helmet"), r._nickNameText = Text().Bold().OneLine().AlignLeft(), r._statValueText = Number())
        .Set(_ => (r._goldSprite, r._silverSprite, r._bronzeSprite, r._standartSprite, r._userSprite) = (GoldRow, SilverRow, BronzeRow, Skin.Row, OwnRow)));

    static DeathMatchRatingWindow Arena() =>
        Make<DeathMatchRatingWindow>(w => Layout(w, Icon("arena", 150), "glory"));

    /// <summary>
    /// The emblem starts without a picture and is kept in tournamentIcon for the window to fill,
    /// whereas the arena's is fixed.
    /// </summary>
    static RatingWindow Tournament() =>
        Make<RatingWindow>(w => Layout(w, w.tournamentIcon = Icon(null, 150), "trophy"));

    /// <summary>
    /// Both pages share one well and neither is hidden here, so the window's code decides which one
    /// shows. The tabs hand over their buttons through callbacks because TabFor returns the box
    /// around the button, not the button itself.
    /// </summary>
    static RectNode Layout(RatingTabsWindow w, Image emblem, string unit) => NarrowWindow(Text("rating@title"), Row(24,
        Column(12,
            Box(StillRays(260, Theme.Gold.WithAlpha(0.35f)), emblem.AtCenter()).High(180),
            Spacer(),
            TabFor("rating@title", "podium", button => w.toRatingButton = button),
            TabFor("rating@prizes", "gift", button => w.toRewardsButton = button)).Sized(280).Tall(),
        Well(w.ratingPanel = Board(unit), w.rewardPanel = RewardScreens.PlaceRewards()).Grow()).Grow());

    /// <summary>A lit tab under a quiet button, which is hidden while its page shows.</summary>
    static RectNode TabFor(string key, string icon, Action<Button> wire) => Box(
        Row(Icon(icon), Caption(key).OneLine()).Skinned(Skin.TabOn),
        Button(key, Tone.Quiet, icon).Fill().Set(wire)).High(56).Wide();

    /// <summary>
    /// Line is called twice: one row stays below the scroll for the player's own place, the other
    /// is the template for the rows in the container. Both take the same unit.
    /// </summary>
    static TournamentRatingPanel Board(string unit) => Make<TournamentRatingPanel>(p => Column(6,
        Scroll(p.ratingItemsContainer = Column(4)).FadingEnds(Skin.WellTop, Skin.WellFoot).Plus(p.loadingSpinner = Spinner().AtCenter().Node),
        Row(p.playerRatingElement = Line(unit)).Padded(new Insets(6, 0, 16, 0)).Wide()).Grow().Set(_ => p.ratingElementPrefab = Line(unit)));

    static TournamentRatingElement Line(string unit) => Make<TournamentRatingElement>(r => ListRow(
        Box(r.placeSpecialImage = Picture(Skin.Medallion(Tone.Primary), 44, 44).AtCenter(), r.placeText = Number().Pt(22)).Sized(64, 44),
        r.nickNameText = Text().Pt(20).Bold().OneLine().AlignLeft(),
        r.spinner = Spinner(28).Hidden().Node,
        r.statValueText = Price(unit, 22),
        r.openAccountModel = IconButton("eye", size: 42)).Set(row =>
        {
            // The background belongs to the row that ListRow makes, so it can only be fetched once
            // the row exists.
            r.backImage = row.Require<Image>();
            (r.defaultBackSprite, r.goldBackSprite, r.silverBackSprite, r.bronzeBackSprite, r.greenSprite) = (Skin.Row, GoldRow, SilverRow, BronzeRow, OwnRow);
            (r.goldSpecSprite, r.silverSpecSprite, r.bronzeSpecSprite) = (Skin.Medal(0xE8B23A), Skin.Medal(0xB4BCC8), Skin.Medal(0xB86C34));
        }));
}
