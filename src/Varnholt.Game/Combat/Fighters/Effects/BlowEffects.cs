using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>What goes with a blow besides its wound: the whoosh, the ring or thud of a block, the kick, and the dust of a fall.</summary>
public sealed class BlowEffects : Component
{
    /// <summary>Seconds from the blow that fells a fighter to the ground.</summary>
    const float FallTime = 0.55f;

    public Node[] swings = [];
    public Node[] kicks = [];
    public Node[] arrowWounds = [];
    public Node[] blocksOnSteel = [];
    public Node[] blocksOnWood = [];
    public Node dust = null!;

    protected override void WhenCreated()
    {
        InteractiveObject.OnInteractiveObjectCreated += Follow;
        TPCGlobalEventSystem.OnDamage += OnDamage;
    }

    protected override void WhenDestroyed()
    {
        InteractiveObject.OnInteractiveObjectCreated -= Follow;
        TPCGlobalEventSystem.OnDamage -= OnDamage;
    }

    static void Spawn(Node[] takes, Vector3 point) => Stage.Instantiate(Rng.Pick(takes), point, Quaternion.Identity);

    void Follow(InteractiveObject created) => (created as Unit)?.OnAddActiveInteraction += interaction =>
    {
        if (interaction is AttackInteraction)
            Spawn(swings, created.GetVisiblePos());
    };

    void OnDamage(DamageParameters hit, InteractiveObject victim)
    {
        var isArrow = hit.Source.FindInteraction<HoldInteraction>(hold => hold.Item is RangeWeapon) is not null;
        // The blow that wears a shield out has still met wood, so the shield's power after it does not decide the sound.
        var hasShield = victim.FindInteraction<BlockInteraction>(block => block.BlockSource is Shield shield && shield.BlocksDamageFrom(hit.Point)) is not null;
        if (hit.ValuePush > 0f)
            Spawn(kicks, hit.Point);
        else if (isArrow && hit.ValueDamag > 0f)
            Spawn(arrowWounds, hit.Point);
        if (hit.ValueBlock > 0f)
            Spawn(hasShield ? blocksOnWood : blocksOnSteel, hit.Point);
        if (victim is Unit fallen && (hit.ValuePush > 0f || !fallen.Data.AbilityActiveData.IsAlive))
            CallAfter(FallTime, () => RaiseDust(fallen));
    }

    void RaiseDust(Unit fallen)
    {
        if (fallen.ObjTransform != null)
            Stage.Instantiate(dust, fallen.Data.HitPoint with { Y = 0.1f }, Quaternion.Look(Vector3.Up));
    }
}
