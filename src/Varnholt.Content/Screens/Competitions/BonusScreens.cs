/*
 * Builds two tournament windows: one shuffles three face-down cards to pick from, the other lists
 * the cards owned, split into those for oneself and those against the enemies. Both draw a card's
 * front with Face and its back with Back, at different sizes, and take their bonus colours from
 * Colour. The builders mostly fill in references, curves and prefabs on BonusPanel and
 * BonusWindow, which then have the nodes to animate and populate. Register publishes both under
 * the public paths.
 */
using Varnholt.Content.Screens.Store;
using Varnholt.Game.Ui.Menu.Bonuses;
using Faces = Varnholt.Game.Ui.Toolkit.Faces;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>The tournaments' bonus cards: a pack to pick from, and the cards owned.</summary>
public sealed class BonusScreens : IContentPack
{
    public const string PackPath = "Windows/BonusPack";
    public const string OwnedPath = "Windows/OwnedBonuses";

    /// <summary>
    /// Neighbouring cards of the pack stand 264 apart from centre to centre, which leaves a gap of
    /// 48 between them.
    /// </summary>
    const float CardWidth = 216, CardHeight = 300, CardStep = 264;

    /// <summary>
    /// Rises from 0 to 1 at half time and returns to 0, so a card moved by it ends where it began.
    /// </summary>
    static readonly Curve OutAndBack = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    public void Register()
    {
        Resources.Register<Node>(PackPath, () => Pack().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Outer.Set(window =>
        {
            // The header control is looked up on the finished window, so InMenu has to come first.
            // Only the pack changes these two flags; the window of owned cards keeps its header as
            // InMenu made it.
            var header = window.Require<HeaderElementsControl>();
            (header.hideBackButton, header.fullControlHeader) = (true, true);
        }));
        Resources.Register<Node>(OwnedPath, () => Owned().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Outer);
    }

    static BonusPanel Pack() => Make<BonusPanel>(p =>
    {
        // Slots -1, 0 and 1 put the three cards at -264, 0 and 264.
        p.selectBonusElements = [.. Enumerable.Range(-1, 3).Select(slot => PackCard().AtCenter(slot * CardStep))];
        p.collectedBonusElements = [.. Enumerable.Range(0, 3).Select(_ => Collected())];
        // Invisible markers for a slightly fanned pile: the slots give (-8, 6), (0, 0) and (8,
        // -6). There is one marker for each card, so the two ranges must stay equal.
        p.cardInPositions = [.. Enumerable.Range(-1, 3).Select(slot => Box().Sized(1, 1).AtCenter(slot * 8, slot * -6))];
        (p.selectionFramePrefab, p.cardCost) = (Halo().Node, 15);
        (p.MoveInXAnimationCurve, p.MoveInYAnimationCurve, p.moveInDuration) = (Curve.EaseInOut, Curve.EaseInOut, 0.3f);
        (p.moveAroundXCurve, p.moveAroundYCurve, p.scaleAroundCurve) = (OutAndBack, OutAndBack, Curve.Smooth((0, 1), (0.3f, 0.94f), (0.7f, 1.06f), (1, 1)));
        (p.moveAroundDuration, p.moveAroundDecreaseMultiplier, p.numberOfShuffles) = (0.42f, 0.9f, 6);
        // The lists assigned above are spread into the window here, so they have to be filled
        // before this call.
        return FixedWindow("bonus@pack", keepsWidth: true, Row(24,
            Well([Section("bonus@inPack"), .. p.collectedBonusElements]).Padded(12).Spaced(10).Aligned(Alignment.Top).Sized(300).Tall(),
            Box(Glow(620, Theme.Violet.WithAlpha(0.3f)),
                Box([.. p.cardInPositions, p.moveAroundPoint = Box().Sized(1, 1).AtCenter(230, 24), .. p.selectBonusElements]).AlongTop(CardHeight + 60)
                    .Plus(p.containerPanel = new FitByScale { fitHorizontal = true }),
                p.takeForFreeBonusButton = Take(Button("bonus@take", Tone.Confirm)),
                p.takeForAdsButton = Take(Button("bonus@take", Tone.Info, "ad")),
                p.takeForGemsButton = Take(Button(Tone.Premium, p.gemsCostView = RewardCards.Cost(22))),
                p.backButton = Button("continue", Tone.Primary).Sized(260, 60).AtBottom(0, 8).Keys(Key.Enter)
                    .Set(button => p.backButtonAnimation = button.Node.Add(Motions.Pop())))).Grow());

        // The free, ad and gem buttons all land on the same spot, right below the strip of cards,
        // which is 360 high; only one of them should be visible at a time.
        static Button Take(Button button) => button.Sized(CardWidth, 56).AtTop(0, CardHeight + 60);
    });

    /// <summary>
    /// The card is its own button. ShowsState is off, as it is on the owned cards, so pressing does
    /// not change its look apart from the flip.
    /// </summary>
    static SelectBonusView PackCard() => Make<SelectBonusView>(v =>
    {
        var front = Face(v, 124).Outer;
        var back = Back(150).Outer;
        return v.selectButton = Box(front, back.Hidden(), v.flipAnimation = Motions.Flip(front, back, 0.45f)).Sized(CardWidth, CardHeight).Clickable()
            .Set(button => button.ShowsState = false);
    });

    /// <summary>
    /// The glow grows with the picture: 186 for the pack's icon of 124, and 114 for the owned
    /// card's 76.
    /// </summary>
    static Image Face(BonusCardView v, float iconSize) => Card(Rarities.Epic,
        Box(Glow(iconSize * 1.5f), v.bonusCardImage = Icon(null, iconSize).AtCenter()),
        v.bonusCardText = Text().Pt(16).Bold().Outlined()).Padded(new Insets(14, 10, 14, 20)).Set(_ => Colour(v));

    static void Colour(BonusCardView view) => (view.selfBonusColor, view.enemyBonusColor) = (Theme.Good, Theme.Bad);

    static CollectedBonusView Collected() => Make<CollectedBonusView>(v => ListRow(
        v.bonusCardImage = Icon(null, 52),
        (v.bonusCardText = Text().Pt(15).AlignLeft()).Wide(),
        v.collectedImage = Icon("check", 30).Node).High(84).Set(_ =>
        {
            Colour(v);
            v.notCollectedColor = Color.Hex(0xB0B0B0);
        }));

    static BonusWindow Owned() => Make<BonusWindow>(w => FixedWindow("bonus@owned", keepsWidth: true,
        Side(w, TargetType.Self, "bonus@self", w.buffBonusesContainer = Row(16)),
        Side(w, TargetType.AllEnemy, "bonus@enemies", w.debuffBonusesContainer = Row(16))).Set(_ => w.bonusElementPrefab = OwnedCard()));

    /// <summary>
    /// Each side adds four totals to the window's list, so the window ends up with eight. The note
    /// about having no cards watches the same row that the window fills.
    /// </summary>
    static RectNode Side(BonusWindow w, TargetType target, string title, RectNode cards) => Well(Row(24,
        Column(
            Section(title),
            Total(w, target, StatType.Strength, "strength"),
            Total(w, target, StatType.Health, "health"),
            Total(w, target, StatType.Endurance, "stamina"),
            Total(w, target, StatType.Defense, "defence")).Sized(290),
        Box(cards.Aligned(Alignment.Left), Small("bonus@none").Plus(new EmptyNote { List = cards }))).Padded(16, 8).Grow()).Grow();

    /// <summary>
    /// The text key comes from the enum member's name, as in StatType.Strength to
    /// "tournament@strength", so renaming a member changes the key. The icon is passed separately
    /// because the names differ: Endurance uses "stamina".
    /// </summary>
    static BonusStatChangeView Total(BonusWindow w, TargetType target, StatType stat, string icon) => Make<BonusStatChangeView>(v =>
        Stat(icon, $"tournament@{stat.ToString().ToLowerInvariant()}", v.amountText = Number().Tinted(target == TargetType.Self ? Theme.Good : Theme.Bad))
            .Set(_ => (v.targetType, v.statType) = (target, stat))).Set(w.bonusStatChangeViews.Add);

    /// <summary>A card that turns over to its back and again to its face at each click; its count goes with the face.</summary>
    static BonusElementView OwnedCard() => Make<BonusElementView>(v =>
    {
        // Created before the card because it is used twice: as the last child, which lies over
        // both sides, and in the flip chain next to the face.
        var count = v.amountBackImage = Picture(Skin.Medallion(Tone.Quiet), 40, 40).AtTopRight(-12, -10).Plus(v.amountText = Number());
        var (face, back) = (Face(v, 76).Outer, Back(110).Outer.Hidden());
        var card = Box(face, back, count).Sized(188, 212).Clickable().Set(button => button.ShowsState = false);
        // Each entry lists what is visible together: first the face with its count, then the back
        // alone.
        var turn = new Faces.FlipHandler { flipChain = [new(face, count.Node), new(back)] };
        return card.Plus(turn, new Faces.FlipAnimation { flipTime = 0.45f, flipButtons = [card] })
            .Set(_ => (v.selfBonusAmountBack, v.enemyBonusAmountBack) = (Skin.Medal(0x24401E), Skin.Medal(0x4A1814)));
    });

    /// <summary>
    /// All parts scale with the laurel. At 150 the rays are 200, the swords 72 and their offset 6.
    /// </summary>
    static Image Back(float laurelSize) =>
        Card(Rarities.Legendary, Box(StillRays(laurelSize * 4 / 3, Theme.Gold.WithAlpha(0.5f)), Icon("laurel", laurelSize).AtCenter(), Icon("swords", laurelSize * 0.48f).AtCenter(0, laurelSize / 25)));
}
