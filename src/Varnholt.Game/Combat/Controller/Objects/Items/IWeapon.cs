namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>The numbers that every weapon attacks with.</summary>
public interface IWeapon
{
    float AttackPower { get; }
    float PushPower { get; }
    float AttackDuration { get; }
    float AttackDistance { get; }
    Node ObjTransform { get; }
}
