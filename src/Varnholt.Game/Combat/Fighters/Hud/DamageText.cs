namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>A number that pops up over a point of the scene, rises and fades.</summary>
public sealed class DamageText : Component
{
    /// <summary>
    /// The numbers on screen, the oldest first: a later one waits beneath each earlier one that a ceiling holds, so that quick hits stopped
    /// at a message never cover one another there. Of the numbers of one hit the higher counts as the earlier, and the blocked part stays
    /// above the damage.
    /// </summary>
    static readonly List<DamageText> Shown = [];

    public Label damageText = null!;
    public float sizeAnimationHeightDistance = 100f;

    Vector2 initialPosition;
    float canvasScale = 1;
    float startTop;
    long shownInFrame;
    bool held;

    public bool Free { get; private set; } = true;

    public void ShowDamage(float damage, Vector3 worldPosition, Color color) =>
        ShowDamageDescription($"-{(int)(damage * HudWidget.DisplayScale)}", worldPosition, color);

    public void ShowDamageDescription(string text, Vector3 worldPosition, Color color)
    {
        if (Camera.Main is not { } camera || camera.Node.InverseTransformPoint(worldPosition) is not { Y: > 0f, Z: > 0f })
            return;
        Node.SetActive(true);
        Free = false;
        var canvas = GetInParents<Canvas>()!;
        canvasScale = canvas.ScaleFactor;
        initialPosition = (camera.WorldToViewport(worldPosition).XY - Vector2.Half) * canvas.RectNode.Size;
        TakeTurn();
        // Where the number starts, before any ceiling holds it: only a message above that stops it.
        Node.LocalScale = Vector3.One;
        Node.RectNode.AnchoredPosition = initialPosition;
        startTop = Node.RectNode.WorldRect.Max.Y;
        (damageText.Text, damageText.Color) = (text, color);
        Grow(0f);
        Tween.Value(Node, 0f, 1f, 0.4f, Grow).Eased(Ease.OutBack)
            .OnComplete(() => Tween.Value(Node, 0f, 1f, 1f, Fade).Eased(Ease.InOutCubic).OnComplete(StopShowingDamageText));
    }

    public void StopShowingDamageText() => Node.SetActive(false);

    public void CancelAnimations() => Tween.Cancel(Node);

    protected override void WhenDisabled()
    {
        CancelAnimations();
        Shown.Remove(this);
        Free = true;
    }

    void Grow(float way)
    {
        Node.LocalScale = new(1f + way);
        Lift(way);
    }

    void Fade(float way)
    {
        damageText.Alpha = 1f - way;
        Lift(1f + way);
    }

    /// <summary>Joins <see cref="Shown"/> after the numbers of earlier frames and after the higher ones of this frame.</summary>
    void TakeTurn()
    {
        Shown.Remove(this);
        shownInFrame = Clock.Frame;
        var lower = Shown.FindIndex(shown => shown.shownInFrame == shownInFrame && shown.initialPosition.Y < initialPosition.Y);
        Shown.Insert(lower < 0 ? Shown.Count : lower, this);
    }

    void Lift(float units)
    {
        var rect = Node.RectNode;
        rect.AnchoredPosition = initialPosition + Vector2.UnitY * (units * sizeAnimationHeightDistance);
        held = false;
        HoldDown(NumberCeiling.Overlap(rect.WorldRect, startTop));
        foreach (var earlier in Shown.TakeWhile(shown => shown != this).Where(shown => shown.held))
        {
            var above = earlier.Node.RectNode.WorldRect;
            if (rect.WorldRect.Overlaps(above)) HoldDown(rect.WorldRect.Max.Y - above.Min.Y);
        }
    }

    /// <summary>Moves the number down by so much of the window, if that is more than nothing.</summary>
    void HoldDown(float overlap)
    {
        if (overlap <= 0) return;
        Node.RectNode.AnchoredPosition -= Vector2.UnitY * (overlap / canvasScale);
        held = true;
    }
}
