namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>The marker of one kind of booster, shown in the story and arena fights that it is active for.</summary>
public sealed class BoosterView : Component
{
    public BoosterType boosterType;

    protected override void WhenStarted() => Node.SetActive(
        StaticBattleGenerator.CurrentBattleParams.Type is BattleType.Story or BattleType.Arena
        && PlayerDataManager.GetBoosterProperties(boosterType).Count > 0);
}
