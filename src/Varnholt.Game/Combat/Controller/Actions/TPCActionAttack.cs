namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>A swing, kick, shot, charge or guard that is open to a fighter.</summary>
public sealed class TPCActionAttack(Action onStart, TPCActionAttack.AttackTypes type) : TPCAbstractAction(TPCActionTypes.Attack)
{
    public enum AttackTypes
    {
        StartBlock = 0,
        ToLeft = 1,
        ToRight = 2,
        ToForward = 3,
        StopBlock = 4,
        StartPreparingHeavyAttack = 5,
        StopPreparingHeavyAttack = 6,
        Kick = 7,
        Shoot = 8,
    }

    public AttackTypes AttackType { get; } = type;

    protected override void StartActionProtected(object? parameter) => onStart();
}
