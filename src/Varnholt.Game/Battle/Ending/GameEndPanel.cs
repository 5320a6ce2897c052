namespace Varnholt.Game.Battle.Ending;

/// <summary>An end panel, which brings in its banner, its frame, and then the figures and buttons of the battle's type.</summary>
public abstract class GameEndPanel : Component
{
    public LtAnimation panelMoveAnimation = null!;
    public LtAnimation panelResizeAnimation = null!;
    public List<EndBlock> blocks = [];

    /// <summary>In seconds of slowed time before the panel comes in; also the share of the banner's move at which the frame follows it.</summary>
    public float delay = 1;

    protected static BattleType BattleType => StaticBattleGenerator.LastResult!.StartParams.Type;

    /// <summary>Whether everything that the battle's type brings in has come.</summary>
    public bool HasComeIn { get; private set; }

    protected override void WhenCreated()
    {
        foreach (var block in blocks) block.stats.Node.SetActive(block.type == BattleType);
        if (blocks.Find(block => block.type == BattleType) is not { } chosen)
        {
            // With nothing of the battle's to hold, the frame stays rolled up behind the banner rather than standing empty.
            panelResizeAnimation.SetPose(0);
            ComeIn();
            return;
        }
        if (chosen.isNarrow) NarrowFrame();

        switch (BattleType)
        {
            // The tutorial points at the panel's widgets, which must be in place at once.
            case BattleType.Tutorial:
                foreach (var animation in new[] { panelMoveAnimation, panelResizeAnimation, chosen.stats }) animation.SetPose(1);
                ComeIn();
                break;
            case BattleType.WaveEventFight:
                chosen.buttons.SetPose(0);
                CallAfter(delay, () => PlayLast(chosen.buttons));
                break;
            default:
                foreach (var animation in new[] { panelMoveAnimation, panelResizeAnimation, chosen.stats, chosen.buttons }) animation.SetPose(0);
                CallAfter(delay, () =>
                {
                    if (chosen.isNarrow) FitFrameHeight(chosen);
                    PlayAnimation(chosen);
                });
                break;
        }
    }

    /// <summary>
    /// A wave event's figures are in from the start, so a narrow frame around them takes its size before the first frame, once the
    /// figures that the battle leaves out have hidden themselves.
    /// </summary>
    protected override void WhenStarted()
    {
        if (BattleType != BattleType.WaveEventFight || blocks.Find(block => block.type == BattleType) is not { isNarrow: true } chosen)
            return;
        FitFrameHeight(chosen);
        panelResizeAnimation.SetPose(1);
    }

    // Links go on after the move has begun, since some moves forget theirs when played. The frame keeps its pose until the move reaches it.
    void PlayAnimation(EndBlock block) => panelMoveAnimation.Play()
        .ThenPlayFromKeyPoint(panelResizeAnimation, delay, -1).ThenPlay(block.stats).Then(() => PlayLast(block.buttons));

    // An instant animation ends within its play, and some that a tween drives forget a link made before it: so both, of which the first counts.
    void PlayLast(LtAnimation last)
    {
        last.Then(ComeIn);
        last.Play().Then(ComeIn);
    }

    void ComeIn() => HasComeIn = true;

    /// <summary>Keeps the frame as narrow as the banner that it unrolls from, around figures that have no prize beside them.</summary>
    public void NarrowFrame()
    {
        if (panelResizeAnimation is not RectSizeAnimation unrolling)
            return;
        unrolling.endSize.X = unrolling.startSize.X;
        // A frame that has come in already takes its new width at once; one still to come unrolls to it.
        if (HasComeIn) unrolling.SetPose(1);
    }

    void FitFrameHeight(EndBlock block)
    {
        var figures = block.stats.Node.RectNode;
        if (FitFrameHeight(figures, block.buttons.Node.RectNode) is var spare and > 0) figures.SizeDelta -= new Vector2(0, spare);
    }

    /// <summary>
    /// Lowers the frame only as far as the figures that stand alone in it reach, as those that the battle leaves out take no room, and
    /// brings the buttons up with its lower edge. Gives the height taken off.
    /// </summary>
    public float FitFrameHeight(RectNode figures, RectNode buttons)
    {
        var lines = figures.Children.OfType<RectNode>().Where(line => line.IsActiveSelf).ToList();
        if (panelResizeAnimation is not RectSizeAnimation unrolling || lines.Count == 0)
            return 0;
        figures.LayOutNow();
        var gap = figures.Get<LinearLayout>()?.Spacing ?? 0;
        var spare = figures.Size.Y - lines.Sum(line => line.Size.Y) - gap * (lines.Count - 1);
        if (spare <= 0)
            return 0;
        unrolling.endSize.Y -= spare;
        buttons.AnchoredPosition += new Vector2(0, spare);
        // A frame that has come in already takes its new height at once.
        if (HasComeIn) unrolling.SetPose(1);
        return spare;
    }
}

/// <summary>What an end panel shows for one type of battle, each part by the animation that brings it in.</summary>
public sealed class EndBlock
{
    public BattleType type;
    public LtAnimation stats = null!;
    public LtAnimation buttons = null!;

    /// <summary>Whether the figures stand alone, with no prize beside them, in a frame no wider than the banner.</summary>
    public bool isNarrow;
}

/// <summary>The panel of a lost battle.</summary>
public sealed class GamePanelFail : GameEndPanel;

/// <summary>The panel of a won battle, and of a tournament fight however it ended.</summary>
public sealed class GamePanelVictory : GameEndPanel
{
    const string BattleEndKey = "Tournament@window@end";

    /// <summary>Italian says the end of a fight in longer words.</summary>
    const float ItalianFontSize = 35;

    public Label victoryText = null!;
    public Label exclamationPointText = null!;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (BattleType != BattleType.BattleRoyal) return;
        victoryText.Key = BattleEndKey;
        if (Languages.GetCurrentLanguage() == Language.Italian) victoryText.FontSize = ItalianFontSize;
        exclamationPointText.Node.SetActive(false);
    }
}
