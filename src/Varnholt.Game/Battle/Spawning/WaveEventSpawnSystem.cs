/*
 * Adapts the team battle to the wave event through the hooks of its base class. Each fighter
 * passes through SpawnCharacterInRandomPoint, and after the last one the linker items found in the
 * scene are stored in the static EventLinkerItems.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>A fight of the wave event: wounds carry over, spare weapons are laid out, and the opponents wear the event's outfit.</summary>
public sealed class WaveEventSpawnSystem() : TeamSpawnSystem(BattleMode.WaveEventMatch, entersOneByOne: true)
{
    static readonly int[] EventClothes = [422, 423];
    static readonly int[] EventHelmets = [438, 439];

    public List<Node> _spawnPointForWeapons = [];

    /// <summary>The items in the scene whose wear is kept on the account.</summary>
    public static List<WaveEventLinkerItem> EventLinkerItems { get; private set; } = [];

    protected override void WhenCreated()
    {
        // The static list outlives the scene, so the items of an earlier battle are dropped first,
        // even when this battle has another mode.
        EventLinkerItems = [];
        base.WhenCreated();
    }

    protected override void SpawnCharacterInRandomPoint(HumanCharacter humChar, Node spawnPoint, int fraction)
    {
        if (!humChar.ControlledByPlayer) Dress(humChar);
        Place(humChar, spawnPoint, fraction);
        // Zip stops at the shorter list: five items and three points lay out three items.
        foreach (var (item, point) in humChar.Inventory.Zip(_spawnPointForWeapons)) item.SpawnAt(point);
    }

    protected override void WhenAllHaveEntered() => SearchAllWaveEventItems();

    static void SearchAllWaveEventItems() => EventLinkerItems = Stage.FindAll<WaveEventLinkerItem>();

    static void Dress(HumanCharacter fighter)
    {
        // Without an item on the body nothing is assigned, and no outfit is picked either.
        fighter.ClothedOnHuman.In(CarryingType.Body).FirstOrDefault()?.Appearance = new() { SkinnedMeshRenderer = PartsOfAny(EventClothes)?.Cloth };
        fighter.ClothedOnHuman.In(CarryingType.Head).FirstOrDefault()?.Appearance = new() { HelmetGameObject = PartsOfAny(EventHelmets)?.Helmet };
    }

    static ClothComponents? PartsOfAny(int[] ids) => EntityProfilesDb.GetProfile<ItemProfileBase>(Rng.Pick(ids))?.GetPrefab()?.Get<ClothComponents>();
}
