/*
 * Keeps a fighter in the wind-up before a blow. Starting it ends the master's swings and other
 * wind-ups, just as starting an AttackInteraction ends this one.
 */
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>The wind-up of a heavy blow; it lasts until it is broken.</summary>
public sealed class AttackPreparingInteraction(InteractiveObject masterObject, MeleeWeapon submissiveObject)
    : Interaction(masterObject, submissiveObject)
{
    public MeleeWeapon MeleeWeapon { get; } = submissiveObject;
    public bool Ready { get; set; }

    protected override void VirtualStart()
    {
        MasterObject.BreakAll<AttackInteraction>();
        // Start has already listed this wind-up, so it must be spared; the others break first so
        // that their exit animation does not replace the one asked for below.
        MasterObject.BreakAll<AttackPreparingInteraction>(except: this);
        Ready = true;
        MasterData?.CurrentAnimationType = AnimationType.preparingAttackBySword;
    }

    protected override void VirtualBreak()
    {
        if (Ready)
            MasterData?.CurrentAnimationType = AnimationType.preparingAttackBySwordExit;
    }
}
