/*
 * Ties a hit display to its battle: creation subscribes it to the hit and finish events, and the
 * finish destroys it, which unsubscribes it again.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>A part of the battle screen that shows hits until the battle ends.</summary>
public abstract class HitDisplay : HudWidget
{
    public abstract void OnDamage(DamageParameters hit, InteractiveObject victim);

    public virtual void StopShowingDamageTexts(BattleResult result) => Stage.Destroy(this);

    protected override void WhenCreated()
    {
        StaticBattleGenerator.OnFinish += StopShowingDamageTexts;
        TPCGlobalEventSystem.OnDamage += OnDamage;
    }

    /// <summary>
    /// Both events are static, so a handler left behind would keep the destroyed display in memory
    /// and go on being called.
    /// </summary>
    protected override void WhenDestroyed()
    {
        StaticBattleGenerator.OnFinish -= StopShowingDamageTexts;
        TPCGlobalEventSystem.OnDamage -= OnDamage;
    }
}
