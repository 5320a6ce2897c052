/*
 * Compares the chosen arena with the drawn one each frame and fades between their pictures when
 * they have differed for longer than diffTime. SwitchBack puts the new picture below and the old
 * one on top, then turns the top one clear and hides it.
 */
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Game.Battle.Arenas;

/// <summary>Fades the arena screen's background over to the arena shown, once the paging has rested.</summary>
public sealed class ArenaBackSwitcher : Component
{
    public Image back1 = null!;

    /// <summary>Lies on top, and fades the old picture out.</summary>
    public Image back2 = null!;

    public float diffTime = 0.5f;
    public Curve switchAnimationCurve = Curve.EaseInOut;
    public float time = 0.5f;

    Tween? currentAnimation;
    int currentArenaIndex;
    float currentDiffTime;

    protected override void WhenStarted()
    {
        (currentArenaIndex, back1.Sprite) = (DMSettings.CurrentArenaIndex, DMSettings.CurrentArena.ArenaSprite);
        back2.Node.SetActive(false);
    }

    protected override void EachFrame()
    {
        // The countdown is still below zero after a fade, so an arena chosen during it is taken up
        // at once afterwards.
        if (currentAnimation is { IsRunning: true }) return;
        // Only a return to the drawn arena refills the countdown; moving on to a third one
        // doesn't.
        currentDiffTime = DMSettings.CurrentArenaIndex == currentArenaIndex ? diffTime : currentDiffTime - Clock.Delta;
        if (currentDiffTime < 0) SwitchBack(DMSettings.CurrentArenaIndex);
    }

    void SwitchBack(int index)
    {
        var picture = GlobalBackground.Sprite = DMAsset.Instance.ArenaConfigurations[index].ArenaSprite;
        (back2.Sprite, back1.Sprite, currentArenaIndex) = (back1.Sprite, picture, index);
        back2.Color = back2.Color.WithAlpha(1);
        back2.Node.SetActive(true);
        currentAnimation = Tween.Value(Node, 0, 1, time, value => back2.Color = back2.Color.WithAlpha(1 - switchAnimationCurve.Evaluate(value)))
            .OnComplete(() => back2.Node.SetActive(false));
    }
}
