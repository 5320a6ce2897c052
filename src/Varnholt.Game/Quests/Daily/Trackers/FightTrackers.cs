/*
 * Adds one to a quest for each finished battle that passes Counts. Each subclass narrows that test
 * and calls its base: first the battle type, then the player's survival, then a team fight without
 * fallen allies. The last tracker also listens to kills during the battle, so it has two
 * subscriptions to make and undo.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Quests.Daily.Trackers;

/// <summary>Counts battles of some types that end, won or lost.</summary>
public class FinishFightProgressTracker(List<BattleType> trackedIn) : QuestTracker
{
    public override void StartTracking() => StaticBattleGenerator.OnFinish += OnFinish;

    public override void StopTracking() => StaticBattleGenerator.OnFinish -= OnFinish;

    protected virtual bool Counts(BattleResult result) => trackedIn.Contains(result.StartParams.Type);

    void OnFinish(BattleResult result) => CountIf(Counts(result));
}

/// <summary>Counts the battles that the player survives.</summary>
public class WinFightProgressTracker(List<BattleType> trackedIn) : FinishFightProgressTracker(trackedIn)
{
    protected override bool Counts(BattleResult result) => result.IsPlayerAlive && base.Counts(result);
}

/// <summary>Counts won team fights in which no ally fell.</summary>
public sealed class WinWithAlliesAliveTracker(List<BattleType> trackedIn) : WinFightProgressTracker(trackedIn)
{
    readonly BattleTally alliesKilled = new();

    public override void StartTracking()
    {
        base.StartTracking();
        HumanAdapter.OnKillingHum += OnKill;
    }

    public override void StopTracking()
    {
        base.StopTracking();
        HumanAdapter.OnKillingHum -= OnKill;
    }

    /// <summary>
    /// Take stands first so that it runs, and clears the tally, for each battle that ends; behind
    /// another test, the short circuit could skip it.
    /// </summary>
    protected override bool Counts(BattleResult result) =>
        alliesKilled.Take() == 0 && base.Counts(result) && result.StartParams.Mode == BattleMode.CommandMatch && PlayerSide.WasTeamBattle(result);

    void OnKill(HumanCharacter? killer, HumanCharacter victim)
    {
        // The killer does not matter: one fallen ally is enough to fail the battle.
        if (PlayerSide.IsAlly(victim)) alliesKilled.Add();
    }
}
