/*
 * Holds weapon numbers beside the common item data; the wielding type separates shields and bows.
 */
namespace Varnholt.Game.Data.Profiles;

/// <summary>A weapon, shield or bow.</summary>
public sealed class WeaponProfileBase : ItemProfileBase
{
    public WeaponModelBase Weapon { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        Weapon = new();
    }
}
