/*
 * Brings the teams of a battle into the scene and then follows the kills until the enemies are
 * gone or the player falls. WhenCreated starts the entry routine only for parameters of this
 * system's mode. The routine sets _player and the enemy count before it listens for kills, since
 * OnHumKilling works on both. Complete then schedules Finish, which reports the result or offers a
 * revival that leads back into the fight through FightOn.
 */
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>
/// A battle of teams. Each child of this node is a team's group of points; teams and fighters beyond the last group or point share it.
/// </summary>
public abstract class TeamSpawnSystem(BattleMode mode, bool entersOneByOne) : SpawnSystem
{
    const float FinishDelay = 1;
    const float EntryInterval = 0.1f;

    /// <summary>Without one, nobody is revived.</summary>
    public Node? ReviveDialogPrefab;

    BattleSPCommandMatchParams _battle = null!;
    HumanCharacter? _player;
    bool _isMatchCompleted;

    protected virtual void SpawnCharacterInRandomPoint(HumanCharacter humChar, Node spawnPoint, int fraction) => Place(humChar.Rested(), spawnPoint, fraction);

    protected virtual void WhenAllHaveEntered() { }

    protected override void WhenCreated()
    {
        if (StaticBattleGenerator.CurrentBattleParams is not BattleSPCommandMatchParams battle || battle.Mode != mode) return;
        _battle = battle;
        (StaticBattleGenerator.CurrentFragsCount, StaticBattleGenerator.CurrentEnemiesCount) = (0, 0);
        StartRoutine(DelaySpawnerEnemies());
    }

    protected sealed override void OnHumKilling(HumanCharacter? source, HumanCharacter hum)
    {
        if (!hum.ControlledByPlayer) CountFrag(source);
        // Whoever does not share the player's fraction counts as an enemy, no matter who killed
        // him.
        if (hum.FractionMask != _player?.FractionMask) StaticBattleGenerator.CurrentEnemiesCount--;
        if (hum.ControlledByPlayer || StaticBattleGenerator.CurrentEnemiesCount <= 0) Complete();
    }

    /// <summary>
    /// With three children, index 5 gives the child at 2. The parent needs at least one child, or
    /// the index becomes -1.
    /// </summary>
    static Node ChildOrLast(Node parent, int index) => parent.Children[Math.Min(index, parent.Children.Count - 1)];

    IEnumerable<Wait> DelaySpawnerEnemies()
    {
        foreach (var (teamIndex, team) in _battle.Wariors.Index())
        {
            foreach (var (index, fighter) in team.Index())
            {
                if (fighter.ControlledByPlayer) _player = fighter;
                SpawnCharacterInRandomPoint(fighter, ChildOrLast(ChildOrLast(Node, teamIndex), index), fraction: teamIndex + 1);
                if (entersOneByOne) yield return Wait.RealSeconds(EntryInterval);
            }

            if (!BattleSPCommandMatchParams.HoldsPlayer(team)) StaticBattleGenerator.CurrentEnemiesCount += team.Length;
        }

        WhenAllHaveEntered();
        // Comes last, so that no kill is measured against a count that still lacks a team and ends
        // the battle early.
        ListenForKills();
    }

    void Complete()
    {
        // A second death within the delay must not schedule a second Finish.
        if (_isMatchCompleted) return;
        _isMatchCompleted = true;
        CallAfter(FinishDelay, Finish);
    }

    void Finish()
    {
        // Read after the delay, so a player who dies within that second has lost, even if the last
        // enemy fell first.
        var isAlive = _player is { IsAlive: true };
        if (!isAlive && _battle.ResultHandler.AllowsRevive && ReviveDialogPrefab != null)
            Stage.Instantiate(ReviveDialogPrefab).GetInChildren<ReviveCharacterDialog>()!.OnRevived = FightOn;
        else
            StaticBattleGenerator.Finish(isAlive);
    }

    void FightOn()
    {
        _isMatchCompleted = false;
        // If the enemies ran out in the meantime, no further kill would come to end the battle.
        if (StaticBattleGenerator.CurrentEnemiesCount <= 0) Complete();
    }
}

/// <summary>The team fights of the story, and the fight against a friend.</summary>
public sealed class CommandMathSpawnSystem() : TeamSpawnSystem(BattleMode.CommandMatch, entersOneByOne: false);

/// <summary>The daily archer fight.</summary>
public sealed class DailyMatchSpawnSystem() : TeamSpawnSystem(BattleMode.DailyMatch, entersOneByOne: true);
