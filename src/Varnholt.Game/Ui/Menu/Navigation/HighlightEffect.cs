/*
 * Fades an image in and out with an endless tween bound to this node, from StartHighlight until
 * StopHighlight or disabling cancels it.
 */
namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>The pulsing glow that draws the eye to an element.</summary>
public sealed class HighlightEffect : Component
{
    public Image highlightImage = null!;
    public float highlightTime = 1;

    /// <summary>The pulse always runs in real time.</summary>
    public void StartHighlight()
    {
        // Without this, a second call would leave two tweens writing the same alpha.
        CancelAnimations();
        highlightImage.Node.SetActive(true);
        SetAlphaValue(0);
        Tween.Value(Node, 0, 1, highlightTime, SetAlphaValue).Eased(Ease.InOutCubic).PingPong().InRealTime();
    }

    public void StopHighlight()
    {
        CancelAnimations();
        SetAlphaValue(0);
        highlightImage.Node.SetActive(false);
    }

    public void SetAlphaValue(float value) => highlightImage.Alpha = value;

    public void CancelAnimations() => Tween.Cancel(Node);

    protected override void WhenCreated() => highlightImage.Node.SetActive(false);

    /// <summary>
    /// Enabling the node again does not resume the pulse; StartHighlight must be called.
    /// </summary>
    protected override void WhenDisabled() => CancelAnimations();
}
