namespace Varnholt.Game.Shell.Sequencing;

/// <summary>Tweens that stay paused until their turn, which ends when all of them have completed.</summary>
public sealed class TweenStepAction : ConsequenceAction
{
    readonly List<Tween> tweens;
    int tweensFinished;

    public TweenStepAction(params IEnumerable<Tween> steps) => tweens = [.. steps.Select(tween => tween.Pause().OnComplete(CountFinished))];

    public override void Execute() => tweens.ForEach(tween => tween.Resume());

    void CountFinished()
    {
        if (++tweensFinished == tweens.Count) Finish();
    }
}
