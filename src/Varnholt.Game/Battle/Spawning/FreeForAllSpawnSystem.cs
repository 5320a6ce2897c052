/*
 * Tracks which warrior enters next and which bodies are on the field. A derived class calls Begin
 * once, before anything else, and then SpawnNext for each entry. After that OnHumKilling keeps the
 * counts and turns kills into one of the two outcomes, which the derived class handles.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>A battle in which every fighter is a team of one, and the player wins by outlasting them all.</summary>
public abstract class FreeForAllSpawnSystem : SpawnSystem
{
    readonly Dictionary<HumanCharacter, Node> _spawnedWariors = [];
    int _warriorIndex;

    protected BattleSPDeathMatch Battle { get; private set; } = null!;

    /// <summary>The living fighters, and the player whether alive or not.</summary>
    protected IReadOnlyCollection<Node> Standing => _spawnedWariors.Values;

    protected HumanCharacter? NextWarrior => Battle.Warriors.ElementAtOrDefault(_warriorIndex);

    protected void Begin(BattleSPDeathMatch battle)
    {
        Battle = battle;
        (StaticBattleGenerator.CurrentFragsCount, StaticBattleGenerator.CurrentEnemiesCount) = (0, battle.Warriors.Length - 1);
        ListenForKills();
    }

    protected Node SpawnNext(Node point)
    {
        var fighter = Battle.Warriors[_warriorIndex++].Rested();
        // The counter has already moved on, so the first fighter gets fraction 1 and the second 2,
        // and no two share a side.
        return _spawnedWariors[fighter] = Place(fighter, point, fraction: _warriorIndex);
    }

    protected abstract void OnPlayerKilled();

    protected abstract void OnLastOpponentKilled();

    protected sealed override void OnHumKilling(HumanCharacter? source, HumanCharacter hum)
    {
        if (hum.ControlledByPlayer)
        {
            OnPlayerKilled();
            return;
        }

        _spawnedWariors.Remove(hum);
        StaticBattleGenerator.CurrentEnemiesCount--;
        CountFrag(source);
        // A dead player stays in the dictionary, so a count of 1 means that only the player is
        // left. Warriors still to enter hold the win back.
        if (_spawnedWariors.Count == 1 && NextWarrior is null) OnLastOpponentKilled();
    }
}
