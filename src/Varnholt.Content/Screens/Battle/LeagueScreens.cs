/*
 * Builds the two full-screen panels that close a league: one opens the league's chest, the other
 * presents the league just entered with its perks, items and an offer. Each builder creates its
 * controller through Make and assigns the controller's fields while it lays out the nodes, so the
 * layout and the wiring are one expression. Both take their reward cells from RewardScreens, and
 * the second also borrows the chest-opening window from the panel storage.
 */
using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Results;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Toolkit.Levels;
using static Varnholt.Content.Screens.Battle.EndParts;

namespace Varnholt.Content.Screens.Battle;

/// <summary>The two ceremonies at a league's end: its chest, and the entry into the next.</summary>
static class LeagueScreens
{
    /// <summary>
    /// The open and take buttons lie on the same spot, so only one of them can be on view at a
    /// time. The reward cell is built at 108 to match the grid's cells; change both together. Five
    /// columns of 108 take 540 of the panel's 656.
    /// </summary>
    public static UiControllerPanelLeagueReward Reward() => Make<UiControllerPanelLeagueReward>(p => Box(
        Gloom(Theme.Ink, 0.78f),
        p.chestShine = Box(Glow(480), p.chestImage = Icon(null, 330).AtCenter()).Sized(380, 380).AtCenter(0, -16),
        p.leftBoxPosition = Box().Sized(1, 1).AtCenter(-380, -16),
        p.rewardPanel = Frame(p.rewardContainer = Grid(108, 108).InColumns(5).LastLineAligned()).Sized(656).AtCenter(200, -20),
        p.starTrailParticle = Sparkles(rate: 0).Sized(600, 120).AtCenter(190, -16).Set(trail => (trail.MaxCount, trail.Speed) = (60, new(40, 220))),
        p.starImage = Icon("star", 96).AtCenter(-260, -16).Hidden(),
        p.openButton = Continue("result@open").AtBottom(0, 44),
        p.takeButton = Continue("league@take").AtBottom(0, 44))
        .Set(_ => (p.prefabReward, p.starSpeed) = (RewardScreens.Cell(108), 760)));

    /// <summary>
    /// Two controllers share this panel: NewLeagueWindow wraps the whole, while the offers
    /// controller inside it receives the items, the league offer, the continue button and the
    /// reveal window.
    /// </summary>
    public static NewLeagueWindow NewLeague() => Make<NewLeagueWindow>(_ => Make<UiControllerPanelOffers>(offers => Box(
        Gloom(Theme.Ink, 0.78f),
        Banner(Tone.Danger, Title("league@new").OneLine()).AtTop(0, 28),
        Box(Glow(420), Icon(null, 250).AtCenter().Plus(new ShowRewardLeagueSprite()))
            .Sized(320, 280).AtCenter(0, 100),
        Title().OneLine().Sized(900).AtCenter(0, -58).Plus(new TournamentShowName()),
        Row(16,
            Perk(Icon("hourglass", 64), "league@fasterChests", Text("league@fasterChests@text")).Plus(new BoosterChestsSpeedupView()),
            Perk(Icon(null, 84).Plus(new ShowBoxSprite(), Badge("", Tone.Primary).Set(badge => badge.Node.Add(new ShowCurrentLeagueIndex()))), "league@nextPrize", Text().Plus(new ShowFightNextBox()),
                Make<BoxInfoPanel>(b => b.rewardContainer = Row().Set(_ => b.prefabReward = RewardScreens.Cell(92))))).AtCenter(0, -160),
        offers.leagueItemsPanel = RoadMapScreen.Items(cardWidth: 82).Sized(400, 316).AtCenter(-410, 84),
        offers.leagueOfferView = BundlePads.LeagueCard(isCompact: true).AtCenter(420, 84).Hidden(),
        Continue().AtBottom(0, 44).Plus(new UiManageableElement { Type = UiManageableElementType.OkButton }).Set(button => offers.continueButtons = [button])))
        .Set(offers => offers.rewardWindowPrefab = RevealTemplate()));

    /// <summary>
    /// The lookup's result is used without a null check, so the chest window must already be in the
    /// panel storage when NewLeague is built.
    /// </summary>
    static OpenRewardWindow RevealTemplate() => UiManageablePanelStorage.GetPanel(UiManageablePanelType.OpenChestWindow)!.Require<OpenRewardWindow>();

    /// <summary>
    /// A perk with box contents is 500 wide and one without is 380. With the gap of 16 the pair
    /// takes 896, just within the 900 of the league's name above.
    /// </summary>
    static RectNode Perk(Image icon, string title, Label text, BoxInfoPanel? contents = null) =>
        Row(12, icon, Column(2, Heading(title).Pt(19).AlignLeft(), text.Pt(16).AlignLeft()).Wide(), contents)
            .Padded(16, 8).Skinned(Skin.Panel).Sized(contents is null ? 380 : 500, 116);
}
