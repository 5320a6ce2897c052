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

    /// <summary>The dialog's buttons call what its last showing was given, once a press, however often it was shown.</summary>
    [Fact]
    public void TheChangeDialogCallsWhatItWasLastGivenOnce()
    {
        var dialog = Stage.Instantiate(WindowTemplate.GetInChildren<QuestPanel>(true)!.changeQuestPanel.Node).Require<ChangeQuestPanel>();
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
}
