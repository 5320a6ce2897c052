using static Varnholt.Game.Combat.Fighters.CarryingType;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>The kinds of thing that are held in a fight.</summary>
public enum WeaponType { OneHand, TwoHand, Bow, Crossbow, Shield }

/// <summary>The record of a weapon or shield.</summary>
public sealed class Weapon : RPGGameObject
{
    public Weapon(WeaponType type, AppearanceObject appearance, int profileId, Vector3 position, Quaternion orientation, float length, float mass, float damage)
        : base(appearance, position, orientation, mass)
    {
        (Type, ProfileId, Length, Damage) = (type, profileId, length, damage);
        CarryingTypes = type switch
        {
            WeaponType.OneHand => [InRightHand, LeftBelt],
            WeaponType.TwoHand => [InBothHandsMainlyRight, SpineRightToLeft],
            WeaponType.Bow => [InBothHandsMainlyLeft, SpineLeftToRight],
            WeaponType.Crossbow => [InBothHandsMainlyRight, SpineLeftToRight],
            WeaponType.Shield => [InLeftHand, SpineLeftToRight],
            _ => [InBothHandsMainlyRight],
        };
    }

    public WeaponType Type { get; }
    public float Length { get; }

    /// <summary>At zero or less, the attack power follows from length and mass.</summary>
    public float Damage { get; }
    public int ProfileId { get; }
}
