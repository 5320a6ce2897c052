using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Quests.Achievements.Trackers;

/// <summary>Hears of every kill and settles up at the end of each battle.</summary>
public abstract class BattleEndTracker : ProgressTracker
{
    protected abstract int WorthOf(BattleResult result);

    protected virtual void OnKill(HumanCharacter? killer, HumanCharacter victim) { }

    protected override void SubscribeToProgressIncrease()
    {
        StaticBattleGenerator.OnFinish += OnFinish;
        HumanAdapter.OnKillingHum += OnKill;
    }

    protected override void UnsubscribeToProgressIncrease()
    {
        StaticBattleGenerator.OnFinish -= OnFinish;
        HumanAdapter.OnKillingHum -= OnKill;
    }

    void OnFinish(BattleResult result) => IncreaseProgress(WorthOf(result));
}

/// <summary>Counts battles, or only victories, of one kind or of all.</summary>
public sealed class CompleteBattlesProgressTracker : BattleEndTracker
{
    public CountType Type;
    public bool CountOnlyVictories;

    public enum CountType { All, OnlyStory, OnlyArena }

    protected override int WorthOf(BattleResult result) => IsCounted(result.StartParams.ResultHandler.GameProgress) && (result.IsPlayerAlive || !CountOnlyVictories) ? 1 : 0;

    /// <summary>
    /// The kinds go by the progress that a battle makes: the story's fights and the arena's death matches make some, every other battle
    /// none.
    /// </summary>
    bool IsCounted(int gameProgress) => Type switch
    {
        CountType.OnlyStory => gameProgress != 0,
        CountType.OnlyArena => gameProgress <= 0,
        _ => true,
    };
}

/// <summary>Counts the battles that end with the story complete.</summary>
public sealed class CompleteGameProgressTracker : BattleEndTracker
{
    protected override int WorthOf(BattleResult result) => PlayerDataManager.GetCurrentProgressStory() >= StoryDataManager.GetAllFightCount() ? 1 : 0;
}

/// <summary>Counts victories with next to no health left.</summary>
public sealed class WinAlmostDeadProgressTracker : BattleEndTracker
{
    public float HpTreshold = 0.1f;

    protected override int WorthOf(BattleResult result) =>
        result.IsPlayerAlive && PlayerSide.Record is { } player && player.CurrentHealth / player.MaxHealth <= HpTreshold ? 1 : 0;
}

/// <summary>Counts the player's kills, booking them at the next end of a battle.</summary>
public sealed class KillEnemiesProgressTracker : BattleEndTracker
{
    public bool CountOnlyStory = true;

    int _enemiesKilled;

    protected override void OnKill(HumanCharacter? killer, HumanCharacter victim)
    {
        if (PlayerSide.IsPlayersKill(killer, victim) && !victim.ControlledByPlayer && RPGGOTransformsManager.GetTransform(victim) != null
            && (!CountOnlyStory || StaticBattleGenerator.CurrentBattleParams.ResultHandler.GameProgress != 0))
            _enemiesKilled++;
    }

    protected override int WorthOf(BattleResult result) => Interlocked.Exchange(ref _enemiesKilled, 0);
}

/// <summary>Judges each team battle by how many allies fell in it.</summary>
public abstract class TeamBattleTracker : BattleEndTracker
{
    readonly BattleTally _alliesKilled = new();

    protected abstract bool Counts(BattleResult result, int fallenAllies);

    protected sealed override void OnKill(HumanCharacter? killer, HumanCharacter victim)
    {
        if (PlayerSide.IsAlly(victim)) _alliesKilled.Add();
    }

    protected sealed override int WorthOf(BattleResult result) => Counts(result, _alliesKilled.Take()) && PlayerSide.WasTeamBattle(result) ? 1 : 0;
}

/// <summary>Counts team battles, won or lost, in which no ally fell.</summary>
public sealed class SaveAllAlliesProgressTracker : TeamBattleTracker
{
    protected override bool Counts(BattleResult result, int fallenAllies) => fallenAllies == 0;
}

/// <summary>Counts team battles in which the player killed every enemy.</summary>
public sealed class KillAllEnemiesProgressTracker : TeamBattleTracker
{
    protected override bool Counts(BattleResult result, int fallenAllies) => result.KillingCount - fallenAllies == result.StartParams.EnemiesCount;
}
