/*
 * Builds fighters in two stages: Recruit equips an account and turns it into a record, then Enter
 * or Dummy places that record on the stage. A test can change the record in between. The remaining
 * helpers go the other way, from a spawned unit back to its adapter, record or skin.
 */
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Content.Tests.Fighting;

/// <summary>Fighters as the game spawns them, from records with catalogue items.</summary>
public abstract class SpawnedFightTest : FightTest
{
    protected const int Gladius = 226, Longsword = 5, WoodenShield = 239, WoodenBow = 285, BandedArmour = 196, IronHelmet = 425;

    /// <summary>
    /// xUnit constructs the class anew for each test, so the level data is loaded before a test
    /// makes its first record.
    /// </summary>
    protected SpawnedFightTest() => BaseLevelUp.LoadAll();

    protected static HumanCharacter Recruit(int team, params int[] items)
    {
        var account = new AccountModel { CharacterEquipModel = new() };
        Array.ForEach(items, id => account.CharacterEquipModel.EquipProgressItem(new(id), baseRightHand: null));
        var record = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, false, false);
        // The number is stored as it stands, not shifted into a bit: 1 and 2 share no bit, but 3
        // would overlap both.
        record.FractionMask = team;
        return record;
    }

    protected static HumanCharacter RecordOf(Unit fighter) => AdapterOf(fighter).HumanRpgObject;

    protected static HumanAdapter AdapterOf(Unit fighter) => fighter.ObjTransform.Require<HumanAdapter>();

    protected static SkinnedMeshRenderer SkinOf(Unit fighter) => fighter.ObjTransform.Find(CharacterBuilderStatic.BodyName)!.Require<SkinnedMeshRenderer>();

    protected static Unit Enter(HumanCharacter record, float x = 0f, float z = 0f, float yaw = 0f, float y = 0f)
    {
        (record.Position, record.Orientation) = (new(x, y, z), Quaternion.Euler(0f, yaw, 0f));
        return (Unit)SpawnerRPGObjects.Spawn(record)!;
    }

    /// <summary>A dressed fighter without a mind.</summary>
    protected Unit Dummy(HumanCharacter record, float x = 0f, float z = 0f, float yaw = 0f, float y = 0f)
    {
        var fighter = Enter(record, x, z, yaw, y);
        // Cleared before time runs, so the fighter has no chance to act by itself in the 0.1
        // seconds that follow.
        AdapterOf(fighter).ClearAi();
        Host.Run(0.1f);
        return fighter;
    }
}
