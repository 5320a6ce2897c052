namespace Varnholt.Game.Battle.Ending;

/// <summary>An end panel, which brings in its banner, its frame, and then the figures and buttons of the battle's type.</summary>
public abstract class GameEndPanel : Component
{
    const float FrameKeyPoint = 0.6f;

    public LtAnimation panelMoveAnimation = null!;
    public LtAnimation panelResizeAnimation = null!;
    public List<EndBlock> blocks = [];

    /// <summary>In seconds of slowed time.</summary>
    public float delay = 1;

    protected static BattleType BattleType => StaticBattleGenerator.LastResult!.StartParams.Type;

    protected override void WhenCreated()
    {
        foreach (var block in blocks) block.stats.Node.SetActive(block.type == BattleType);

        // The tutorial points at the panel's widgets, which must be in place at once.
        if (BattleType == BattleType.Tutorial || blocks.Find(block => block.type == BattleType) is not { } chosen) return;
        chosen.buttons.SetPose(0);
        if (BattleType == BattleType.WaveEventFight) CallAfter(delay, () => chosen.buttons.Play());
        else PlayAnimation(chosen);
    }

    void PlayAnimation(EndBlock block)
    {
        panelMoveAnimation.SetPose(0).ThenPlayFromKeyPoint(panelResizeAnimation, FrameKeyPoint).ThenPlay(block.stats).ThenPlay(block.buttons);
        CallAfter(delay, () => panelMoveAnimation.Play());
    }
}

/// <summary>What an end panel shows for one type of battle, each part by the animation that brings it in.</summary>
public sealed class EndBlock
{
    public BattleType type;
    public LtAnimation stats = null!;
    public LtAnimation buttons = null!;
}

/// <summary>The panel of a lost battle.</summary>
public sealed class GamePanelFail : GameEndPanel;

/// <summary>The panel of a won battle, and of a tournament fight however it ended.</summary>
public sealed class GamePanelVictory : GameEndPanel
{
    const string BattleEndKey = "Tournament@window@end";

    public Label victoryText = null!;
    public Label exclamationPointText = null!;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (BattleType != BattleType.BattleRoyal) return;
        victoryText.Key = BattleEndKey;
        exclamationPointText.Node.SetActive(false);
    }
}
