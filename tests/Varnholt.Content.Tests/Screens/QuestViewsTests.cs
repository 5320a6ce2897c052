using Varnholt.Content.Screens.Quests;
using Varnholt.Game.Quests.Daily;
using Varnholt.Game.Quests.Daily.Views;
using Varnholt.Game.Quests.Daily.Window;

namespace Varnholt.Content.Tests.Screens;

/// <summary>The daily gifts, the change dialog, the free slot's countdown and the cards after a battle.</summary>
public sealed class QuestViewsTests : ServerTimeScreenTest
{
    static readonly DateTime Now = HeadlessHost.DefaultStart.DateTime;

    static Node WindowTemplate => Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.QuestsWindow));

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    public static TheoryData<int, double, string[]> GiftLooks => new()
    {
        { 1, 60, ["infoButton", "successGiftView", "textCard"] },
        { 2, 60, ["infoButton", "boxView", "textCard"] },
        { 3, 60, ["infoButton", "boxView"] },
        { 2, 300, ["boxView", "getRewardView"] },
    };

    /// <summary>With the first gift taken some minutes ago, each gift shows the parts of its state: taken, counting down, later, or due.</summary>
    [Theory]
    [MemberData(nameof(GiftLooks))]
    public void AGiftShowsThePartsOfItsState(int index, double minutesSinceTheFirst, string[] shown)
    {
        (Account.LastGiftIndex, Account.LastDailyGiftTime) = (1, Now.AddMinutes(-minutesSinceTheFirst));
        var gift = Gifts()[index - 1];
        Host.RunFrames();

        Assert.Equal(shown, Parts(gift).Where(part => part.View.IsActiveSelf).Select(part => part.Name));
        if (index == 1) Assert.Equal(("", gift.goldColor), (gift.textCard.Text, gift.textCard.Color));
    }

    /// <summary>
    /// The look is chosen once: a gift that falls due with the window open keeps its countdown, which stops at zero rather than going
    /// below it, and a "Take" left standing after the gift is taken grants nothing more.
    /// </summary>
    [Fact]
    public void AGiftKeepsItsLookWhileTheWindowStaysOpen()
    {
        (Account.LastGiftIndex, Account.LastDailyGiftTime) = (1, Now.AddMinutes(-239));
        var gifts = Gifts();
        Host.RunFrames();
        Assert.Equal(PlayerDataManager.FormatSecondsToString(60), gifts[1].textCard.Text);

        PlayerDataManager.GetServerTime = () => Now.AddMinutes(2);
        Host.Run(0.2f);
        Assert.Equal((PlayerDataManager.FormatSecondsToString(0), false), (gifts[1].textCard.Text, gifts[1].getRewardView.IsActiveSelf));

        Account.LastGiftIndex = 0;
        var due = Gifts()[0];
        Host.RunFrames();
        var gold = PlayerDataManager.GetCurrency(Currency.Gold);
        due.buttonRewards[0].Click();
        due.buttonRewards[0].Click();
        Host.RunFrames();

        Assert.Equal((gold + 500, 1), (PlayerDataManager.GetCurrency(Currency.Gold), Account.LastGiftIndex));
        Assert.True(due.getRewardView.IsActiveSelf, "the gift not drawn again after it was taken");
    }

    /// <summary>
    /// The dialog's buttons are bound when it is made, so that its close already works before it is first shown; afterwards a press calls
    /// what its last showing was given, once, however often it was shown.
    /// </summary>
    [Fact]
    public void TheChangeDialogCallsWhatItWasLastGivenOnce()
    {
        var dialog = Stage.Instantiate(WindowTemplate.GetInChildren<QuestPanel>(true)!.changeQuestPanel.Node).Require<ChangeQuestPanel>();
        dialog.Node.SetActive(true);
        Host.RunFrames();
        dialog.closeButton.Click();
        Assert.False(dialog.Node.IsActiveSelf, "closed before it was first shown");

        var quest = new Quest(EntityProfilesDb.GetProfiles<QuestProfile>().First(), QuestRewardType.Gold);
        var calls = new List<string>();
        dialog.Show(quest, () => calls.Add("first"), 0, () => calls.Add("first ad"));
        dialog.Show(quest, () => calls.Add("second"), 0, () => calls.Add("second ad"));
        Host.RunFrames();

        dialog.changeForFreeButton.Click();

        Assert.Equal(["second"], calls);
        Assert.False(dialog.Node.IsActiveSelf);
    }

    public static TheoryData<double, int> Countdowns => new() { { 90, 90 }, { -5, 0 }, { -3 * 3600 - 65, 0 } };

    /// <summary>The free slot counts down to the next quest, and stays at zero once that time has passed, until the quest comes.</summary>
    [Theory]
    [MemberData(nameof(Countdowns))]
    public void TheNextQuestIsCountedDownToZero(double secondsAhead, int shown)
    {
        Account.NextQuestTime = Now.AddSeconds(secondsAhead);
        var timer = Stage.Instantiate(WindowTemplate.GetInChildren<QuestPanel>(true)!.waitForQuestPrefab).GetInChildren<NextQuestTimer>()!;
        Host.RunFrames();

        Assert.Equal(PlayerDataManager.FormatSecondsToString(shown), timer.timerText.Text);
    }

    /// <summary>
    /// A second after the battle's end, each record that advanced gets a card for a moment, also one whose id names no quest, which
    /// shows no name and counts nothing; a record that took a new quest at 0 gets none.
    /// </summary>
    [Fact]
    public void EachAdvancedRecordGetsACardAfterTheBattle()
    {
        var quest = EntityProfilesDb.GetProfiles<QuestProfile>().First();
        var (advanced, unknown, changed) = (Record(quest.Id, 2), Record(99999, 0), Record(quest.Id, 3));
        Account.QuestDataProperties = [advanced, unknown, changed];
        Stage.Place(Screen(0, QuestScreens.ProgressAfterBattle()));
        Host.RunFrames();

        (advanced.Progress, unknown.Progress, changed.ProfileId, changed.Progress) = (5, 3, 99998, 0);
        StaticBattleGenerator.Finish(isPlayerAlive: false);
        Host.Run(0.9f);
        Assert.Empty(Stage.FindAll<QuestProgressChangedView>());

        Host.Run(0.2f);
        var cards = Stage.FindAll<QuestProgressChangedView>();
        Assert.Equal([quest.GetLocalizedName(), ""], cards.Select(card => card.questNameText.Text));
        Assert.NotEqual("", cards[0].questProgressText.Text);
        Assert.Equal(("", cards[1].easyQuestSprite), (cards[1].questProgressText.Text, cards[1].questDifficultyImage.Sprite));

        Host.Run(1.5f);
        Assert.Empty(Stage.FindAll<QuestProgressChangedView>());
    }

    /// <summary>A card for a quest that went from 2 to 5 counts 2, 3, 4 and 5 of the quest's maximum, and its bar ends at 5 of it.</summary>
    [Fact]
    public void ACardCountsFromTheOldProgressToTheNew()
    {
        var quest = EntityProfilesDb.GetProfiles<QuestProfile>().First(profile => profile.Model.MaxProgress > 5);
        var card = Stage.Instantiate(QuestScreens.ProgressAfterBattle().progressChangedViewPrefab, Stage.Place(Screen(0)));
        card.Init(quest);
        card.ShowProgressChange(2, 5);
        var counted = new List<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            Host.RunFrames();
            if (counted.LastOrDefault() != card.questProgressText.Text) counted.Add(card.questProgressText.Text);
        }

        Assert.Equal([.. Enumerable.Range(2, 4).Select(progress => $"{progress}/{quest.Model.MaxProgress}")], counted);
        Assert.Equal(5f / quest.Model.MaxProgress, card.questProgressImage.FillAmount, 4);
    }

    static QuestDataProperty Record(int profileId, int progress) => new() { ProfileId = profileId, Progress = progress };

    static List<DailyGiftElement> Gifts() =>
    [
        .. WindowTemplate.GetAllInChildren<DailyGiftElement>(true).Select(gift => Stage.Instantiate(gift.Node).Require<DailyGiftElement>()),
    ];

    static (string Name, Node View)[] Parts(DailyGiftElement gift) =>
    [
        ("infoButton", gift.infoButton.Node), ("goldView", gift.goldView), ("successGiftView", gift.successGiftView), ("boxView", gift.boxView),
        ("getRewardView", gift.getRewardView), ("textCard", gift.textCard.Node),
    ];
}
