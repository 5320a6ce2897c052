/*
 * Supplies the stage and the tools with which fight tests are written. The constructor lays a
 * floor, and the helpers then make items, spawn fighters and arm them, start actions or deal hits
 * directly. Spawning and arming let a little simulated time run, so a test's clock has already
 * moved when they return. Nothing here makes a fighter act by itself.
 */
using Varnholt.Content.Fighting;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.TimeScaling;
using Varnholt.Tests;

namespace Varnholt.Content.Tests.Fighting;

/// <summary>A floor, and real fighters and items to put on it; nothing steers them but the test.</summary>
public abstract class FightTest : ContentTest
{
    protected FightTest()
    {
        Clock.StepLength = TimeScaleManager.NormalStep;
        // One unit thick and centred at -0.5, so that the floor's surface is at y 0.
        Block(new(0f, -0.5f, 0f), new(100f, 1f, 100f));
    }

    protected static Node Block(Vector3 centre, Vector3 size) =>
        Stage.Place(new Node("Block") { LocalPosition = centre }.With(new BoxCollider { Size = size }));

    protected static Node Item(string name, Vector3 position = default) =>
        Stage.Instantiate(Resources.Require<Node>(ItemTemplates.PathOf(name)), position, Quaternion.Identity);

    /// <summary>
    /// Tells the node's destroyer which item it belongs to, a link that an item built by hand in a
    /// test would otherwise lack.
    /// </summary>
    protected static T Owned<T>(T item) where T : TakableObject
    {
        item.ObjTransform.Require<InteractiveObjectDestroyer>().IntrObject = item;
        return item;
    }

    protected static MeleeWeapon Sword(Vector3 position = default, string name = "RecruitGladius", float reach = 1.7f) =>
        Owned(new MeleeWeapon(reach, attackPower: 2f, 0.8f, 0.4f, Item(name, position), pushPower: 0f));

    /// <summary>
    /// Returns a list that goes on filling while the fight runs, so it must be fetched before the
    /// hits that are to be counted. Damage that the victim deals to others is passed over.
    /// </summary>
    protected static List<DamageParameters> HitsOn(Unit victim)
    {
        List<DamageParameters> hits = [];
        victim.OnAddActiveInteraction += interaction =>
        {
            if (interaction is DamageInteraction damage && damage.SubmissiveObject == victim)
                hits.Add(damage.Damag);
        };
        return hits;
    }

    /// <summary>
    /// Starts the damage at once, without a swing, a weapon or a check of distance. A push of 0
    /// makes it a hit that does not shove.
    /// </summary>
    protected static DamageInteraction Hit(Unit attacker, Unit victim, float damage, float push = 0f)
    {
        var hit = new DamageInteraction(new(attacker, damage, Vector3.Forward, victim.Data.HitPoint, push), attacker, victim);
        hit.Start();
        return hit;
    }

    protected Human Fighter(float x = 0f, float z = 0f, float y = 0f) => (Human)Spawn(FighterTemplates.HumanPath, new(x, y, z));

    protected Unit Spawn(string template, Vector3 position)
    {
        var root = Stage.Instantiate(Resources.Require<Node>(template), position, Quaternion.Identity);
        // The unit is looked up only after this short run, so the new fighter has had time to set
        // itself up.
        Host.Run(0.07f);
        return (Unit)InteractiveObject.Get(root.GetInChildren<TPCController>()!.Node)!;
    }

    protected T Arm<T>(Human fighter, T item, TakingTypes slot = TakingTypes.inRightHand) where T : TakableObject
    {
        // Brought to the fighter first, so that distance cannot be the reason for a refusal.
        item.ObjTransform.Position = fighter.ObjTransform.Position;
        Assert.True(item.StartTakeInteraction(fighter, slot, initMode: true));
        Host.Run(0.1f);
        return item;
    }

    protected Shield ArmWithShield(Human fighter, float blockPower) =>
        Arm(fighter, Owned(new Shield(blockPower, Item("WoodenShield"))), TakingTypes.inLeftHand);

    /// <summary>
    /// Returns the Bow component on the weapon's node, not the RangeWeapon that the fighter holds.
    /// </summary>
    protected Bow ArmWithBow(Human fighter) =>
        Arm(fighter, Owned(new RangeWeapon(5f, 0.8f, 0.4f, 40f, 1f, Item("WoodenBow"), 0f)), TakingTypes.InBothHandsMainlyLeft)
            .ObjTransform.Require<Bow>();

    /// <summary>Waits until an action is offered, and starts it.</summary>
    protected void Do(Func<TPCAbstractAction?> action)
    {
        // Asks anew after the wait, so the action that starts is the one on offer at that moment.
        // An action not offered within 5 seconds fails the test here.
        Assert.True(Host.RunUntil(() => action() is not null, 5f), "The action was never offered.");
        action()!.StartAction();
    }
}
