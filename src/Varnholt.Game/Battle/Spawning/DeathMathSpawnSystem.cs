namespace Varnholt.Game.Battle.Spawning;

/// <summary>The death match of the story and the arena: opponents arrive one by one, at the points that are this node's children.</summary>
public sealed class DeathMathSpawnSystem : FreeForAllSpawnSystem
{
    const float SpawnMinimumDistance = 10;
    const int PointsToTry = 11;
    const float MostOpponents = 3;

    public Node ReviveDialogPrefab = null!;

    Node? _reviveDialog;

    protected override void WhenCreated()
    {
        if (StaticBattleGenerator.CurrentBattleParams is not BattleSPDeathMatch { Mode: BattleMode.DeathMatch } battle) return;
        Begin(battle);
        SpawnCharacterInRandomPoint();
        CallEvery(2, 1, TrySpawn);
    }

    protected override void OnPlayerKilled()
    {
        if (Battle.ResultHandler.AllowsRevive) CallAfter(1, ShowReviveDialog);
        else StaticBattleGenerator.Finish(isPlayerAlive: false);
    }

    // The player may be lying dead just now, and has won all the same.
    protected override void OnLastOpponentKilled()
    {
        CancelCalls();
        Stage.Destroy(_reviveDialog);
        StaticBattleGenerator.Finish(isPlayerAlive: true);
        PlayerDataManager.SaveProgress();
    }

    void TrySpawn()
    {
        if (IsOver || NextWarrior is null) return;
        var room = 1 - (Standing.Count - 1) / MostOpponents;
        if (Rng.Value <= room * room * room) SpawnCharacterInRandomPoint();
    }

    void SpawnCharacterInRandomPoint()
    {
        if (Enumerable.Range(0, PointsToTry).Select(_ => Rng.Pick(Node.Children)).FirstOrDefault(IsAcceptableSpawnPoint) is { } point) SpawnNext(point);
    }

    bool IsAcceptableSpawnPoint(Node spawnPoint) => Standing.All(body => Vector3.Distance(body.Position, spawnPoint.Position) >= SpawnMinimumDistance);

    void ShowReviveDialog() => _reviveDialog = Stage.Instantiate(ReviveDialogPrefab);
}
