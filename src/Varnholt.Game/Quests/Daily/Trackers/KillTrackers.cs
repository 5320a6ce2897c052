/*
 * Feeds quests from combat events as they happen, not at the battle's end. KillTracker lets only
 * the player's kills through and asks its subclass what each is worth; a worth of 0 leaves the
 * quest untouched. The helmet tracker stands apart and listens to projectiles.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Quests.Daily.Trackers;

/// <summary>Hears of each enemy that the player kills.</summary>
public abstract class KillTracker : QuestTracker
{
    public override void StartTracking() => HumanAdapter.OnKillingHum += OnKill;

    public override void StopTracking() => HumanAdapter.OnKillingHum -= OnKill;

    protected abstract int WorthOfKill();

    void OnKill(HumanCharacter? killer, HumanCharacter victim) => Add(PlayerSide.IsPlayersKill(killer, victim) ? WorthOfKill() : 0);
}

/// <summary>Counts kills in battles of some types.</summary>
public sealed class KillEnemyInBattleTracker(List<BattleType> trackedIn) : KillTracker
{
    /// <summary>
    /// The kill event carries no battle, so the type is read from the battle running at that
    /// moment.
    /// </summary>
    protected override int WorthOfKill() => trackedIn.Contains(StaticBattleGenerator.CurrentBattleParams.Type) ? 1 : 0;
}

/// <summary>Counts a kill once for each weapon of one kind that the player holds.</summary>
public sealed class KillWithSpecificWeaponTracker(int requiredWeaponId) : KillTracker
{
    /// <summary>
    /// A negative id or a missing player fighter gives 0. Two matching holds make a single kill
    /// worth 2.
    /// </summary>
    protected override int WorthOfKill() => requiredWeaponId < 0 ? 0 : TPCStaticActionListner.TpcHuman?.FindInteractions<HoldInteraction>(IsRequired).Count ?? 0;

    bool IsRequired(HoldInteraction hold) => RPGGOTransformsManager.GetRPGGO(hold.Item.ObjTransform) is Weapon weapon && weapon.ProfileId == requiredWeaponId;
}

/// <summary>Counts the player's head shots.</summary>
public sealed class CutOffHelmetWithProjectileTracker : QuestTracker
{
    public override void StartTracking() => Projectile.OnHelmetKnockedOff += OnKnockedOff;

    public override void StopTracking() => Projectile.OnHelmetKnockedOff -= OnKnockedOff;

    /// <summary>
    /// Only the shooter is checked; a null one fails the pattern and counts nothing.
    /// </summary>
    void OnKnockedOff(HumanCharacter? shooter, HumanCharacter? victim) => CountIf(shooter is { ControlledByPlayer: true });
}
