/*
 * Hits become blood marks in two stages. OnDamage only stacks the hit; EachFrame later pops it and
 * PlanMarks splits it into one job per skinned mesh, plus one for a melee weapon held in a
 * striking slot, and Paint then carries out one job a frame. Both stacks serve the newest entry
 * first, and a new wound is planned only when no job is left. BloodUVPaintAutoRestore shares the
 * static ObjectsPaintedCount and drops an object's entry when it washes it.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Paints blood on struck fighters and on the blades that struck them, one mark a frame.</summary>
public sealed class BloodUVPaintController : Component
{
    const int MostMarks = 4;
    const float MarkSize = 0.7f;

    public Texture[] _decals = [];

    readonly Stack<DamageWithReciver> _damagesStack = [];
    readonly Stack<PaintJob> _paintStack = [];
    bool _skipNextUpdate;

    /// <summary>The hits that each object has taken since it was last washed.</summary>
    public static Dictionary<Node, int> ObjectsPaintedCount { get; } = [];

    protected override void WhenCreated()
    {
        TPCGlobalEventSystem.OnDamage += OnDamage;
        ObjectsPaintedCount.Clear();
        SurfacePainter.DecalSize = MarkSize;
    }

    protected override void WhenDestroyed() => TPCGlobalEventSystem.OnDamage -= OnDamage;

    protected override void EachFrame()
    {
        if (_paintStack.TryPop(out var job))
            Paint(job);
        else if (_skipNextUpdate)
            _skipNextUpdate = false;
        else if (_damagesStack.TryPop(out var wound) && wound.Reciver.ObjTransform != null)
            PlanMarks(wound.DamageParam, wound.Reciver.ObjTransform);
    }

    void OnDamage(DamageParameters hit, InteractiveObject victim)
    {
        _damagesStack.Push(new(hit, victim));
        _skipNextUpdate = true;
    }

    void PlanMarks(DamageParameters hit, Node victim)
    {
        foreach (var skin in victim.GetAllInChildren<SkinnedMeshRenderer>())
            _paintStack.Push(new(skin.Node, hit.Vector, hit.Point - hit.Vector));
        if (hit.Source.FindInteraction<HoldInteraction>(hold => hold.Item is MeleeWeapon && hold.TakingType.IsStrikingSlot()) is { Item.ObjTransform: var blade })
            _paintStack.Push(new(blade, -hit.Vector, blade.Position));
    }

    void Paint(PaintJob job)
    {
        // The job may have waited several frames, so its node can be gone by now.
        if (job.GObject == null)
            return;
        // The count goes up with each job, but only the first four paint; a fifth just postpones
        // the wash below.
        if ((ObjectsPaintedCount[job.GObject] = ObjectsPaintedCount.GetValueOrDefault(job.GObject) + 1) <= MostMarks)
        {
            var wobble = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f));
            SurfacePainter.Paint(job.GObject, Rng.Pick(_decals), job.Position, Quaternion.Look(job.Vector + wobble));
        }
        job.GObject.GetOrAdd<BloodUVPaintAutoRestore>().Postpone();
    }

    readonly record struct PaintJob(Node GObject, Vector3 Vector, Vector3 Position);
}
