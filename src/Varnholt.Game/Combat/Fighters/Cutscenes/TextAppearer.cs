/*
 * Disables the label on creation and waits for the caption's OnTextShown, which enables it through
 * ShowText; the subscription ends when this component is destroyed.
 */
namespace Varnholt.Game.Combat.Fighters.Cutscenes;

/// <summary>Holds a text back until a caption's animation has played.</summary>
public sealed class TextAppearer : Component
{
    public TextAnimatorController textAnimatorController = null!;
    public Label textToShowAfterAnimation = null!;

    public void ShowText() => textToShowAfterAnimation.IsEnabled = true;

    protected override void WhenCreated()
    {
        textToShowAfterAnimation.IsEnabled = false;
        textAnimatorController.OnTextShown += ShowText;
    }

    protected override void WhenDestroyed() => textAnimatorController.OnTextShown -= ShowText;
}
