/*
 * Drives toasts and dialogs through MessagesManager, and with them a guild's request, a reward's
 * description, a burst of particles and the panel of a failed connection. The tests click the
 * controls and let the Host run frames or seconds, because layouts, lifetimes and waits move on
 * only as it runs. Toast and RenameDialogWith bring a toast or the rename dialog to a settled
 * state first. What was put up is then found on the Stage or through the manager's instance.
 */
using Varnholt.Content.Screens.Dialogs;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Guilds;
using Varnholt.Game.Ui.Toolkit.Dialogs.Subscriptions;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Content.Tests.Screens;

public class DialogTests : ContentTest
{
    [Fact]
    public void ADialogClearsToastsAndAnswersAPendingQuestionOnce()
    {
        var answers = new List<bool>();
        MessagesManager.ShowRemoveFriendPanel("Cassia", "1", (removed, _) => answers.Add(removed));
        MessagesManager.ShowOverlayMessageRed("no");
        // Neither the question about the friend nor the toast counts as an active dialog.
        Assert.False(MessagesManager.IsActiveDialog);

        MessagesManager.ShowSmallDialog("hello");
        Host.RunFrames();
        Assert.Empty(Stage.FindAll<OverlayMessage>());
        // The question may be answered only once on the way from the small dialog to the last
        // close; a second answer would make the list [false, false].
        MessagesManager.Back();
        MessagesManager.CloseDialogStatic();
        Assert.Equal([false], answers);
        Assert.False(MessagesManager.IsActiveDialog);
    }

    // A row of tabs where toasts first go, as a window under its title has, and a heading further down; a scroll bar there and a
    // column of tabs that fills the upper half of the window leave no clear place but the top, and so does a framed panel below the
    // tabs, across whose frame a lowered toast would stand.
    [Theory]
    [InlineData("empty", "rest")]
    [InlineData("tabs", "lower")]
    [InlineData("scroll bar", "top")]
    [InlineData("panel", "top")]
    public void AToastStaysBelowTheTitleUnlessItWouldHideAControlOrATextThere(string layout, string place)
    {
        // A first toast on the empty stage gives the resting place. It is destroyed so that the
        // next one finds its place with the layout already there.
        var resting = Toast();
        var restingPlace = resting.WorldRect;
        Stage.Destroy(resting);
        var tabs = Row(Tab("a", isOn: true), Tab("b"), Tab("c")).Sized(700, 56).AtTop(0, MessageScreens.ToastsTop);
        var heading = Heading("hud@layout@title").Sized(700, 40).AtTop(0, MessageScreens.ToastsTop + 60);
        var bar = Box(new Image { Color = Color.White }, new ScrollBar { Direction = UiAxis.Horizontal })
            .Sized(700, 12).AtTop(0, MessageScreens.ToastsTop + 20);
        // Eight rows of 56 are at least 448 high and start 40 below ToastsTop, so a toast finds no
        // gap to be lowered into.
        var column = Column(8, [.. Enumerable.Range(0, 8).Select(i => Row(Tab($"{i}"), Tab("b"), Tab("c")).Sized(700, 56))]).AtTop(0, MessageScreens.ToastsTop + 40);
        var panel = Box(new Image { Color = Color.White }).Sized(700, 500).AtTop(0, MessageScreens.ToastsTop + 60);
        Stage.Instantiate(Screen(0, layout switch
        {
            "tabs" => [tabs, heading],
            "scroll bar" => [bar, column],
            "panel" => [tabs, panel],
            _ => [],
        }));
        Host.RunFrames();

        var toast = Toast().WorldRect;
        // Together the two checks tell three outcomes apart: "rest" is the very same rectangle,
        // "top" lies wholly above it, and "lower" is neither, a toast that moved without rising
        // clear of its old place.
        Assert.Equal(place == "rest", toast == restingPlace);
        Assert.Equal(place == "top", toast.Min.Y > restingPlace.Max.Y);
        // The toast panel's own parts are left out, as the toast would overlap itself. Of the
        // labels only the heading counts, found by its key.
        var beneath = Stage.FindAll<Control>().Select(control => control.RectNode)
            .Concat(Stage.FindAll<Label>().Where(label => label.Key == "hud@layout@title").Select(label => label.RectNode))
            .Where(node => !node.IsSelfOrDescendantOf(Stage.FindAll<OverlayMessagePanel>()[0].Node));
        Assert.All(beneath, covered => Assert.False(covered.WorldRect.Overlaps(toast)));
    }

    // As the friends' list fills once the server answers, after the toast of the invitation sent came.
    [Fact]
    public void AToastMakesRoomForAControlThatComesBeneathItLater()
    {
        // Settled at its resting place before the row exists. The same toast has to move
        // afterwards; no new one is shown.
        var toast = Toast();
        var restingPlace = toast.WorldRect;
        Stage.Instantiate(Screen(0, Row(Tab("a", isOn: true), Tab("b"), Tab("c")).Sized(700, 56).AtTop(0, MessageScreens.ToastsTop)));
        Host.RunFrames();

        Assert.NotEqual(restingPlace, toast.WorldRect);
        var panel = Stage.FindAll<OverlayMessagePanel>()[0].Node;
        Assert.All(Stage.FindAll<Control>().Where(control => !control.Node.IsSelfOrDescendantOf(panel)),
            control => Assert.False(control.RectNode.WorldRect.Overlaps(toast.WorldRect)));
    }

    [Fact]
    public void AToastStaysAsItCameForItsWholeLifeAndThenGoes()
    {
        // Toast() is not used here, because it would spend a second of the toast's life before the
        // first look is taken.
        MessagesManager.ShowOverlayMessageRed("Error");
        Host.RunFrames();
        var toast = Stage.FindAll<OverlayMessage>()[^1];
        var look = Look();

        // The two runs end 0.1 seconds before and 0.1 seconds after the lifetime, not counting the
        // frames already run: a life of 3 seconds would be checked at 2.9 and at 3.1.
        Host.Run(toast.messageLifeTime - 0.1f);
        Assert.Equal(look, Look());
        Host.Run(0.2f);
        Assert.Empty(Stage.FindAll<OverlayMessage>());

        (Vector3, Color, Color) Look() => (toast.Node.LocalScale, toast.Require<Image>().Color, toast.text.Color);
    }

    // Shows one and lets its layout settle.
    RectNode Toast()
    {
        MessagesManager.ShowOverlayMessageRed("Error");
        Host.Run(1);
        return Stage.FindAll<OverlayMessage>()[^1].RectNode;
    }

    [Fact]
    public void RenamingWithoutALoginFailsInsteadOfSpinningAndThenGivesUp()
    {
        var dialog = RenameDialogWith("A name that is far too long");
        // Text set from code is cut to the limit too, so the name that gets sent has a valid
        // length and the failure comes from the missing login.
        Assert.Equal(dialog.maxSymbols, dialog.inputField.Text.Length);

        // Clicks once more than maxAttempts: with 3 attempts, four times. No frame runs in
        // between, so each failure must give the button back within the click itself, and the last
        // click closes the dialog.
        for (var attempt = 0; attempt <= dialog.maxAttempts; attempt++)
        {
            Assert.True(dialog.buttonOk.Node.IsActive);
            dialog.buttonOk.Click();
        }
        Assert.False(dialog.Node.IsActive);
    }

    [Fact]
    public void ABlankNameIsRefusedBeforeItIsSentCostsNoAttemptAndLeavesTheFieldToTypeIn()
    {
        var dialog = RenameDialogWith("    ");

        // As many clicks as close the dialog in the test above. Here it stays open, which shows
        // that a blank name uses up no attempt.
        for (var attempt = 0; attempt <= dialog.maxAttempts; attempt++)
        {
            // Moves the selection to the button, so that the focus found on the field at the end
            // must have been handed back by the refusal.
            UiPointer.Selected = dialog.buttonOk.Node;
            dialog.buttonOk.Click();
        }
        Host.RunFrames();

        Assert.True(dialog.Node.IsActive);
        Assert.True(dialog.inputField.IsFocused);
        Assert.All(Stage.FindAll<OverlayMessage>(), toast => Assert.Equal(XLocalization.Get("chat_nameParameterLength"), toast.text.Text));
    }

    RenameDialog RenameDialogWith(string name)
    {
        MessagesManager.ShowRenamePanelWithNoCallsOnBack();
        var dialog = MessagesManager.instance!.renamePanel;
        Host.RunFrames();
        dialog.inputField.Text = name;
        return dialog;
    }

    [Fact]
    public void AGuildAnswersAFailureAndASuccessInRed()
    {
        var guild = new GuildElement { _request = new Button() };
        Stage.Place(new RectNode().With(guild._request, guild));
        Host.RunFrames();

        // No agreeing backend is installed yet, so this request fails; the second click, after the
        // install, succeeds.
        guild._request.Click();
        Host.RunFrames(2);
        BackendClient.Install(new AgreesToEverything());
        guild._request.Click();
        Host.RunFrames(2);

        // One toast of each colour is put up for comparison. The guild's two toasts are told apart
        // by their text and must both wear the red one's sprite.
        MessagesManager.ShowOverlayMessageRed("red");
        MessagesManager.ShowOverlayMessageGreen("green");
        // ToDictionary throws on a repeated key, so two toasts with the same text would fail here.
        var toasts = Stage.FindAll<OverlayMessage>().ToDictionary(toast => toast.text.Text, toast => toast.Node.Get<Image>()!.Sprite);
        Assert.Equal(["error", "success", "red", "green"], toasts.Keys);
        Assert.Equal([toasts["red"], toasts["red"]], [toasts["error"], toasts["success"]]);
        Assert.NotEqual(toasts["red"], toasts["green"]);
        Logged.Clear();
    }

    [Fact]
    public void AReusedRewardCellDescribesItsNewReward()
    {
        Assert.Equal(XLocalization.Get("double@points"), Describe(new() { DoubleRating = true }));
        Assert.Equal(XLocalization.Get("doubleExpDescription@"), Describe(new() { DoubleKillExp = true }));

        // Called twice in a row, so a text left over from the first reward would show up for the
        // second.
        string Describe(SubscriptionRewardProperty reward)
        {
            var panel = MessagesManager.ShowReward(reward);
            Host.RunFrames();
            panel.GetInChildren<RewardElement>()!.actionButton.Click();
            return panel.description.descriptionText.Text;
        }
    }

    [Theory]
    [InlineData(10, 1280, 1000, 680)]
    [InlineData(10, 2560, 400, 1300)]
    [InlineData(25, 1280, 100, 200)]
    [InlineData(0, 1280, 1000, 680)]
    public void EveryParticleOfABurstLandsAndTheBurstGoes(int count, float windowWidth, float targetX, float targetY)
    {
        // Keeps the window at 16 to 9: a width of 1280 gives a height of 720, and 2560 gives 1440.
        App.ScreenSize = new(windowWidth, windowWidth * 9 / 16);
        var canvas = Stage.Place(Screen(0));
        Host.RunFrames();
        var (landed, finished) = (0f, 0);
        var burst = UiParticleController.SpawnBurst(canvas, [Skin.Circle], count, new(400, 200, 0), new(targetX, targetY, 0));
        burst.OnParticleLanded += share => landed = share;
        burst.OnFinished += () => finished++;

        // The variable is never set to null here: the comparison turns true once the burst is
        // destroyed, which must happen within 4 seconds.
        Assert.True(Host.RunUntil(() => burst == null, 4));
        // landed keeps the last share reported, which is 1 when the whole burst has come in. With
        // a count of 0 nothing lands and it stays 0, yet OnFinished still comes once.
        Assert.Equal((Math.Min(count, 1), 1), (landed, finished));
    }

    // A refused login reaches the handler as an exception, any later step's refusal as the error itself.
    [Theory]
    [InlineData(5, true)]
    [InlineData(5, false)]
    [InlineData(null, true)]
    public void AStartUpOnAFullServerIsTriedAgainOnlyOnceTheServerSaidItWouldAnswer(int? retryAfter, bool isLogin)
    {
        var tries = 0;
        var handler = new CloudSaverErrorHandler { CallConnectAgain = () => tries++ };
        var refusal = new BackendError(BackendError.Busy, "later") { RetryAfter = retryAfter is { } seconds ? TimeSpan.FromSeconds(seconds) : null };
        if (isLogin)
            handler.HandleException(new BackendException(refusal));
        else
            handler.HandlerPlayFabError(refusal);
        Host.RunFrames();
        var panel = Stage.FindAll<InternetErrorPanel>().Single(panel => panel.Node.IsActive);

        panel.button.Click();
        Host.Run(1);
        // One second after the click, a server that named 5 seconds has not been tried again,
        // while one that named no time has. The panel shows that it is loading in both cases.
        Assert.Equal((retryAfter is null ? 1 : 0, true), (tries, panel.Loading));
        // With 5 seconds named this makes 6 in all, past the wait; with none it adds nothing, and
        // the count must still be 1.
        Host.Run(retryAfter ?? 0);

        Assert.Equal(1, tries);
    }

    sealed class AgreesToEverything : IBackend
    {
        /// <summary>
        /// Succeeds only where a Done fits the reply type the request asks for; for another reply
        /// type it throws as if the server could not be reached.
        /// </summary>
        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default) =>
            new Done() is TReply done ? Task.FromResult(done) : throw BackendException.Unreachable();

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) => throw new NotSupportedException();

        public void Dispose() { }
    }
}
