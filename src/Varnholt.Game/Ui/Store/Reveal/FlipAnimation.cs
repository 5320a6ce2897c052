namespace Varnholt.Game.Ui.Store.Reveal;

public interface IFlipAnimation
{
    void StartAnimation(Action? onStart, Action? onMid, Action? onComplete);
}

/// <summary>Turns a reward card to its next face, and reports the start, the edge-on moment and the end.</summary>
public sealed class FlipAnimation : Toolkit.Faces.FlipHandler, IFlipAnimation
{
    public float flipTime = 0.6f;

    Action? onMid;

    public void StartAnimation(Action? onStart, Action? onMid, Action? onComplete)
    {
        this.onMid = onMid;
        onStart?.Invoke();
        PreFlip();
        Tween.Value(Node, 0, 1, flipTime, HandleFlip).Eased(Ease.OutBack).InRealTime().OnComplete(() =>
        {
            PostFlip();
            onComplete?.Invoke();
        });
    }

    protected override void MidFlip()
    {
        base.MidFlip();
        onMid?.Invoke();
    }
}
