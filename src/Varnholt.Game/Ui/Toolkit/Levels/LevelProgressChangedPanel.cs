/*
 * Keeps the experience last shown as a baseline and, once a battle has finished, spawns a
 * short-lived view that counts from there to the current amount.
 */
namespace Varnholt.Game.Ui.Toolkit.Levels;

/// <summary>After a battle, shows a bar that counts up the experience gained.</summary>
public sealed class LevelProgressChangedPanel : Component
{
    public LevelProgressChangedView levelProgressChangedViewPrefab = null!;
    public Node viewsContainer = null!;
    public float showChangeViewGameTime = 4;

    int currentExp;
    bool showProgressChanged;

    protected override void WhenStarted()
    {
        currentExp = PlayerDataManager.GetCurrentExp();
        StaticBattleGenerator.OnFinish += OnBattleFinished;
        CallEvery(1, 1, Check);
    }

    /// <summary>
    /// The event is static and outlives the panel, so a handler left on it would still be called
    /// after destruction.
    /// </summary>
    protected override void WhenDestroyed() => StaticBattleGenerator.OnFinish -= OnBattleFinished;

    void OnBattleFinished(BattleResult result) => CallAfter(1, () =>
    {
        showProgressChanged = true;
        Check();
    });

    void Check()
    {
        var experience = PlayerDataManager.GetCurrentExp();
        // The flag stays set after the first battle, so later gains are picked up by the repeating
        // check as well.
        if (!showProgressChanged || experience <= currentExp) return;

        var view = Stage.Instantiate(levelProgressChangedViewPrefab, viewsContainer);
        view.ShowProgressChange(currentExp, experience);
        view.Node.Destroy(showChangeViewGameTime);
        // Moving the baseline keeps the next check from showing the same gain twice.
        currentExp = experience;
    }
}
