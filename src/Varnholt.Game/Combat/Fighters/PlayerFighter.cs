using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>What the battle screen asks about the player's fighter. Everything is none until there is one.</summary>
public static class PlayerFighter
{
    public static Human? Body => TPCStaticActionListner.TpcHuman;

    public static HumanCharacter? Record => RPGGOTransformsManager.GetRPGGO(TPCStaticActionListner.TpcTransform) as HumanCharacter;

    public static MeeleAttackActionContainer? Attacks => Body?.Actions.Attacks;

    /// <summary>The enemy that the player is locked on.</summary>
    public static Node? Target => TPCStaticActionListner.Controller is { } user ? user.LookTarget ?? user.ClosestVisibleEnemy : null;

    public static Human? TargetBody => InteractiveObject.Get(Target) as Human;

    public static HumanCharacter? TargetRecord => RPGGOTransformsManager.GetRPGGO(Target) as HumanCharacter;

    public static IWeapon? HeldWeapon => Body?.FindInteraction<HoldInteraction>(hold => hold.Item is IWeapon)?.Item as IWeapon;

    public static bool HoldsBow => HeldWeapon is RangeWeapon;

    public static bool IsCharging => Body?.FindInteraction<AttackPreparingInteraction>() is not null;

    public static ShootPrepareInteraction? Draw => Body?.FindInteraction<ShootPrepareInteraction>();

    /// <summary>Whether a blow or a charge could start now.</summary>
    public static bool CanAttack => Attacks is { AnyAttack: not null } or { StartPrepering: not null };
}
