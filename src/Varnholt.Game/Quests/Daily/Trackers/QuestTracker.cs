/*
 * Defines how game events reach a quest. For picks a tracker by quest type, the Quest constructor
 * sets itself on it, and QuestController starts and stops it. In between, the subclasses' event
 * handlers call Add or CountIf, which raise CurrentProgress.
 */
namespace Varnholt.Game.Quests.Daily.Trackers;

/// <summary>Feeds one daily quest from game events.</summary>
public interface IQuestProgressTracker
{
    Quest Quest { get; set; }

    void StartTracking();

    /// <summary>
    /// Must tolerate a call with nothing to undo: the controller stops a tracker on completion and
    /// again on removal.
    /// </summary>
    void StopTracking();
}

/// <summary>The base of the trackers. They only add; the quest clamps and completes itself.</summary>
public abstract class QuestTracker : IQuestProgressTracker
{
    public Quest Quest { get; set; } = null!;

    /// <summary>
    /// Types that share a tracker differ only in the model's data. A type without an arm throws,
    /// which makes constructing its Quest fail.
    /// </summary>
    public static IQuestProgressTracker For(QuestModel model) => model.Type switch
    {
        QuestType.WinAnyBattleType or QuestType.WinStory or QuestType.WinArena or QuestType.WinArcher => new WinFightProgressTracker(model.TrackedIn),
        QuestType.StartFight => new FinishFightProgressTracker(model.TrackedIn),
        QuestType.GetTournamentCards => new GetTournamentCardTracker(),
        QuestType.AllAlive => new WinWithAlliesAliveTracker(model.TrackedIn),
        QuestType.KillStory or QuestType.KillArena or QuestType.KillTournament or QuestType.KillArcher => new KillEnemyInBattleTracker(model.TrackedIn),
        QuestType.ArenaGlory => new GainArenaPointsTracker(),
        QuestType.TournamentRating => new GainTournamentPoints(),
        QuestType.KillBow or QuestType.KillGoldWeapon or QuestType.KillTournamentWeapon => new KillWithSpecificWeaponTracker(model.WeaponId),
        QuestType.CutOffHelmetWithProjectile => new CutOffHelmetWithProjectileTracker(),
        _ => throw new ArgumentOutOfRangeException(nameof(model), model.Type, null),
    };

    public abstract void StartTracking();

    public abstract void StopTracking();

    protected void Add(int amount)
    {
        // Dropping 0 also spares the setter, which would otherwise announce a finished quest's
        // completion again.
        if (amount > 0) Quest.CurrentProgress += amount;
    }

    protected void CountIf(bool counts) => Add(counts ? 1 : 0);
}
