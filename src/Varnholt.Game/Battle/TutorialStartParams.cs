namespace Varnholt.Game.Battle;

/// <summary>A tutorial fight, whose fighters the tutorial brings in itself.</summary>
public sealed class TutorialStartParams : BattleStartParams
{
    public TutorialStartParams(int customId, bool hasEnablePause) : base(SceneId.TutorialArena, new BattleResultHandler(0, 10, 0, 0))
    {
        (CustomId, HasEnablePause) = (customId, hasEnablePause);
        EnemiesCount = 1;
        Type = BattleType.Tutorial;
    }

    /// <summary>The tutorial profile to play, or -1.</summary>
    public int CustomId { get; }

    public bool HasEnablePause { get; }
}
