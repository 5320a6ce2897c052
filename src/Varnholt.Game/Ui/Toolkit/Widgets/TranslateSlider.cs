namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Glides the scroll view on its node to a position, keeping the player's hands off meanwhile, and then removes itself.</summary>
public sealed class TranslateSlider : Component
{
    float? target;

    ScrollView scrollRect => field ??= Require<ScrollView>();

    public void SetTargetValue(float targetValue) => target = Scalar.Clamp(targetValue, 0, 1.1f);

    protected override void WhenCreated() => _ = scrollRect;

    protected override void EachFrame()
    {
        if (target is not { } goal) return;

        var before = scrollRect.Position;
        var hasArrived = MathF.Abs(before - goal) <= 0.0001f;
        scrollRect.IsInteractable = false;
        scrollRect.Position = hasArrived ? goal : Scalar.Lerp(before, goal, 5 * Clock.Delta);
        // A list that is too short to scroll would never arrive.
        if (hasArrived || (Clock.Delta > 0 && scrollRect.Position == before)) Stage.Destroy(this);
    }

    protected override void WhenDestroyed() => scrollRect.IsInteractable = true;
}
