/*
 * Tests items as things in the world: how they fall and rest, who may take them, and what happens
 * when a take is refused, broken off or undone. Fighters and items come from the helpers of the
 * base class, and a take starts from the interactions that GetPossibleInteractions offers. The
 * result is mostly read from the tree of nodes, where a held item hangs below its holder. The last
 * test covers which other fighters a human sees.
 */
using Varnholt.Content.Equipment;
using Varnholt.Engine.Navigation;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Content.Tests.Fighting;

public sealed class ItemTests : FightTest
{
    [Fact]
    public void EveryWeaponAndShieldRestsOnTheFloorAndCanBePickedUp()
    {
        var x = -40f;
        // The query moves x and places nodes as it runs, so ToList is needed to run it just once
        // and before the clock starts. Each item gets its own lane, 1.9 apart, the first at -38.1.
        var takes = ItemModels.All.Where(model => model.Kind is not (ItemKind.Arrow or ItemKind.Quiver)).Select(model =>
        {
            var node = Item(model.Name, new(x += 1.9f, 0.8f, 0f));
            // Arrows and quivers are filtered out above, so what is left for the last case is held
            // as a melee weapon.
            TakableObject item = model.Kind switch
            {
                ItemKind.Shield => new Shield(1f, node),
                ItemKind.Bow => new RangeWeapon(1f, 0.8f, 0.4f, 40f, 1f, node, 0f),
                _ => new MeleeWeapon(2f, 1f, 0.8f, 0.4f, node, 0f),
            };
            return (Fighter: Fighter(x, -2.5f), Item: Owned(item));
        }).ToList();
        Host.Run(2f);

        // Single demands exactly one way to take each item, neither none nor a choice.
        takes.ForEach(take => Assert.Single(take.Fighter.GetPossibleInteractions(take.Item)).Start());
        Host.Run(4f);

        Assert.All(takes, take => Assert.True(take.Item.ObjTransform.IsSelfOrDescendantOf(take.Fighter.ObjTransform), take.Item.ObjTransform.Name));
    }

    /// <summary>
    /// Let go standing on its end, leaning a little, as a fist holds it, a weapon falls over and comes to lie along the floor: none
    /// balances on a tip or on the flat end of a box.
    /// </summary>
    [Fact]
    public void EveryWeaponLetGoUprightFallsOverAndLiesAlongTheFloor()
    {
        var x = -40f;
        var items = ItemModels.All.Where(model => model.Kind is not (ItemKind.Arrow or ItemKind.Quiver or ItemKind.Shield)).Select(model =>
        {
            var node = Item(model.Name, new(x += 1.9f, 0f, 4f));
            var size = node.Require<MeshRenderer>().Mesh!.Bounds.Size;
            // The longer of the mesh's Y and Z sides is taken as the weapon's length.
            var length = size.Z > size.Y ? Vector3.UnitZ : Vector3.UnitY;
            // Turns the length upright first and then tips it by 6 degrees. The order matters: the
            // tilt is about the world's axis.
            node.Rotation = Quaternion.AngleAxis(6, Vector3.Right) * Quaternion.FromTo(length, Vector3.Up);
            // Lifts the node until its lowest point is 0.02 above the floor. If that point was at
            // -0.4, the node rises by 0.42.
            node.Position += Vector3.Up * (0.02f - node.Require<MeshRenderer>().Mesh!.Positions.Min(point => node.TransformPoint(point).Y));
            return (Node: node, Length: length);
        }).ToList();
        Host.Run(4f);

        // The height of the turned unit axis is the sine of its angle to the floor, so below 0.5
        // means less than 30 degrees.
        Assert.All(items, item => Assert.True(MathF.Abs((item.Node.Rotation * item.Length).Y) < 0.5f,
            $"{item.Node.Name} stands at {MathF.Asin(MathF.Abs((item.Node.Rotation * item.Length).Y)) * Scalar.ToDegrees:F0} degrees"));
    }

    [Fact]
    public void ARefusedTakeLeavesTheRunningOneAlone()
    {
        var fighter = Fighter();
        var (wanted, other) = (Sword(new(0f, 0.2f, 3f)), Sword(new(2f, 0.2f, 0f)));
        // Both are fetched while the fighter is idle, so the second can still be started once the
        // first is running.
        var (first, second) = (fighter.GetPossibleInteractions(wanted)[0], fighter.GetPossibleInteractions(other)[0]);

        first.Start();
        Host.Run(0.3f);
        second.Start();
        Host.Run(4f);

        Assert.Same(wanted, Assert.IsType<HoldInteraction>(Assert.Single(fighter.ActiveInteractions)).Item);
    }

    [Fact]
    public void AHandLeavesItsReachWithTheTakerAndTheItemCanBeTakenAgainWhenTheTakerIsGone()
    {
        var (first, second) = (Fighter(), Fighter(4f));
        var sword = Sword(new(0f, 0.2f, 1.5f));
        // The targets that guide the hand belong to the sword but move under the taker during the
        // take. They must not be lost with him, or nobody could take the sword again.
        var reach = sword.ObjTransform.Require<TakeInteractionBuilder>()._baseInteraction.TargetsRoot;
        Host.Run(1f);

        Assert.Single(first.GetPossibleInteractions(sword)).Start();
        Host.Run(3f);
        Assert.True(sword.ObjTransform.IsSelfOrDescendantOf(first.ObjTransform));
        Assert.Same(first.ObjTransform, reach.Parent);

        // Taking into no slot puts the sword down, so that the first fighter can be destroyed
        // without it.
        Assert.True(sword.StartTakeInteraction(first, TakingTypes.none, initMode: true));
        Stage.Destroy(first.ObjTransform.Root);
        Host.Run(2f);
        Assert.Single(second.GetPossibleInteractions(sword)).Start();
        Host.Run(4f);

        Assert.True(sword.ObjTransform.IsSelfOrDescendantOf(second.ObjTransform));
    }

    /// <summary>A hand let go on its way to the grip, or sent to something else, never gets there: the take ends, and frees the item.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATakeWhoseHandIsKeptFromTheGripEndsAndTheItemCanBeTakenAgain(bool sentElsewhere)
    {
        var fighter = Fighter();
        var (sword, other) = (Sword(new(0f, 0.2f, 0.6f)), Sword(new(0f, 0.2f, -2f), name: "IronLongsword"));
        Host.Run(1f);
        Assert.Single(fighter.GetPossibleInteractions(sword)).Start();
        // The take is disturbed only once the right hand is on its way to the grip.
        Assert.True(Host.RunUntil(() => fighter.InteractionSystem.IsBusy(Hand.Right), 5f));

        if (sentElsewhere)
            fighter.InteractionSystem.Start(Hand.Right, other.ObjTransform.Require<TakeInteractionBuilder>()._baseInteraction);
        else
            fighter.StopStack.Push(Hand.Right);
        Host.Run(0.5f);

        // The take has to vanish from the item as well as from the fighter, as either one could
        // block the next attempt.
        Assert.Null(sword.FindInteraction<TakeInteraction>());
        Assert.Null(fighter.FindInteraction<TakeInteraction>());
        Assert.Single(fighter.GetPossibleInteractions(sword)).Start();
        Host.Run(3f);
        Assert.True(sword.ObjTransform.IsSelfOrDescendantOf(fighter.ObjTransform));
    }

    [Fact]
    public void AnItemThatIsFarAwayOrInOtherHandsCannotBeTaken()
    {
        var (fighter, other) = (Fighter(), Fighter(2f));

        // The limit lies between 7.5 and 8.5. The last case is close enough, but the sword is in
        // another's hand.
        Assert.NotEmpty(fighter.GetPossibleInteractions(Sword(new(0f, 0f, 7.5f))));
        Assert.Empty(fighter.GetPossibleInteractions(Sword(new(0f, 0f, 8.5f))));
        Assert.Empty(fighter.GetPossibleInteractions(Arm(other, Sword())));
    }

    [Fact]
    public void ATwoHandedWeaponMakesAFighterDropSwordAndShield()
    {
        var fighter = Fighter();
        var (sword, shield) = (Arm(fighter, Sword()), ArmWithShield(fighter, 5f));
        // While carried, the shield is on the layer that stops projectiles. Dropped, it goes back
        // to the layer of characters.
        Assert.Equal(Layers.ProjectileBlocker, shield.ObjTransform.Layer);

        Arm(fighter, Sword(name: "IronLongsword"), TakingTypes.InBothHandsMainlyRight);
        Host.Run(2f);

        Assert.Equal((int)HoldAnimationTypes.twoHandSword, fighter.Data.HoldAnimationType);
        Assert.Null(fighter.FindInteraction<BlockInteraction>());
        Assert.Equal(Layers.Character, shield.ObjTransform.Layer);
        // Dropped means without a parent and near the floor, not merely missing from the hands.
        Assert.All([sword.ObjTransform, shield.ObjTransform], dropped => Assert.True(dropped is { Parent: null, Position.Y: > -0.1f and < 0.5f }));
    }

    [Fact]
    public void AnItemThatFellThroughTheFloorIsPutBack()
    {
        Stage.Create("Navigation").Add<NavSurface>();
        // Starts well below the floor, whose underside is at -1.
        var sword = Sword(new(0f, -3f, 0f));

        Host.Run(4f);

        Assert.InRange(sword.ObjTransform.Position.Y, -0.1f, 0.3f);
    }

    /// <summary>
    /// At 3.9 even someone straight behind is seen, while 10 away at 70 degrees is outside the
    /// view. Straight ahead, 25 is too far without a bow and near enough with one.
    /// </summary>
    [Theory]
    [InlineData(3.9f, 180f, false, true)]
    [InlineData(10f, 70f, false, false)]
    [InlineData(25f, 0f, false, false)]
    [InlineData(25f, 0f, true, true)]
    public void AHumanSeesInSectorsAndFurtherWithABow(float distance, float bearing, bool bow, bool seen)
    {
        // The bearing is counted from the z axis, along which the watcher looks: 180 degrees at
        // 3.9 gives z -3.9.
        var (watcher, other) = (Fighter(), Fighter(distance * Scalar.Sin(bearing), distance * Scalar.Cos(bearing)));
        if (bow)
            ArmWithBow(watcher);

        Host.Run(1.1f);
        Assert.Equal(seen, watcher.GetVisible.Contains(other));

        // A destroyed fighter has to leave the watcher's view with the next frames, without the
        // wait that the first sighting was given.
        other.ObjTransform.Root.Destroy();
        Host.RunFrames();
        Assert.DoesNotContain(other, watcher.GetVisible);
    }
}
