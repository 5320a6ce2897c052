/*
 * Assembles the human and beast templates, which FightingPack registers under the two paths. Each
 * starts as a model that gets its motion, then passes through Controlled for its abilities, hit
 * box, controller and footsteps, and ends up under a root named after its path. Only the human
 * also gets sockets for equipment, containers for its looks and a ragdoll.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Characters;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Rigging;
using Varnholt.Game.Combat.Fighters.Looks;
using Varnholt.Game.Shell.Sound.Combat;

namespace Varnholt.Content.Fighting;

/// <summary>The bare human and beast that every fighter is built from.</summary>
public static class FighterTemplates
{
    public const string HumanPath = CharacterBuilderStatic.HumanTemplate;
    public const string BeastPath = CharacterBuilderStatic.BeastTemplate;

    /// <summary>The point in the right hand that a drawn arrow is held by.</summary>
    internal const string ArrowSpawnPoint = "ArrowSpawnPoint";

    /// <summary>
    /// Shared by the pivot on the human's back and by the quiver in ArcheryTemplates, so that the
    /// two keep naming the same slot.
    /// </summary>
    internal const TakingTypes QuiverSlot = TakingTypes.onSpineRightToLeft;

    public static Node Human()
    {
        var body = HumanMotion.AddTo(FighterModels.Body("BodyFighter"));
        // One-handed and two-handed weapons share the right grip, which therefore carries two
        // pivots that differ only in their slot.
        AddSlot(body, HumanRig.RightGrip, TakingTypes.inRightHand);
        AddSlot(body, HumanRig.RightGrip, TakingTypes.InBothHandsMainlyRight);
        AddSlot(body, HumanRig.ShieldSocket, TakingTypes.inLeftHand);
        AddSlot(body, HumanRig.BowSocket, TakingTypes.InBothHandsMainlyLeft);
        AddSlot(body, HumanRig.QuiverSocket, QuiverSlot);
        body.FindDeep(HumanRig.RightGrip)!.AddChild(ArrowSpawnPoint);

        var head = body.FindDeep(HumanRig.HeadSocket)!;
        body.With(
            new FixLimbRoll { limbs = [new() { chain = LimbChain.RightArm, fixWeight = 0f }] },
            new IkUpdateOrderController(),
            new HelmetController
            {
                headContainer = head.AddChild("Helmet"),
                originalHelmet = head.AddChild("Helmet pose"),
                hairContainer = head.AddChild("Hair"),
                beardContainer = head.AddChild("Beard"),
            });
        // Arguments are evaluated in order, so the ragdoll is built from a body that already has
        // its name, layer and abilities. It then stands beside the body under the root, not inside
        // it.
        return new Node(HumanPath).With(Controlled(body, AbilityTrees.Human()), HumanRagdoll.Build(body));
    }

    public static Node Beast() => new Node(BeastPath).With(Controlled(TigerMotion.AddTo(FighterModels.Tiger()), AbilityTrees.Beast()));

    /// <summary>
    /// The body must already have its Animator, which the footsteps require here, so motion is
    /// added before this call.
    /// </summary>
    static Node Controlled(Node body, Node abilities)
    {
        body.Name = "Fighter";
        body.Layer = Layers.Character;
        return body.With(abilities, new HitBox(), new TPCController(), new FootstepsSoundEffect { animator = body.Require<Animator>() });
    }

    static void AddSlot(Node body, string socket, TakingTypes slot) => body.FindDeep(socket)!.Add(new TakingTypePivot { _takeType = slot });
}
