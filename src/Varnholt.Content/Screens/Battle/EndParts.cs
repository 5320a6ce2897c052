using Varnholt.Content.Screens.Store;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Payouts;
using Varnholt.Game.Battle.Results;
using Varnholt.Game.Ui.Store.Reveal;
using static Varnholt.Game.Data.Tutorials.UiManageablePanelType;

namespace Varnholt.Content.Screens.Battle;

/// <summary>What the end panels are made of: a crest over a frame, with figures on its left, a prize on its right and buttons below.</summary>
static class EndParts
{
    const float HalfWidth = 360;
    const float InnerHeight = 280;
    const float PanelWidth = 820;
    const float FrameHeight = 360;
    const float CrestHeight = 212;

    public static UiManageablePanelType[] ToArena => [MainMenu, BattleModesWindow, Arena];
    public static UiManageablePanelType[] ToArchers => [MainMenu, BattleModesWindow, ArcherWindow];
    public static UiManageablePanelType[] ToWaves => [.. ToEvents, WaveEventWindow];
    public static UiManageablePanelType[] ToEvents => [MainMenu, EventsWindow];

    /// <summary>
    /// Where a panel's reward windows open: a layer of their own above the experience and quest bars, which stay over the panel,
    /// so that a chest's cards and buttons are not covered.
    /// </summary>
    public static RectNode Windows() => Box().Fill().Plus(new Canvas { SortOrder = Layer.BattlePanels + 1, OverridesSorting = true });

    public static RectNode Gloom(Color tint, float darkness = 0.6f) =>
        Box(Solid(tint.WithAlpha(darkness)), Overlay(Skin.Vignette, Theme.Ink));

    public static RectNode Banner(Tone tone, params SceneObject[] words) =>
        Row(0, words).Padded(new Insets(72, 6, 72, 20)).High(84).AtLeast(520).Skinned(Skin.Ribbon(tone), takesPointer: false);

    public static RectNode Layout(GameEndPanel panel, RectNode crest, params SceneObject[] halves)
    {
        var frame = Box().Skinned(Skin.Frame).AlongTop(FrameHeight);
        var body = Box([frame, .. halves]).Sized(PanelWidth, 448).AtCenter(0, -84);
        panel.panelMoveAnimation = crest.Sized(PanelWidth, 236).AtCenter(0, CrestHeight).Add(Dropping(crest));
        panel.panelResizeAnimation = frame.Add(Unrolling(frame));
        return Box(body, crest);
    }

    /// <summary>The crest falls from above the screen onto the frame, and gives a little as it lands.</summary>
    static PositionChangeAnimation Dropping(RectNode crest) => new()
    {
        animatedObject = crest,
        startPosition = new(0, CrestHeight + 460),
        endPosition = new(0, CrestHeight),
        yPositionChangeCurve = Curve.Smooth((0, 0), (0.6f, 1.05f), (0.8f, 0.985f), (1, 1)),
        duration = 0.45f,
        ignoreTimeScale = true,
    };

    /// <summary>The frame spreads out from behind the banner, first to its width and then down to its full height.</summary>
    static RectSizeAnimation Unrolling(RectNode frame) => new()
    {
        animatedObject = frame,
        startSize = new(520 - PanelWidth, 0),
        endSize = new(0, FrameHeight),
        xSizeCurve = Curve.Smooth((0, 0), (0.45f, 1)),
        ySizeCurve = Curve.Smooth((0.15f, 0), (1, 1)),
        duration = 0.4f,
        ignoreTimeScale = true,
    };

    /// <summary>
    /// Registers the two halves of one battle type with the panel, and returns the one that <see cref="ExitBtnsContainer"/> shows.
    /// Figures without a prize beside them stand in the middle of a frame as narrow as the banner.
    /// </summary>
    public static RectNode Block(GameEndPanel panel, Node statsParent, BattleType type, SceneObject?[] stats, SceneObject group, bool alone = false)
    {
        var column = Column(8, stats).Sized(HalfWidth, InnerHeight);
        var figures = statsParent.AddChild((alone ? column.AtTop(0, 52) : column.AtTopLeft(40, 52)).Hidden());
        var rest = group.Hidden().Outer;
        panel.blocks.Add(new() { type = type, stats = figures.Add(InTurn(stats)), buttons = rest.Require<SimpleChainAnimation>(), isNarrow = alone });
        return rest;
    }

    /// <summary>Each figure springs up a little after the one above it began; one that is not shown takes no turn.</summary>
    static ChainAnimation InTurn(SceneObject?[] lines) => new()
    {
        ignoreDisabled = true,
        settings = [.. lines.OfType<SceneObject>().Select(line => new ChainAnimation.ChainPartSettings(line.Outer.Add(Motions.Pop(0.25f)), timeNormalized: 0.4f))],
    };

    /// <summary>A prize and a row of buttons, which spring up one after the other a moment after the figures are all in.</summary>
    public static RectNode Group(RectNode prize, params SceneObject[] buttons) => Arranged(prize.Sized(HalfWidth, InnerHeight).AtTopRight(40, 52), buttons);

    /// <summary>Figures and a prize that a win may not pay, side by side in one row: while the prize is hidden the figures stand in the middle.</summary>
    public static RectNode SharedGroup(RectNode figures, RectNode prize, params SceneObject[] buttons) => Arranged(
        Row(0, figures.Sized(HalfWidth, InnerHeight), prize.Sized(HalfWidth, InnerHeight)).Sized(PanelWidth - 80, InnerHeight).AtTop(0, 52), buttons);

    static RectNode Arranged(RectNode prize, SceneObject[] buttons)
    {
        var group = Box(prize, Row(16, buttons).High(64).AtBottom());
        group.Add(new SimpleChainAnimation
        {
            chain = [group.Add(new DoNothingAnimation { duration = 0.12f }), prize.Add(Motions.Pop(0.3f)), .. buttons.Select(button => button.Outer.Add(Motions.Pop(0.22f)))],
            ignoreTimeScale = true,
        });
        return group;
    }

    /// <summary>A row of buttons alone, which spring up one after the other a moment after the figures are all in.</summary>
    public static RectNode Buttons(params SceneObject[] buttons)
    {
        var group = Box(Row(16, buttons).High(64).AtBottom());
        group.Add(new SimpleChainAnimation
        {
            chain = [group.Add(new DoNothingAnimation { duration = 0.12f }), .. buttons.Select(button => button.Outer.Add(Motions.Pop(0.22f)))],
            ignoreTimeScale = true,
        });
        return group;
    }

    public static Button Continue(string key = "continue") => Button(key, Tone.Primary).Sized(250, 64).Keys(Key.Enter).Named("Continue");

    public static Button ToMenu(params UiManageablePanelType[] windows) => Continue().Plus(new ResultBtnToMainMenu { _preloadedPanels = windows });

    public static Button AdButton(params SceneObject[] gain) => Button(Tone.Info, [Icon("ad", 40), .. gain]).Sized(250, 64);

    public static RectNode Line(string icon, string key, params SceneObject[] values) =>
        ListRow([Icon(icon, 34), Text(key).AlignLeft(), .. values]).AtLeast(0, 52);

    public static Label Figure() => Number().Pt(24);

    /// <summary>A picture in a still glow.</summary>
    public static RectNode Spotlight(SceneObject picture) => Box(Glow(240), picture.AtCenter()).Wide().Tall();

    public static Image Stirring(Image chest)
    {
        var shake = new RotateAnimation
        {
            animatedObject = chest.Node,
            rotationCurve = Curve.Smooth((0, 0), (0.2f, 7), (0.45f, -6), (0.7f, 3), (1, 0)),
            duration = 0.6f,
            ignoreTimeScale = true,
            playOnEnable = false,
        };
        return chest.Plus(shake, new RotateAnimationLauncher { chestAnimation = shake, animationRandomDelay = new(0.4f, 0.9f) });
    }

    public static ResultScoreShower Kills() =>
        Make<ResultScoreShower>(s => Line("skull", "result@kills", Figure().Set(s.killScoreTexts.Add)));

    public static ResultExperienceShower Experience() =>
        Make<ResultExperienceShower>(s => Line("experience", "result@experience", s.expScoreText = Figure().Tinted(Theme.Good)));

    public static RectNode Change(Label before, Label after) => Row(6, before.Tinted(Theme.Muted), Icon("forward", 22), after);

    /// <summary>The wave event's way back, and its prize when the fight has ended the run, paid by a place of its own that hides as it starts.</summary>
    public static RectNode WaveButtons(Node windows)
    {
        var group = Buttons(ToMenu(ToWaves));
        var payer = new ShowRewardWaveEvent
        {
            openRewardWindowPrefab = RevealScreen.Template.Require<OpenRewardWindow>(),
            rewardWindowContainer = windows,
            preLoadedPanels = ToEvents,
        };
        group.AddChild(Box().Plus(payer));
        return group;
    }

    public static RectNode FriendButtons() => Buttons(Continue().Plus(new ResultBtnNext()));
}
