namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>A number that pops up over a point of the scene, rises and fades.</summary>
public sealed class DamageText : Component
{
    public Label damageText = null!;
    public float sizeAnimationHeightDistance = 100f;

    Vector2 initialPosition;
    float canvasScale = 1;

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

    void Lift(float units)
    {
        var rect = Node.RectNode;
        rect.AnchoredPosition = initialPosition + Vector2.UnitY * (units * sizeAnimationHeightDistance);
        if (NumberCeiling.Overlap(rect.WorldRect) is > 0 and var overlap) rect.AnchoredPosition -= Vector2.UnitY * (overlap / canvasScale);
    }
}
