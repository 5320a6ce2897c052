using Varnholt.Content.Equipment;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Fighters.Extras;
using Varnholt.Game.Shell.Sound.Combat;

namespace Varnholt.Content.Fighting;

/// <summary>Makes working bows, quivers and arrows of their models.</summary>
static class ArcheryTemplates
{
    public static Node Bow(EquipmentModel model)
    {
        var bow = model.Build();
        var (nock, rest) = (bow.FindDeep(ItemPoints.Nock)!, bow.FindDeep(ItemPoints.ArrowRest)!);
        var fingers = nock.AddChild("String hand");
        var draw = ItemTemplates.Reach(bow, fingers, Hand.Right, new() { Holds = true, ReachTime = 0.1f });
        var bending = bow.Add(new Bow
        {
            // Skilled fighters dodge as soon as the string is let go; with a slower one they escape even point-blank shots.
            releaseTime = 0.03f,
            bowAnimator = bow.Add(new Animator { Graph = Bending(), Speed = 0f }),
            bowstringEffector = draw,
            interactionTarget = fingers.Require<HandTarget>(),
            bowstringPoint = nock,
            bowArrowLayDownPoint = rest,
            aimTransform = rest,
            arrowPrefab = Resources.Require<Node>(ItemTemplates.PathOf("Arrow")).Require<Projectile>(),
            quiverPrefab = Resources.Require<Node>(ItemTemplates.PathOf("Quiver")).Require<Quiver>(),
        });
        return bow.With(new BowSoundEffect { bow = bending });
    }

    /// <summary>
    /// The quiver hangs by its rim from the socket and reaches down across the back; its length is swung toward the hips as the body
    /// twists, so that its foot stays on the back while the shoulders turn to draw.
    /// </summary>
    public static Node Quiver(EquipmentModel model)
    {
        var quiver = new Node(model.Name);
        var hanging = quiver.AddChild(new Node("Hanging") { LocalRotation = DownTheQuiver });
        var look = hanging.AddChild(model.Build());
        (look.LocalPosition, look.LocalRotation) = (DownTheQuiver.Inverted * (Vector3.Down * Bows.QuiverRim), DownTheQuiver.Inverted);
        var mouth = look.FindDeep(ItemPoints.Mouth)!.Position;
        var feathers = mouth + Vector3.Up * 0.1f;
        return quiver.With(new Quiver
        {
            takingType = FighterTemplates.QuiverSlot,
            quiverModel = hanging,
            bendToHips = 0f,
            quiverBottomPoint = hanging.AddChild("Bottom", Vector3.Forward * Bows.QuiverRim),
            drawArrowBotPoint = quiver.AddChild("Draw from", feathers),
            drawArrowTopPoint = quiver.AddChild("Draw to", feathers + new Vector3(0f, 0.22f, 0.16f)),
            drawArrowInteraction = ItemTemplates.Reach(quiver, quiver.AddChild("Hand", feathers), Hand.Right, new() { Holds = true, ReachTime = 0.2f }),
            arrowSpawnPoint = quiver.AddChild(FighterTemplates.ArrowSpawnPoint),
        });
    }

    /// <summary>Turns +Z, the way that the quiver's length is swung by, down the quiver from its rim to its foot.</summary>
    static readonly Quaternion DownTheQuiver = Quaternion.Euler(90, 0, 0);

    public static Node Arrow(EquipmentModel model)
    {
        var arrow = model.Build();
        var length = arrow.FindDeep(ItemPoints.Tip)!.Position.Z;
        arrow.Layer = Layers.Projectiles;
        var projectile = arrow.Add(new Projectile
        {
            // Archers aim straight at their target and allow for no drop, so an arrow has none.
            rigidbody = arrow.Add(new RigidBody { Mass = 0.05f, IsSwept = true, UseGravity = false }),
            // The shaft from nock to point, so that an arrow strikes with its point.
            collider = arrow.Add(new CapsuleCollider { Radius = 0.03f, Height = length, Axis = Axis.Z, Center = new(0f, 0f, length / 2f) }),
            trailRenderer = arrow.Add(new TrailRenderer { Time = 0.12f, StartWidth = 0.05f, Colors = ItemTemplates.Streak }),
        });
        return arrow.With(
            new Node("Earshot") { Layer = Layers.Projectiles }.With(new SphereCollider { Radius = 2f, IsTrigger = true }),
            new ProjectileSound { projectile = projectile },
            new ProjectileVisualEffects { projectile = projectile, hitVisualEffect = Splinters() });
    }

    static Node Splinters() => new Node("Splinters").With(new ParticleEmitter
    {
        Burst = 14,
        Spread = 180f,
        Lifetime = (0.2f, 0.45f),
        Size = (0.02f, 0.04f),
        Speed = (1.5f, 3.5f),
        Stretch = 0.04f,
        Acceleration = Vector3.Up * -9f,
        Tint = Color.Hex(0xFFD070),
    });

    static AnimatorGraph Bending()
    {
        var clip = new AnimationClip(Game.Combat.Controller.Archery.Bow.StretchState, 1f);
        foreach (var (node, atRest, drawn) in Bows.DrawMoves)
            clip.Move(node, atRest, drawn);

        var graph = new AnimatorGraph();
        graph.AddLayer("Bow").Add(clip.Name, clip);
        return graph;
    }
}
