/*
 * Checks small menu widgets: attention badges, the ticket timer, profile tabs, a chest's rarity
 * line and the daily gift. The badge tests share two helpers: Badge stages a button with a flasher
 * and a highlight, and Shine finds the sweep's node under the badge. Where a widget works by
 * frames, the test runs the host between changing the state and reading the result.
 */
using Varnholt.Game.Quests.Daily.Window;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Menu.Tickets;

namespace Varnholt.Game.Tests.Ui;

public sealed class MenuWidgetTests : AccountTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ABadgeRestartsItsSweepUnlessItKeepsOneRunning(bool keepsSweep, bool sameShine)
    {
        var badge = Badge(keepsSweep ? new FreeUpgradePointsButtonFlasher() : new ProfileWindowButtonFlasher(), out var highlight);
        PlayerDataManager.AddCurrency(Currency.UpgradePoints, 1);
        badge.Check();
        Host.RunFrames();
        var first = Shine(badge);
        badge.Check();
        Host.RunFrames();

        // A restarted sweep is recognised by its new Shine node; one kept running still has the
        // node found after the first check.
        Assert.Equal((sameShine, true), (first == Shine(badge), highlight.IsActive));
        badge.DisableNotify();
        // Once notifying stops, the highlight goes dark but the sweep's node stays active and
        // frozen, so its position must be the same ten frames later.
        var stopped = Shine(badge).RectNode.AnchoredPosition;
        Host.RunFrames(10);
        Assert.Equal((false, true, stopped), (highlight.IsActive, Shine(badge).IsActive, Shine(badge).RectNode.AnchoredPosition));
    }

    [Fact]
    public void AnActivatorThatFindsNothingHidesOnlyItsHighlights()
    {
        var badge = Badge(new BoosterFlashActivator { boosterType = [BoosterType.EnergyTournamentRestore] }, out var highlight);
        // Enabled by hand first, so that the highlight is lit and Check has something to hide when
        // it finds no booster.
        badge.EnableNotify();
        badge.Check();

        Assert.Equal((false, true), (highlight.IsActive, Shine(badge).IsActive));
    }

    AttentionBadge Badge(AttentionBadge badge, out Node highlight)
    {
        highlight = new Node("Glow");
        badge.backHighlights = [highlight];
        var shine = new RectNode("Shine") { SizeDelta = new(20, 60) };
        Stage.Place(new RectNode("Button") { SizeDelta = new(200, 60) }.With(new ButtonFlasher { _flashSpritePrefab = shine, _loop = true, _loopCount = 0 }, badge, highlight));
        Host.RunFrames();
        return badge;
    }

    /// <summary>
    /// Single fails when there is no sweep and also when an old one is left beside a new one.
    /// </summary>
    static Node Shine(AttentionBadge badge) => badge.Node.Children.Single(child => child.Name.StartsWith("Shine"));

    [Fact]
    public void TheTicketTimerTakesTheBoostersColourInTheSameSecond()
    {
        var label = new Label { Color = Color.White };
        var timer = new TicketTimerText { astrologyColor = Color.Red };
        Stage.Place(new RectNode().With(label, timer));
        Host.RunFrames();

        PlayerDataManager.AddBooster(BoosterType.EnergyTournamentRestore);
        // No full second is run after the booster is added, so a colour that waited for the next
        // one-second tick would fail here.
        Host.RunFrames();
        Assert.Equal((1f, 0f, 0f), (label.Color.R, label.Color.G, label.Color.B));
    }

    [Theory]
    [InlineData(false, 0, 0, true)]
    [InlineData(false, 0, 2, false)]
    [InlineData(true, 1, 2, false)]
    [InlineData(true, 1, 3, true)]
    public void ATabLightsOnlyForItsOwnIndex(bool isSelector, int index, int current, bool lit)
    {
        // A selector's Index is not compared with the window directly: with Index 1 it stays dark
        // at window 2 and lights at window 3, whereas a plain tab with Index 0 lights at window 0.
        var tab = new ProfileWindowTabButton { Index = index, isSelector = isSelector, enableObject = new Node() };
        tab.OnWindowChanged(0, current);
        Assert.Equal(lit, tab.enableObject.IsActiveSelf);
    }

    [Fact]
    public void ALineOfCardsShowsTheBackAndNameThatItsTemplateGivesTheRarity()
    {
        var back = new VectorSprite(new(4, 4), _ => { });
        // Only the epic template is filled in, so a view that read another rarity's fields would
        // miss this back and name.
        var view = new ChestDescriptionRarityView { cardBackRarityImage = new Image(), cardAmount = new Label(), rarityNameText = new Label(), epic = back, epicNameKey = "store@gems" };
        view.Init(Rarities.Epic, 3);

        Assert.Equal((back, XLocalization.Get("store@gems"), "x3"), (view.cardBackRarityImage.Sprite, view.rarityNameText.Text, view.cardAmount.Text));
        Assert.Throws<ArgumentOutOfRangeException>(() => view.Init(Rarities.None, 1));
    }

    [Fact]
    public void AGiftIsGrantedBeforeItIsCountedAndThenBothAreSaved()
    {
        var gift = new DailyGiftElement { indexGift = 1 };
        var counted = new List<int>();
        PlayerDataManager.OnChangeData += Record;
        try
        {
            gift.GetReward();
        }
        finally
        {
            // The event outlives the test, so Record must be removed even when GetReward throws.
            PlayerDataManager.OnChangeData -= Record;
        }

        // The data changes twice: at the first change the index is still 0, so the gift has been
        // granted but not counted, and at the second it is 1.
        Assert.Equal([0, 1], counted);

        void Record() => counted.Add(Account.LastGiftIndex);
    }
}
