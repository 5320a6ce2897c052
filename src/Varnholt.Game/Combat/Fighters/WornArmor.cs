/*
 * Describes protective wear as a record with a single carrying slot, which the subclass fixes, and
 * an armour power; the short constructors put it at the default position, unrotated.
 */
namespace Varnholt.Game.Combat.Fighters;

/// <summary>The record of something worn for protection.</summary>
public abstract class WornArmor : RPGGameObject
{
    protected WornArmor(CarryingType slot, AppearanceObject appearance, Vector3 position, Quaternion orientation, float armorPower, float mass)
        : base(appearance, position, orientation, mass) => (CarryingTypes, ArmorPower) = ([slot], armorPower);

    public float ArmorPower { get; }
    /// <summary>
    /// The constructors leave this at 0, so it has to be set afterwards, and before
    /// WaveEventLinkerItem.Init, which reads it to find the account's record of the item.
    /// </summary>
    public int ProfileId { get; set; }

    public void SetProfileId(int id) => ProfileId = id;
}

/// <summary>The record of a body armour.</summary>
public sealed class ClothArmor(AppearanceObject appearance, Vector3 position, Quaternion orientation, float armorPower, float mass)
    : WornArmor(CarryingType.Body, appearance, position, orientation, armorPower, mass)
{
    public ClothArmor(AppearanceObject appearance, float armorPower, float mass) : this(appearance, default, Quaternion.Identity, armorPower, mass) { }
}

/// <summary>The record of a helmet.</summary>
public sealed class HelmetArmor(Vector3 position, Quaternion orientation, float armorPower, AppearanceObject appearance)
    : WornArmor(CarryingType.Head, appearance, position, orientation, armorPower, mass: 1f)
{
    public HelmetArmor(AppearanceObject appearance, float armorPower) : this(default, Quaternion.Identity, armorPower, appearance) { }
}
