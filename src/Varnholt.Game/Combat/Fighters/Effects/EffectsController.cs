/*
 * Damage, block and creation events each lead to their own effects here. OnDamage stacks a wound
 * and EachFrame pops it, plays its sound and, if PlayerDataManager wants blood, hands it to Bleed;
 * block sparks skip the stack and appear at once. FitTrail works apart from hits and gives a new
 * melee weapon its trail. The events are static, so WhenDestroyed must detach what WhenCreated
 * attached, or they would go on calling a destroyed component.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Shows and sounds hits: blood for wounds, sparks for blocks, and a trail on every blade.</summary>
public sealed class EffectsController : Component
{
    const float BurstSeconds = 5f;

    static readonly HumanBone[] bloodBones =
        [HumanBone.Head, HumanBone.LeftLowerArm, HumanBone.LeftUpperArm, HumanBone.RightLowerArm, HumanBone.RightUpperArm, HumanBone.Hips];

    public Node[] _sparks = [];
    public Node[] bloodSmall = [];
    public Node[] bloodMedium = [];
    public Node[] bloodLarge = [];
    public Node[] soundHit = [];
    public TrailRenderer trailMeeleWeapon = null!;

    readonly Stack<DamageWithReciver> damagesStack = [];
    bool _skipNextUpdate;

    protected override void WhenCreated()
    {
        TPCGlobalEventSystem.OnDamage += OnDamage;
        TPCGlobalEventSystem.OnBlock += OnBlock;
        InteractiveObject.OnInteractiveObjectCreated += FitTrail;
    }

    protected override void WhenDestroyed()
    {
        TPCGlobalEventSystem.OnDamage -= OnDamage;
        TPCGlobalEventSystem.OnBlock -= OnBlock;
        InteractiveObject.OnInteractiveObjectCreated -= FitTrail;
    }

    protected override void EachFrame()
    {
        // The frame of a hit is busy enough; its effects follow one hit a frame.
        if (!_skipNextUpdate && damagesStack.TryPop(out var wound))
        {
            Spawn(soundHit, wound.DamageParam.Point);
            if (PlayerDataManager.IsNeedBlood())
                Bleed(wound.DamageParam, wound.Reciver);
        }
        // Cleared every frame, so a hit holds the stack back for one EachFrame only, unless
        // another lands before the next.
        _skipNextUpdate = false;
    }

    static void Spawn(Node[] templates, Vector3 point)
    {
        if (templates.Length > 0)
            Stage.Instantiate(Rng.Pick(templates), point, Quaternion.Identity);
    }

    void OnDamage(DamageParameters hit, InteractiveObject victim)
    {
        if (hit.ValueDamag <= 0f)
            return;
        damagesStack.Push(new(hit, victim));
        _skipNextUpdate = true;
    }

    void OnBlock(DamageParameters hit, InteractiveObject victim)
    {
        if (hit.ValueBlock > 0f)
            Spawn(_sparks, hit.Point);
    }

    void Bleed(DamageParameters hit, InteractiveObject victim)
    {
        // The roll runs from zero up to the damage, so a strong hit can still bleed little. With
        // damage 3, a roll of 0.2 gives nothing, 1.5 a small burst and 2.5 a medium one; a large
        // burst needs a roll of 3.5, out of reach here.
        var bursts = Rng.Range(0f, hit.ValueDamag) switch { < 0.3f => [], < 2f => bloodSmall, < 3.5f => bloodMedium, _ => bloodLarge };
        if (bursts.Length == 0 || victim is not Human { Data.Animator: { IsDestroyed: false } body } || body.Bone(Rng.Pick(bloodBones)) is not { } bone)
            return;
        var burst = Stage.Instantiate(Rng.Pick(bursts), bone.Position, Quaternion.Look(-hit.Vector));
        burst.SetParent(body.Bone(HumanBone.Spine));
        burst.Destroy(BurstSeconds);
    }

    /// <summary>A weapon whose template has a trail cut to its own blade keeps that one.</summary>
    void FitTrail(InteractiveObject created)
    {
        if (created is not MeleeWeapon { TrailRender: null } weapon || weapon.ObjTransform.GetInChildren<MeshRenderer>() is not { Mesh: { } mesh } blade)
            return;
        var trail = weapon.TrailRender = Stage.Instantiate(trailMeeleWeapon, weapon.ObjTransform);
        var half = mesh.Bounds.Size / 2f * blade.Node.WorldScale;
        var middle = weapon.ObjTransform.InverseTransformPoint(blade.Node.TransformPoint(mesh.Bounds.Center)).Z;
        // The longest half extent counts as half the blade's length, whichever axis the mesh lies
        // along. With a half length of 0.5, a centre at 0.4 and a trail 0.1 wide, the trail sits
        // at 0.85, its outer edge level with the tip.
        trail.Node.LocalPosition = Vector3.Forward * (MathF.Max(half.X, MathF.Max(half.Y, half.Z)) + middle - trail.StartWidth / 2f);
    }
}

/// <summary>A hit that waits for its effects.</summary>
readonly record struct DamageWithReciver(DamageParameters DamageParam, InteractiveObject Reciver);
