/*
 * Turns the static revival event of ReviveCharacterDialog into progress. The base tracker adds one
 * step per revival, while the sealed one overrides the same handler and tallies revivals per
 * battle.
 */
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Game.Quests.Achievements.Trackers;

/// <summary>Counts revivals.</summary>
public class ReviveProgressTracker : ProgressTracker
{
    protected virtual void OnRevived()
    {
        Log.Info("revived invoked");
        IncreaseProgress(1);
    }

    protected override void SubscribeToProgressIncrease() => ReviveCharacterDialog.OnRevivedStatic += OnRevived;

    protected override void UnsubscribeToProgressIncrease() => ReviveCharacterDialog.OnRevivedStatic -= OnRevived;
}

/// <summary>Counts the battles in which the player is revived a number of times.</summary>
public sealed class RevivePerGameProgressTracker : ReviveProgressTracker
{
    public int TimesReviveRequired = 7;

    readonly BattleTally _timesRevived = new();

    /// <summary>
    /// With 7 required, the 7th revival adds 1 and the 6th or 8th adds 0.
    /// </summary>
    protected override void OnRevived() => IncreaseProgress(_timesRevived.Add() == TimesReviveRequired ? 1 : 0);
}
