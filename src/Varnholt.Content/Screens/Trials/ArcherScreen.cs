/*
 * Builds the window of the daily archer fight. Archery sets the fighter's room with its item slots
 * on the left, a docked panel with prizes, day chest and fight controls on the right, and the bow
 * offer last, over both. The fight button and the wait share one box and both start hidden, so the
 * window component has to show the one that applies. The other methods each build one part and
 * fill the fields of its component.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Screens.Store;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Battle.Archers;
using Varnholt.Game.Battle.Boosters;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Menu.Widgets;
using Varnholt.Game.Ui.Store.Special;
using static Varnholt.Content.Screens.Trials.TrialParts;

namespace Varnholt.Content.Screens.Trials;

/// <summary>The window of the daily archer fight: the day's twelve prizes, and the fight or the wait for it.</summary>
public sealed class ArcherScreen : IContentPack
{
    /// <summary>
    /// Six columns make two rows, 6 * 102 + 5 * 6 = 642 wide, inside the 720 panel less its padding
    /// of 2 * 28, which is 664. A thirteenth prize would start a third row.
    /// </summary>
    const int Prizes = 12;

    public void Register() => MenuWindows.Register(UiManageablePanelType.ArcherWindow, Archery, HeaderElementType.Gems, HeaderElementType.EnergyBar);

    /// <summary>A cell for each part of a reward.</summary>
    public static RewardView RewardList() => Make<RewardView>(v => (v.rewardContainer = Row(12)).Set(_ => v.prefabReward = RewardScreens.Cell()));

    static ArcherFightWindow Archery() => Make<ArcherFightWindow>(w => Box(
        AroundFighter(ArmoryMenuCameraController.CameraPoint.Archer, 0.21f, 16,
            Column(20, w.armor = ItemCards.Slot(96), w.rightArm = ItemCards.Slot(96)).AtBottomLeft(0, 24),
            w.leftArm = ItemCards.Slot(96).AtBottomRight(0, 24)),
        Docked(Frame(
            Title("modes@archer").Pt(34).OneLine(),
            Column(0, Spacer(), Well(Grid(102, 164, [.. Enumerable.Range(1, Prizes).Select(Prize)]).InColumns(6).Spaced(6)), Spacer()).Grow(),
            Row(16,
                DayChest(),
                Box(w.availableFight = Row(Fight()).AlignRight().Hidden(), w.awaitFight = Wait().Hidden()).Grow()).High(132).Wide())
            .Padded(28, 24).Spaced(10), 720, keepsHeight: true),
        BowOffer()));

    /// <summary>A button over the fighter that brings up the savage bow's offer, and the offer itself over the whole window.</summary>
    static RectNode BowOffer()
    {
        // Declared before it is built because the click handlers inside the tree refer to it. They
        // capture the variable, not its value, and run only on a click, when it has long been
        // assigned.
        RectNode offer = null!;
        offer = Box(
            Backdrop().OnClick(() => offer.SetActive(false)),
            Box(HiddenPads.Bow(), CloseButton().Named("Close").OnClick(() => offer.SetActive(false))).Sized(280, ShopScreen.PadHeight).AtCenter(0, -20)).Hidden();
        // This stores the offer itself, not the variable, so it must come after the offer is
        // built.
        var button = Make<SpecialOfferBows>(b => Button("bow4@name", Tone.Info, "bow").Sized(240, 56)).Set(b => b.bigOfferWindow = offer);
        // The offer comes second so that it covers the button once it is shown.
        return Box(button.Node.AtTopLeft(24, Theme.HeaderHeight + 20), offer);
    }

    /// <summary>
    /// Wins count from 1. The test for 4 must come before the one for 2, as multiples of 4 are even
    /// too: 4, 8 and 12 get Rare, 2, 6 and 10 get Epic, and odd wins get Legendary.
    /// </summary>
    static InfoArcherRewardWinButton Prize(int win) => Make<InfoArcherRewardWinButton>(p => Box(
        Overlay(Skin.Card(win % 4 == 0 ? Rarities.Rare : win % 2 == 0 ? Rarities.Epic : Rarities.Legendary)),
        p.winText = Text().Pt(15).Bold().Outlined().OneLine().AlongTop(24, 12),
        p.rewardImage = Picture().Fill(new Insets(8, 32, 8, 36)),
        p.countText = Number().Pt(22).AlongBottom(28, 12),
        p.completeObject = Box(Overlay(Skin.Plate, Theme.Ink.WithAlpha(0.6f)), Icon("check", 52).AtCenter()).Hidden())).Set(p => p.indexWin = win);

    /// <summary>The day's chest, and the time until the prizes renew.</summary>
    static InfoArcherDayButton DayChest() => Make<InfoArcherDayButton>(d => Box(Row(
        d.currentButton = Box(d.chestImage = Picture(), d.infoObject = Icon("info", 28).AtBottomRight(0, 6).Node).Sized(96, 96).Clickable(),
        d.timerText = Countdown()).AlignLeft()).Sized(250).Tall()).Set(d =>
    {
        d.isNeedInitStart = true;
        // Kept as a template in the field only, so it is not part of the button's layout.
        d.prefabChestDescriptionView = RewardScreens.ChestContents().AtBottomLeft(0, 124).ClickThrough();
    });

    static StartDailyFightButton Fight() => Make<StartDailyFightButton>(f => f.startDailyFightButton = FightButton()).Named("Fight");

    static RectNode Wait()
    {
        // Made before its button so that the label can show its price; the same object is then
        // attached to that button. The text is composed once, so a later change of the price would
        // not reach it.
        var skip = new GetDailyFightCurrency();
        return Column(
            Make<TimerAvailableFight>(t => Row(Icon("hourglass", 32), Text("archer@next").OneLine(), t.textTimer = Number().Pt(24).Tinted(Theme.Gold))),
            Row(
                Button(Tone.Premium, Caption("archer@skip").Pt(18).OneLine(), Price("gems").Says($"{skip.price}")).Wide().High(60).Plus(skip),
                Button(Tone.Confirm, Icon("ad", 32), Caption("store@price@free").Pt(18).OneLine()).Wide().High(60).Plus(new GetDailyFightAds())).Wide());
    }
}
