namespace Varnholt.Game.Battle;

/// <summary>Where a battle is fought, by which rules, and with which boosters.</summary>
public abstract class BattleStartParams(SceneId sceneID, BattleResultHandler resultHandler)
{
    public List<BoosterProperty> BoosterProfiles { get; set; } = [];

    /// <summary>Chooses the result rules and the panels.</summary>
    public BattleType Type { get; protected set; } = BattleType.Story;

    /// <summary>Chooses the spawn system.</summary>
    public BattleMode Mode { get; protected set; }

    public SceneId SceneID { get; } = sceneID;
    public int EnemiesCount { get; set; }
    public BattleResultHandler ResultHandler { get; } = resultHandler;

    public bool HasDoublePoints => BoostersOf(BoosterType.DoubleRewardInApps).Any();

    public IEnumerable<BoosterModel> BoostersOf(BoosterType kind) =>
        BoosterProfiles.Select(booster => booster.BoosterProfile?.BoosterModel).OfType<BoosterModel>().Where(model => model.BoosterType == kind);

    public BattleStartParams OverrideType(BattleType newType)
    {
        Type = newType;
        return this;
    }

    public BattleStartParams OverrideMode(BattleMode newMode)
    {
        Mode = newMode;
        return this;
    }
}
