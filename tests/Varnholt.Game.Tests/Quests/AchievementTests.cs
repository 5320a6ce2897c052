/*
 * Checks how achievement progress is stored per account, how quests are ranked, and what a quest
 * card and the quest list show. Most tests build a quest with Achievement or Started, move it with
 * progress and claims, then hand it to a card made by Card and read the card's nodes. The account
 * test works on a bare QuestData instead, and reaches the store through LogIn, whose Logins
 * backend answers the login request alone. Steps have to be claimed in order from the first,
 * because the cards and the ranking look for the earliest unclaimed one.
 */
using Varnholt.Game.Online;
using Varnholt.Game.Quests.Achievements;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Tests.Quests;

public sealed class AchievementTests : EngineTest
{
    /// <summary>
    /// Each block runs with fresh statics, so what a later block reads can only have come from the
    /// stored preferences. The 3 saved under the bare key goes to A, who logs in first; B then
    /// finds 0 and not 3.
    /// </summary>
    [Fact]
    public void EachAccountOnTheComputerKeepsItsOwnSteps()
    {
        // Kept before accounts were told apart, so it belongs to whoever played here then.
        Preferences.SetFloat("slayer0Progress", 3);

        FreshStatics.Run(static () =>
        {
            LogIn("A");
            var step = Step();
            Assert.Equal(3, step.increasedProgress);
            // The step finishes at 5, so this progress makes its reward ready and the claim on the
            // next line can go through.
            step.SetProgress(5);
            step.CollectReward(_ => { });
        });
        FreshStatics.Run(static () =>
        {
            LogIn("B");
            Assert.Equal((0, QuestProgressionType.notStarted), (Step().increasedProgress, Step().progressStatus));
            // B writes a progress of its own, so the last block would read 1 instead of 5 if both
            // accounts shared a key.
            Step().SetProgress(1);
        });
        FreshStatics.Run(static () =>
        {
            LogIn("A");
            Assert.Equal((5, QuestProgressionType.rewardCollected), (Step().increasedProgress, Step().progressStatus));
        });
    }

    [Fact]
    public void TheListPutsWaitingClaimsFirstThenTheClaimedThenTheRestByTheShareOfTheirStep()
    {
        // Damage counts also before its quest starts, and that quest still counts as not begun.
        var fresh = Achievement("fresh", 10);
        fresh.IncreaseProgress(4);
        var half = Started("half", 10);
        half.IncreaseProgress(5);
        // 12 passes the first finish of 10 and nobody claims it, so the quest ranks at 1 although
        // its second step is unfinished.
        var waiting = Started("waiting", 10, 20);
        waiting.IncreaseProgress(12);
        var claimed = Started("claimed", 10);
        claimed.IncreaseProgress(10);
        claimed.Data[0].CollectReward(_ => { });

        // A claimed quest gives 0.999, just under a waiting one and above an ordinary share such
        // as 5/10. The fresh quest gives 0 and not 0.4, since it was never activated.
        Assert.Equal([1, 0.999f, 0.5f, 0], new[] { waiting, claimed, half, fresh }.Select(QuestList.GetQuestCompletion));
    }

    [Fact]
    public void ACardCountsTheWholeProgressOfItsStepAsItStands()
    {
        var quest = Started("heavyHand", 100, 1000);
        // Progress is a running total that a claim does not reset. The same 164.5 stands first
        // against 100, uncut though it is over, and after the claim against 1000.
        quest.IncreaseProgress(164.5f);
        var card = Card();

        card.SetQuest(quest);
        Assert.Equal("164.5/100", card.ProgressText.Text);
        quest.Data[0].CollectReward(_ => { });
        card.SetQuest(quest);
        Assert.Equal("164.5/1000", card.ProgressText.Text);
    }

    /// <summary>Fewer than five steps show no stars and the starless background; five show a star each, lit for the claimed.</summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ACardShowsStarsOnlyForFiveStepsOrMore(int steps, bool starred)
    {
        // The finishes are 1, 2, 3 and so on, so a progress of 1 completes the first step alone
        // and its claim lights one star.
        var quest = Started("slayer", [.. Enumerable.Range(1, steps)]);
        quest.IncreaseProgress(1);
        quest.Data[0].CollectReward(_ => { });
        var card = Card();
        // Read before SetQuest, which replaces the sprite on a card with fewer than five steps.
        var background = card.Require<Image>().Sprite;

        card.SetQuest(quest);

        Assert.Equal(starred ? background : card.StarlessBackground, card.Require<Image>().Sprite);
        Assert.All(card.Stars, star => Assert.Equal(starred, star.Node.IsActiveSelf));
        if (starred) Assert.Equal([card.ActiveStar, .. Enumerable.Repeat(card.InactiveStar, 4)], card.Stars.Select(star => star.Sprite));
    }

    /// <summary>
    /// A waiting reward is offered by the first step that waits, on a card whose own button is then interactable; without one the card shows
    /// the reward of the step under way, and a card whose steps are all claimed shows none.
    /// </summary>
    [Theory]
    [InlineData(12, 0, true, "100")]
    [InlineData(25, 0, true, "100")]
    [InlineData(5, 0, false, "100")]
    [InlineData(12, 1, false, "200")]
    [InlineData(30, 3, false, null)]
    public void ACardOffersTheFirstWaitingRewardElseShowsTheOneUnderWay(int progress, int claimed, bool isWaiting, string? amount)
    {
        // The rewards are 100, 200 and 300. A progress of 25 finishes two steps and still offers
        // 100, the earlier one; 12 with one claim leaves the second step under way at 12/20 and
        // shows 200 without offering it.
        var quest = Started("slayer", 10, 20, 30);
        quest.IncreaseProgress(progress);
        foreach (var step in quest.Data.Take(claimed)) step.CollectReward(_ => { });
        var card = Card();

        card.SetQuest(quest);

        Assert.Equal((isWaiting, isWaiting), (card.RewardButton.IsActiveSelf, card.Require<Button>().IsInteractable));
        Assert.Equal(amount != null, card.RewardBlock.IsActiveSelf);
        if (amount != null) Assert.Equal(amount, card.amountTexts[0].Text);
    }

    [Fact]
    public void TheListIsBuiltAnewAtOnceOnEveryEventOfAQuest()
    {
        var quest = new Node("slayer").Add(new Quest { id = "slayer", isTutorial = true, questConstantDatas = [new(10, new(100)), new(20, new(200))] });
        Stage.Create("quests").With(quest.Node).Add(new QuestSystem());
        var list = Stage.Create("list").Add(new QuestList { ButtonPrefab = Card() });
        // Looks the card up afresh on each call, because a rebuild may replace it. Single also
        // fails if an old card stays active beside the new one.
        QuestButton Shown() => Assert.Single(list.Node.Children, card => card.IsActiveSelf).Require<QuestButton>();

        quest.SetProgress(12);
        // No frame runs between the event and this check, so the list has to rebuild inside the
        // event itself.
        Assert.True(Shown().RewardButton.IsActiveSelf);
        quest.Data[0].CollectReward(_ => { });
        Assert.Equal(("12/20", false), (Shown().ProgressText.Text, Shown().RewardButton.IsActiveSelf));

        // The last step is heard finishing before it turns to wait for its claim, so the claim comes with the next event.
        quest.SetProgress(20);
        Assert.False(Shown().RewardButton.IsActiveSelf);
        // Frames alone change nothing here: the list rebuilds on quest events and does not poll
        // the quest.
        Host.RunFrames(2);
        Assert.False(Shown().RewardButton.IsActiveSelf);
    }

    /// <summary>
    /// Builds a card by hand with a separate node for each part, so that a test can read the active
    /// state of each. The Image and Button on the card's own node are the background and the press
    /// area that the tests reach with Require.
    /// </summary>
    static QuestButton Card() => new RectNode().With(new Image { Sprite = Blank() }, new Button()).Add(new QuestButton
    {
        Icon = new RectNode().Add(new Image()),
        Title = new RectNode().Add(new Label()),
        Description = new RectNode().Add(new Label()),
        ProgressText = new RectNode().Add(new Label()),
        ProgressBar = new RectNode().Add(new Image()),
        RewardButton = new RectNode(),
        RewardBlock = new RectNode(),
        CompletedIcon = new RectNode(),
        applyButton = new RectNode().Add(new Button()),
        Stars = [.. Enumerable.Range(0, 5).Select(_ => new RectNode().Add(new Image()))],
        ActiveStar = Blank(),
        InactiveStar = Blank(),
        StarlessBackground = Blank(),
        amountTexts = [new RectNode().Add(new Label())],
    });

    /// <summary>
    /// A sprite that draws nothing; the tests ask which sprite a card holds, not how it looks.
    /// </summary>
    static VectorSprite Blank() => new(Vector2.One, _ => { });

    /// <summary>
    /// Makes one step per finish, with rewards of 100, 200, 300 in order. The node stays off the
    /// stage, so Init is called directly, and the quest is left not activated.
    /// </summary>
    static Quest Achievement(string id, params int[] finishes)
    {
        var quest = new Node(id).Add(new Quest { id = id, questConstantDatas = [.. finishes.Select((finish, index) => new ConstantQuestDataPart(finish, new(100 * (index + 1))))] });
        quest.Init();
        return quest;
    }

    static Quest Started(string id, params int[] finishes)
    {
        var quest = Achievement(id, finishes);
        quest.Activate();
        return quest;
    }

    /// <summary>
    /// Load reads the progress of the account logged in, so LogIn has to come first. Each call
    /// makes a new object, so two calls in a row share only what was stored.
    /// </summary>
    static QuestData Step()
    {
        var step = new QuestData("slayer0", 0, 5, new(150));
        step.Load();
        return step;
    }

    /// <summary>
    /// The login ends over the following frames, hence the two frames before the check. The host is
    /// taken from the current loop because this runs inside static blocks with statics of their
    /// own.
    /// </summary>
    static void LogIn(string playerId)
    {
        BackendClient.Install(new Logins(playerId));
        CloudSaver.Instance.Login(CloudSaveType.AndroidDeviceId);
        ((HeadlessHost)GameLoop.Current.Host).RunFrames(2);
        Assert.Equal(playerId, CloudSaver.PlayFabId);
    }

    /// <summary>Lets one player in, and answers nothing else.</summary>
    sealed class Logins(string playerId) : IBackend
    {
        /// <summary>
        /// Both tests must pass: the reply has the type the caller expects, and the request is the
        /// LogIn request type, not the method of that name. The method is not async, so a refusal
        /// is thrown at the call itself and not through the returned task.
        /// </summary>
        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default) =>
            new BackendLoginResult(playerId, new(playerId, BackendEntityKey.PlayerType), "token") is TReply reply && request is LogIn
                ? Task.FromResult(reply)
                : throw BackendException.Unreachable();

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) => throw new NotSupportedException();

        public void Dispose() { }
    }
}
