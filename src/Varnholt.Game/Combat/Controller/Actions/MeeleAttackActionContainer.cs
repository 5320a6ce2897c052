/*
 * Sorts the published attack actions by type, so that a caller can ask for one and gets null when
 * it is not open. The base constructor registers the container with the fighter's controller,
 * which makes it a handler of published and withdrawn actions. Actions of other kinds are ignored.
 */
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>A fighter's open attack, charge and guard actions.</summary>
public sealed class MeeleAttackActionContainer(Node character) : ActionContainer(character)
{
    /// <summary>
    /// The length is 8, the value of Shoot, so types 0 to 7 have a slot each. Shoot has none and
    /// can be reached only through AnyAttack.
    /// </summary>
    readonly TPCAbstractAction?[] _byType = new TPCAbstractAction?[(int)AttackTypes.Shoot];

    /// <summary>A swing or shot of any direction.</summary>
    public TPCAbstractAction? AnyAttack { get; private set; }

    public TPCAbstractAction? AttackToLeft => _byType[(int)AttackTypes.ToLeft];
    public TPCAbstractAction? AttackToRight => _byType[(int)AttackTypes.ToRight];
    public TPCAbstractAction? AttackToForward => _byType[(int)AttackTypes.ToForward];
    public TPCAbstractAction? AttackKick => _byType[(int)AttackTypes.Kick];
    public TPCAbstractAction? BlockStart => _byType[(int)AttackTypes.StartBlock];
    public TPCAbstractAction? BlockStop => _byType[(int)AttackTypes.StopBlock];
    public TPCAbstractAction? StartPrepering => _byType[(int)AttackTypes.StartPreparingHeavyAttack];
    public TPCAbstractAction? StopPrepering => _byType[(int)AttackTypes.StopPreparingHeavyAttack];

    public override void AddTPCAction(TPCAbstractAction action)
    {
        if (action.ActionType != TPCActionTypes.Attack)
            return;

        var type = ((TPCActionAttack)action).AttackType;
        // The first one added stays: with ToLeft open, a later ToRight fills its own slot but not
        // AnyAttack.
        if (type is AttackTypes.ToLeft or AttackTypes.ToRight or AttackTypes.ToForward or >= AttackTypes.Shoot)
            AnyAttack ??= action;
        if (type < AttackTypes.Shoot)
            _byType[(int)type] = action;
    }

    public override void RemoveTPCAction(TPCAbstractAction action)
    {
        if (AnyAttack == action)
            AnyAttack = null;
        // IndexOf gives -1 for an action without a slot, such as a Shoot or one already replaced.
        if (Array.IndexOf(_byType, action) is >= 0 and var slot)
            _byType[slot] = null;
    }
}
