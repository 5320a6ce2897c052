/*
 * Feeds quests from the static gain events of ArenaProgressProperty and TournamentProgress. Points
 * count by their amount, cards by their number.
 */
namespace Varnholt.Game.Quests.Daily.Trackers;

/// <summary>Counts glory won; losses take nothing away.</summary>
public sealed class GainArenaPointsTracker : QuestTracker
{
    /// <summary>
    /// The inherited Add is itself the handler: a gain of 30 adds 30, and -10 adds nothing.
    /// </summary>
    public override void StartTracking() => ArenaProgressProperty.ArenaPointsGained += Add;

    public override void StopTracking() => ArenaProgressProperty.ArenaPointsGained -= Add;
}

/// <summary>Counts tournament points won.</summary>
public sealed class GainTournamentPoints : QuestTracker
{
    public override void StartTracking() => TournamentProgress.TournamentPointsGained += Add;

    /// <summary>
    /// Delegates for the same method and instance compare equal, so this removes what StartTracking
    /// added.
    /// </summary>
    public override void StopTracking() => TournamentProgress.TournamentPointsGained -= Add;
}

/// <summary>Counts tournament bonus cards taken.</summary>
public sealed class GetTournamentCardTracker : QuestTracker
{
    public override void StartTracking() => TournamentProgress.TournamentCardGained += OnCard;

    public override void StopTracking() => TournamentProgress.TournamentCardGained -= OnCard;

    void OnCard(TournamentBonusProfile card) => Add(1);
}
