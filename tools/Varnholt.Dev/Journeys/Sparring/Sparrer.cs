/*
 * Wraps one fighter of the real game so that a script can drive him and read what happens to him.
 * The constructor builds a record, equips it, places it and only then spawns the body from it.
 * From there Do starts actions on the body, while NoteHit listens to its interactions and fills
 * Hits, which TakeHit waits on.
 */
using System.Runtime.CompilerServices;
using Varnholt.Dev.Hosting;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Sparring;

/// <summary>A real fighter, built from an account, that does only what the script tells it.</summary>
sealed class Sparrer
{
    readonly Player _player;

    Sparrer(Player player, Vector3 position, float yaw, bool isPlayers, int[] itemIds)
    {
        _player = player;
        Record = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(new AccountModel(), isPlayers, hasLinkWaveEvent: false);
        foreach (var id in itemIds)
            SpawnerRpgObjectsByDataBase.EquipProgressItemModel(Record, new AccountModel(), false, new ProgressItemModel(id));
        (Record.Position, Record.Orientation, Record.FractionMask) = (position, Quaternion.Euler(0f, yaw, 0f), isPlayers ? 1 : 2);
        // Set after the equipping, so both fighters start from the same known 100.
        Record.CurrentHealth = Record.MaxHealth = 100f;

        Human = (Human)SpawnerRPGObjects.Spawn(Record)!;
        Human.OnAddActiveInteraction += NoteHit;
        // The partner's AI is cleared, leaving the script to start his actions; the hero has his
        // from the player's side.
        if (!isPlayers)
            Body.Require<HumanAdapter>().ClearAi();
    }

    public HumanCharacter Record { get; }
    public Human Human { get; }
    public Node Body => Human.ObjTransform;
    public MeeleAttackActionContainer Attacks => Human.Actions.Attacks;

    /// <summary>The hits taken, oldest first.</summary>
    public List<DamageInteraction> Hits { get; } = [];

    public static Sparrer Hero(Player player, Vector3 position, params int[] itemIds) => new(player, position, 0f, true, itemIds);

    public static Sparrer Partner(Player player, Vector3 position, params int[] itemIds) => new(player, position, 180f, false, itemIds);

    public T? Held<T>() where T : TakableObject => Human.FindInteraction<HoldInteraction>(hold => hold.Item is T)?.Item as T;

    public bool Plays(AnimationType animation, int layer = 0) => Human.Data.Animator.CurrentState(layer).Name == animation.ToString();

    public float DistanceTo(Sparrer other) => Vector3.Distance(Body.Position, other.Body.Position);

    /// <summary>Waits until an action is open, and starts it.</summary>
    public void Do(Func<Sparrer, TPCAbstractAction?> action, [CallerArgumentExpression(nameof(action))] string what = "")
    {
        // The action is asked for afresh at each check, as it is null while closed, and once more
        // to start it. The caller's own expression names the wait.
        _player.WaitUntil(() => action(this) is not null, 5f, what);
        action(this)!.StartAction();
    }

    /// <summary>Waits for the next hit on this fighter.</summary>
    public DamageInteraction TakeHit()
    {
        // Hits noted before this call do not count, so call it before the blow can land.
        var before = Hits.Count;
        _player.WaitUntil(() => Hits.Count > before, 3f, "a hit");
        return Hits[^1];
    }

    void NoteHit(Interaction interaction)
    {
        // Blows that this fighter deals to others are left out.
        if (interaction is DamageInteraction hit && hit.SubmissiveObject == Human)
            Hits.Add(hit);
    }
}
