namespace Varnholt.Game.Ui.Toolkit.Faces;

/// <summary>Turns a panel to its next face at each press of one of its buttons, through the <see cref="IFlipHandler"/> on its node.</summary>
public sealed class FlipAnimation : Component
{
    public float flipTime = 0.5f;
    public Button[] flipButtons = [];

    public void Flip()
    {
        var flipHandler = Require<IFlipHandler>();
        flipHandler.PreFlip();
        Tween.Value(Node, 0, 1, flipTime, flipHandler.HandleFlip).Eased(Ease.OutBack).InRealTime().OnComplete(flipHandler.PostFlip);
    }

    protected override void WhenStarted() => Array.ForEach(flipButtons, button => button.Clicked.Add(Flip));
}
