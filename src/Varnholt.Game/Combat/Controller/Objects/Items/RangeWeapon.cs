/*
 * Carries a bow's numbers and takes its holding and physics from TakableObject; it does not
 * implement IBlockSource, so a search for that interface passes it by.
 */
namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>A bow as a combat object.</summary>
public sealed class RangeWeapon(
    float attackPower, float attackDuration, float shotDelay, float blockAngle, float blockPower, Node? takableObjectTransform, float pushPower)
    : TakableObject(takableObjectTransform), IWeapon
{
    public float AttackPower { get; } = attackPower;
    public float PushPower { get; } = pushPower;
    public float AttackDuration { get; } = attackDuration;
    /// <summary>
    /// The same for each bow, while the other attack numbers come from the constructor.
    /// </summary>
    public float AttackDistance => 5f;
    public float ShotDelay { get; } = shotDelay;
    public float BlockAngle { get; } = blockAngle;
    public float MaxBlockPower { get; } = blockPower;
    public float CurrentBlockPower { get; set => field = MathF.Max(0f, value); }
    public bool HideInShow => false;
}
