/*
 * Checks how a tutorial resumes from its checkpoint, how its steps find or miss their button, how
 * an element is borrowed from a layout and returned, and where the message panel stands and opens.
 * Step tests first call Searched, which places a screen with the searcher on the stage, then
 * Start, which creates and starts a step looking for an OkButton. AddButton supplies that button
 * before or after the start, depending on the case. The layout and message tests build their own
 * nodes and run a layout pass or frames before they measure.
 */
using Varnholt.Game.Tutorial;
using Varnholt.Game.Tutorial.Steps;

namespace Varnholt.Game.Tests.Tutorial;

public sealed class TutorialTests : AccountTest
{
    /// <summary>
    /// A record is a tutorial and a step with a bar between. A missing, unreadable, negative or too
    /// large step gives no checkpoint, and so does 485, which is marked completed first.
    /// </summary>
    [Theory]
    [InlineData("487|4", 4)]
    [InlineData("", null)]
    [InlineData("487", null)]
    [InlineData("487|x", null)]
    [InlineData("487|-1", null)]
    [InlineData("487|900", null)]
    [InlineData("226|0", null)]
    [InlineData("485|1", null)]
    public void OnlyASoundCheckpointOfAnOpenTutorialIsResumed(string record, int? step)
    {
        PlayerDataManager.SetCompletedTutorial(485, true);
        Assert.Equal(step, MenuTutorialController.ReadCheckpoint(record)?.Step);
    }

    [Fact]
    public void AButtonThatAppearsLaterEndsTheWait()
    {
        var screen = Searched();
        var step = Start(new() { StepType = TutorialStepType.WaitForButtonBeActive });
        step.Update(1);
        Assert.False(step.Completed);

        // The button arrives after the step has started and updated once, so the step has to
        // search again on each Update.
        AddButton(screen);
        step.Update(1);
        Assert.True(step.Completed);
    }

    /// <summary>
    /// The columns are whether the button exists (then hidden), whether the step is optional, and
    /// its way out. A hidden button counts as missing: a way out of 9 jumps there, an optional step
    /// completes without a jump (-1), and with neither the step stays open. StartStep decides all
    /// this, as no Update runs.
    /// </summary>
    [Theory]
    [InlineData(false, false, 9, true, 9)]
    [InlineData(false, true, 9, true, -1)]
    [InlineData(true, false, 9, true, 9)]
    [InlineData(true, false, -1, false, -1)]
    public void AMissingOrHiddenButtonTakesTheOtherWayOut(bool exists, bool optional, int wayOut, bool completes, int goTo)
    {
        var screen = Searched();
        if (exists) AddButton(screen).SetActive(false);
        var step = (PushButtonTutorialStep)Start(new() { StepType = TutorialStepType.PushButton, Optional = optional, ExceptionalBehaviourStep = wayOut });
        Assert.Equal((completes, goTo), (step.Completed, step.GoToStep));
    }

    [Fact]
    public void AReviveStepWithoutItsButtonWaits()
    {
        Searched();
        var step = Start(new() { StepType = TutorialStepType.Resurrect });
        step.Update(1);
        Assert.False(step.Completed);
    }

    [Fact]
    public void ABorrowedElementKeepsItsPlaceAndGoesBackToIt()
    {
        var (screen, fade) = (Searched(), new RectNode());
        var (row, first, middle, last) = (new RectNode().With(new LinearLayout()), Cell(), Cell(), Cell());
        screen.With(row.With(first, middle, last), fade);
        var ui = screen.Add(new TutorialUi { elementContainer = fade });
        row.LayOutNow();
        // Measured after a layout pass, since the cells have no places before it.
        var places = (middle.WorldRect, last.WorldRect);

        ui.BorrowElement(middle);
        // This pass would close the gap and shift the last cell if nothing held the borrowed
        // cell's place in the row.
        row.LayOutNow();
        Assert.Same(fade, middle.Parent);
        Assert.Equal(places, (middle.WorldRect, last.WorldRect));

        ui.ReturnElement();
        // Returning a second time must change nothing. The row then holds exactly its three cells,
        // so whatever kept the place is gone too.
        ui.ReturnElement();
        Assert.Equal([first, middle, last], row.Children);
        Assert.Equal(places, (middle.WorldRect, last.WorldRect));

        static RectNode Cell() => new RectNode().With(new LayoutElement { MinWidth = 80, MinHeight = 40 });
    }

    [Fact]
    public void TheMessageMovesAsideOnlyWhileSomethingToKeepInViewLiesUnderItsPlace()
    {
        var (home, aside) = (new RectNode { SizeDelta = new(540, 128) }, new RectNode { SizeDelta = new(540, 128), AnchoredPosition = new(0, 300) });
        var (label, button) = (new Label(), new RectNode().Add(new Button()));
        var message = new RectNode().Add(new MessagePanelController { messageText = label, showMessageButton = button });
        home.With(message.Node.With(label), button);
        // Home reaches 270 to the right of the shared centre and the picture begins at 500 - 160 =
        // 340, so they do not touch. Moved to the centre, the picture covers home but reaches only
        // 180 up, while aside begins at 300 - 64 = 236.
        var picture = new RectNode { SizeDelta = new(320, 360), AnchoredPosition = new(500, 0) }.With(new KeptInView());
        Stage.Place(new RectNode().With(new Canvas(), home, aside, picture, new MessagePlacement { messagePanel = message, home = home, aside = aside }));

        Host.RunFrames();
        Assert.Same(home, message.Node.Parent);

        picture.AnchoredPosition = Vector2.Zero;
        Host.RunFrames();
        Assert.Equal((aside, aside), (message.Node.Parent, button.Node.Parent));

        // A hidden picture no longer counts, so the message and its button go home together.
        picture.SetActive(false);
        Host.RunFrames();
        Assert.Equal((home, home), (message.Node.Parent, button.Node.Parent));
    }

    /// <summary>A fight's tip is asked for on every frame that the player takes a hit unguarded, also while the message reopens.</summary>
    [Fact]
    public void AMessageAskedForOnEveryFrameStillOpensWithItsWords()
    {
        var (label, button) = (new Label(), new RectNode().Add(new Button()));
        var message = new RectNode().Add(new MessagePanelController { messageText = label, showMessageButton = button });
        (message.minPanelSize, message.maxPanelSize) = (new(52, 46), new(640, 92));
        Stage.Place(new RectNode().With(new Canvas(), message.Node.With(new RectNode().With(label)), button));

        message.ShowMessage("lesson@blockReminder");
        // Long enough for the message to open, stay and fold away by itself.
        Host.Run(12);
        Assert.True(button.Node.IsActive && !message.Node.IsActive, "the message folds into its button");

        button.Click();
        // If each request started the opening again, the panel would never reach its full 640 by
        // 92 within these 90 frames.
        for (var frame = 0; frame < 90; frame++)
        {
            message.ShowMessage("lesson@blockReminder");
            Host.RunFrames();
        }
        Assert.Equal((new Vector2(640, 92), true), (message.Node.RectNode.SizeDelta, label.Node.IsActive));
        Assert.Equal(XLocalization.Get("lesson@blockReminder"), label.Text);
    }

    /// <summary>
    /// Steps find their buttons through the searcher, so it must be on the stage before a step
    /// starts. The screen is returned so that buttons can be added under it.
    /// </summary>
    static RectNode Searched()
    {
        var screen = new RectNode();
        Stage.Place(screen.With(new Canvas(), new UiManageableElementSearcher { panelContainer = screen }));
        return screen;
    }

    /// <summary>
    /// The type must match the one that Start writes into every definition, or the step would not
    /// find the button.
    /// </summary>
    static Node AddButton(Node screen) => screen.AddChild(new RectNode().With(new Button(), new UiManageableElement { Type = UiManageableElementType.OkButton }));

    /// <summary>
    /// Changes the definition it is given. The step comes back already started, so a test can read
    /// an outcome that was settled at the start.
    /// </summary>
    static TutorialStep Start(TutorialStepProperty definition)
    {
        definition.ManageableElementType = UiManageableElementType.OkButton;
        var step = TutorialStepFactory.Create(definition);
        step.StartStep();
        return step;
    }
}
