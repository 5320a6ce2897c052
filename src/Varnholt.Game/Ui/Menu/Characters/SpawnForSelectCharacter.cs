/*
 * Spawns an account's fighter at this node as a figure for display. Common spawns on start from
 * the current account, while other types wait for a call to Init. Started spawners sit in a static
 * list, where GetSpawnerByType finds the first of a type or null.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>Stands an account's fighter at its node, only to be looked at.</summary>
public sealed class SpawnForSelectCharacter : Component
{
    public AnimatorGraph? animatorController;
    public TypeSelectedCharacter typeSelectedCharacter;

    static readonly List<SpawnForSelectCharacter> currentSpawners = [];

    InteractiveObject? interactiveObject;

    /// <summary>
    /// A destroyed node reads as null, so callers need only a null check.
    /// </summary>
    public Node? Character => interactiveObject?.ObjTransform is { IsDestroyed: false } node ? node : null;

    public static SpawnForSelectCharacter? GetSpawnerByType(TypeSelectedCharacter type) =>
        currentSpawners.Find(spawner => spawner.typeSelectedCharacter == type);

    public void Init(AccountModel account)
    {
        // The old figure goes first, along with its parent if it has one, so a repeated Init
        // leaves one figure.
        Stage.Destroy(Character?.Parent ?? Character);
        interactiveObject?.Destroy();
        var record = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, controlledByPlayer: false, hasLinkWaveEvent: false)!;
        (record.Position, record.Orientation) = (Node.Position, Node.LocalRotation);
        interactiveObject = SpawnerRPGObjects.Spawn(record);
        // With None the figure keeps the animator and controller that it was spawned with.
        if (typeSelectedCharacter == TypeSelectedCharacter.None || Character is not { } fighter) return;

        var animator = fighter.Require<Animator>();
        (animator.Graph, animator.UpdateMode) = (animatorController, AnimatorUpdate.Frame);
        fighter.Get<TPCController>()?.IsEnabled = false;
    }

    protected override void WhenStarted()
    {
        if (typeSelectedCharacter == TypeSelectedCharacter.Common) Init(PlayerDataManager.GetCurrentAccount());
        currentSpawners.Add(this);
    }

    /// <summary>
    /// The list outlives the scene's objects, so a destroyed spawner must leave it or lookups would
    /// still return it.
    /// </summary>
    protected override void WhenDestroyed() => currentSpawners.Remove(this);
}
