using Varnholt.Content.Screens.Store;
using Varnholt.Game.Quests.Daily.Window;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Calendar;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>What the daily rewards show around them: a taken day's mark, a chest's contents at its box, tomorrow's gifts and a booster's fights.</summary>
sealed class CalendarJourney : Journey
{
    const int GiftsADay = 3;

    public override string Name => "calendar";

    public override IReadOnlyList<Action<Player>> Launches => [TakesADay];

    static DailyRewardElement Day(int index) => Stage.FindAll<DailyRewardElement>().Single(day => day.indexInWeek == index);

    /// <summary>The window's texts outside its days: its title, and nothing beside it.</summary>
    static int LooseTexts(Player player) =>
        player.WaitFor("DailyCalendar").GetAllInChildren<Label>().Count(label => label.Node.GetInParents<DailyRewardElement>() == null);

    static void TakesADay(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        player.Click("Calendar");
        player.WaitFor<DailyRewardElement>();
        player.Run(0.1f);
        player.ExpectEqual(1, LooseTexts(player));
        var before = Wealth.Now;
        player.Click("DailyCalendar/collect@reward");
        player.CollectReveal(before);

        // A taken day shows its mark and its chest open, and nothing in its text.
        var taken = Day(1);
        player.Run(0.1f);
        player.Expect(taken.completedImage.IsActive && !Day(2).completedImage.IsActive, "the mark on the taken day alone");
        player.Expect(taken.boxImage.Sprite == PlayerDataManager.GetDailyRandomRewardByDay(1)!.GetSprite(SpriteUsageTypes.OpenBox), "the taken day's chest open");
        player.ExpectEqual("", taken.textCard.Text);
        player.Expect(!taken.goldView.IsActive && !taken.boosterView.IsActive && !taken.tournamentCardView.IsActive, "no kind of reward on the taken day");
        player.ExpectEqual(1, LooseTexts(player));

        SeesContentsAtTheBox(player, 2);
        SeesContentsAtTheBox(player, 7);
        player.Picture("calendar-contents");
        player.BackToRoot();

        TakesTheGifts(player);
        LeavesABundleWithNoCards(player);
        BuysABooster(player);
    }

    // The popup hangs from the chest it describes, centred under it, even at the end of the row.
    static void SeesContentsAtTheBox(Player player, int index)
    {
        var day = Day(index);
        player.Click(day.boxImage);
        var popup = player.WaitFor("DailyCalendar/ChestDescriptionView").RectNode;
        player.Run(0.1f);
        var (box, rect) = (day.boxImage.Node.RectNode.WorldRect, popup.WorldRect);
        player.Expect(Math.Abs(rect.Max.Y - box.Center.Y) < 1, "the popup's top at the box");
        player.Expect(Math.Abs(rect.Center.X - box.Center.X) < 1, "the popup centred on its box");
    }

    static void TakesTheGifts(Player player)
    {
        player.Click(UiManageableElementType.QuestsWindowBtn);
        player.WaitFor<DailyGiftElement>();
        player.Expect(!player.Sees("TimeLeftGiftUiController/textTitle"));
        for (var gift = 1; gift <= GiftsADay; gift++)
        {
            player.Click($"Gift{gift}/getRewardView");
            player.Click("OpenRewardWindow/openAllRewardsButton", 60);
            // The gifts take their looks when the quest window opens again, so the next is due by then.
            if (gift < GiftsADay) player.JumpClock(TimeSpan.FromMinutes(241));
            player.Click("OpenRewardWindow/continueButton");
            player.WaitUntil(() => OpenRewardWindow.Instance == null);
        }
        player.Press(Key.Escape);
        player.Click(UiManageableElementType.QuestsWindowBtn);
        player.WaitFor("TimeLeftGiftUiController/textTitle");
        player.Run(0.2f);
        player.Expect(player.TextOf("TimeLeftGiftUiController/timerText").Length > 0, "a countdown to tomorrow's gifts");
        player.Picture("gifts-tomorrow");
        player.BackToRoot();
    }

    /// <summary>Boosters alone make no card: nothing to turn, no continue, and the back button leaves.</summary>
    static void LeavesABundleWithNoCards(Player player)
    {
        OpenRewardWindow.ShowReward(new RewardProfile());
        var window = player.WaitFor<OpenRewardWindow>();
        player.Run(0.5f);
        player.Expect(!window.continueButton.Node.IsActiveSelf && !window.openAllRewardsButton.Node.IsActiveSelf, "no continue and nothing to turn");
        player.Press(Key.Escape);
        player.WaitUntil(() => OpenRewardWindow.Instance == null, what: "the window left by the back button");
        player.BackToRoot();
    }

    static void BuysABooster(Player player)
    {
        player.Click(UiManageableElementType.BattleModesButton);
        player.Click(UiManageableElementType.StoryModeButton);
        player.Click("Boosters");
        player.Click("BoostersWindow/attackBoosterBtn");
        var left = PlayerDataManager.GetBoosterProperties(BoosterType.AttackStory)[0].UsagesLeft;
        player.WaitUntil(() => player.SeesText(ShowCurrentBooster.FightsLeft(left)), what: "the booster's fights left");
        player.Run(0.5f);
        player.Picture("boosters-fights-left");
    }
}
