/*
 * Two kinds of marking run side by side. EachFrame follows PlayerFighter.TargetBody, moves the
 * outline through SetTargetOutline when the target changes, and sets its width by distance.
 * MarkEnemies runs four times a second and passes the wanted nodes to UpdateTargetArrow, which
 * moves arrows between usingArrow and freeArrows. Events of the target only raise
 * needUpdateOutlineRenderers, and the next EachFrame with an outline and a player body does the
 * refresh.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Outlines the locked enemy, and keeps a pool of arrows that mark enemies.</summary>
public sealed class TargetOutlineController : Component
{
    public TargetArrow targetArrowPrefab = null!;
    public Color outlineColor = Color.White;
    public OutlineMode outlineMode = OutlineMode.Visible;

    readonly List<TargetArrow> freeArrows = [];
    readonly List<TargetArrow> usingArrow = [];
    Human? currentTarget;
    HumanAdapter? _targetAdapter;
    MeshOutline? currentOutlineComponent;
    TargetArrow? targetArrowInstance;
    bool needUpdateOutlineRenderers;

    /// <summary>
    /// Loses 0.1 per unit of distance between its limits: 5 up to a distance of 10, 3 at 30, and 1
    /// from 50 onwards.
    /// </summary>
    public static float CalculateOutlineWidth(float distance) => Math.Clamp(6f - 0.1f * distance, 1f, 5f);

    public void SetTargetOutline(Human? target)
    {
        // Must come before the fields are overwritten, because Forget unsubscribes from the target
        // and adapter stored in them.
        Forget();
        Stage.Destroy(currentOutlineComponent);
        (currentTarget, _targetAdapter) = (target, target?.ObjTransform.Get<HumanAdapter>());
        target?.OnAddActiveInteraction += OnInteraction;
        target?.OnRemoveActiveInteraction += OnInteraction;
        _targetAdapter?.HelmetKnockedOff += OnHelmetKnockedOff;
        currentOutlineComponent = target?.ObjTransform.Add(new MeshOutline { Color = outlineColor, Mode = outlineMode });
        currentOutlineComponent?.SetRendererFilter(renderer => renderer.Node.Layer == Layers.Projectiles);
    }

    public void SetTargetArrow(Node? target) => (targetArrowInstance ??= Stage.Instantiate(targetArrowPrefab, Node)).SetTarget(target);

    /// <summary>Marks exactly these enemies.</summary>
    public void UpdateTargetArrow(List<Node> enemies)
    {
        // FindAll returns a new list, so the loop can remove arrows from usingArrow as it goes.
        foreach (var arrow in usingArrow.FindAll(arrow => !enemies.Contains(arrow.Target!)))
        {
            arrow.SetTarget(null);
            usingArrow.Remove(arrow);
            freeArrows.Add(arrow);
        }
        enemies.FindAll(enemy => !usingArrow.Exists(arrow => arrow.Target == enemy)).ForEach(AddArrowTarget);
    }

    public void AddArrowTarget(Node target)
    {
        // A hidden arrow is reused first, so the pool grows only when more enemies are marked at
        // once than ever before.
        var arrow = freeArrows.FirstOrDefault() ?? Stage.Instantiate(targetArrowPrefab, Node);
        freeArrows.Remove(arrow);
        arrow.SetTarget(target);
        usingArrow.Add(arrow);
    }

    protected override void WhenStarted() => CallEvery(0f, 0.25f, MarkEnemies);

    protected override void EachFrame()
    {
        if (PlayerFighter.TargetBody != currentTarget)
            SetTargetOutline(PlayerFighter.TargetBody);
        // Leaving here keeps the refresh flag raised, so a request made in the meantime is not
        // lost.
        if (currentOutlineComponent == null || PlayerFighter.Body is not { } player)
            return;
        if (needUpdateOutlineRenderers)
            currentOutlineComponent.UpdateRenderers();
        needUpdateOutlineRenderers = false;
        currentOutlineComponent.Width = CalculateOutlineWidth(Vector3.Distance(player.ObjTransform.Position, currentOutlineComponent.Node.Position));
    }

    protected override void WhenDestroyed() => Forget();

    /// <summary>Teams wear no colours, so a player with allies is shown who the enemies are.</summary>
    void MarkEnemies()
    {
        if (PlayerFighter.Record is not { } player)
            return;
        // The lookup is keyed by enmity: false holds living allies, true living enemies. Without
        // an ally the list passed on is empty, which hides all the pooled arrows.
        var others = RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>().Where(other => other != player && other.IsAlive).ToLookup(player.IsEnemyOf);
        UpdateTargetArrow(others[false].Any() ? [.. others[true].Select(RPGGOTransformsManager.GetTransform).OfType<Node>()] : []);
    }

    void Forget()
    {
        currentTarget?.OnAddActiveInteraction -= OnInteraction;
        currentTarget?.OnRemoveActiveInteraction -= OnInteraction;
        _targetAdapter?.HelmetKnockedOff -= OnHelmetKnockedOff;
    }

    /// <summary>
    /// Taking up or letting go of a held item changes what hangs on the body, so the outline has to
    /// gather its renderers again.
    /// </summary>
    void OnInteraction(Interaction interaction) => needUpdateOutlineRenderers |= interaction is HoldInteraction;

    void OnHelmetKnockedOff() => CallAfter(0.1f, UpdateRenderersDelayed);

    void UpdateRenderersDelayed() => needUpdateOutlineRenderers = true;
}
