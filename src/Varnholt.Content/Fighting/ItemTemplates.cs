using Varnholt.Content.Equipment;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Combat.Controller.Gravity;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Content.Fighting;

/// <summary>Turns bare models into weapons and shields that fall, can be picked up, and sit right in the hand.</summary>
public static class ItemTemplates
{
    internal static readonly Gradient Streak = Gradient.Even(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0f));

    public static string PathOf(string name) => "Models/" + name;

    public static Node Build(EquipmentModel model) => model.Kind switch
    {
        ItemKind.OneHanded => Melee(model, TakingTypes.inRightHand, HoldAnimationTypes.oneHandSword),
        ItemKind.OneHandedSpear => Melee(model, TakingTypes.inRightHand, HoldAnimationTypes.OneHandSpear),
        ItemKind.TwoHanded => Melee(model, TakingTypes.InBothHandsMainlyRight, HoldAnimationTypes.twoHandSword),
        ItemKind.TwoHandedSpear => Melee(model, TakingTypes.InBothHandsMainlyRight, HoldAnimationTypes.TwoHandSpear),
        ItemKind.Shield => Takable(model.Build(), TakingTypes.inLeftHand, HoldAnimationTypes.neutral, mass: 5f),
        ItemKind.Bow => Takable(ArcheryTemplates.Bow(model), TakingTypes.InBothHandsMainlyLeft, HoldAnimationTypes.Bow, mass: 1f),
        ItemKind.Arrow => ArcheryTemplates.Arrow(model),
        ItemKind.Quiver => ArcheryTemplates.Quiver(model),
        _ => throw new ArgumentOutOfRangeException(nameof(model), model.Kind, null),
    };

    /// <summary>Puts a point for one palm on a node, and returns the interaction that sends the hand there.</summary>
    internal static HandInteraction Reach(Node owner, Node place, Hand hand, HandInteraction interaction)
    {
        interaction.OtherTargetsRoot = place.With(new HandTarget { Hand = hand, TurnsHand = false });
        return owner.Add(interaction);
    }

    static Node Melee(EquipmentModel model, TakingTypes slot, HoldAnimationTypes pose)
    {
        var weapon = Takable(model.Build(), slot, pose, mass: 2f);
        var (start, tip) = (weapon.FindDeep(ItemPoints.BladeStart)!.Position, weapon.FindDeep(ItemPoints.Tip)!.Position);
        weapon.AddChild("Trail", Vector3.Lerp(start, tip, 0.5f)).Add(new TrailRenderer
        {
            Time = 0f,
            FollowsBlade = true,
            StartWidth = tip.Z - start.Z,
            EndWidth = (tip.Z - start.Z) / 2f,
            Colors = Streak,
        });
        if (slot.TakesBothHands())
        {
            var offHand = Reach(weapon, weapon.FindDeep(ItemPoints.OffHand)!, Hand.Left, new() { Holds = true, ReachTime = 0.2f });
            weapon.Require<TakeInteractionBuilder>().OnConnectStartList = [offHand];
        }

        return weapon;
    }

    static Node Takable(Node item, TakingTypes slot, HoldAnimationTypes pose, float mass)
    {
        var hand = slot is TakingTypes.inLeftHand or TakingTypes.InBothHandsMainlyLeft ? Hand.Left : Hand.Right;
        var builder = new TakeInteractionBuilder
        {
            _baseInteraction = Reach(item, item.AddChild("Reach"), hand, new() { Stoops = true, ReachTime = 0.4f }),
            _pivotTakebleObject = item.AddChild("Grip"),
            _takingType = slot,
            _connectTo = slot,
            _OnConnectHoldAnimation = pose,
        };
        builder._baseInteraction.Connected.Wire(builder.OnConnectEvent);

        item.Layer = Layers.Items;
        return item.With(
            new RigidBody { Mass = mass, AngularDamping = 1.5f },
            new AddGlobalGravityEffect(),
            Solid(item.Require<MeshRenderer>().Mesh!),
            new InteractiveObjectDestroyer(),
            builder);
    }

    // The item's own outline: in a box, a shield would catch arrows beside its rim, and a shield, a blade or a bow would stay standing on
    // the flat end of the box, where the item itself has a rim, a point or a tip to topple from. A body turns about its collider's
    // centre, which is the middle of the item rather than its grip: balanced on its grip, a dropped weapon stood on its pommel.
    static Collider Solid(Mesh mesh)
    {
        var centre = mesh.Bounds.Center;
        var outline = new Mesh { Positions = [.. (mesh.Coarse ?? mesh).Positions.Select(point => point - centre)] };
        return new MeshCollider { Center = centre, Mesh = outline, IsConvex = true, Friction = 1f };
    }
}
