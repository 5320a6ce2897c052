namespace Varnholt.Game.Tutorial.Chains;

/// <summary>A link in a chain of nodes, of which each hides itself and shows the next. It is independent of <see cref="TutorialController"/>.</summary>
public class TutorialStep : Component
{
    public TutorialStep? _nextStep;
    public TutorialStep? _skipToStep;

    public void StepCompleted()
    {
        OnStepFinished();
        HandOverTo(_nextStep);
    }

    public void SkipStep()
    {
        OnStepFinished();
        if (_skipToStep != null) HandOverTo(_skipToStep);
    }

    protected virtual void OnStepStart() { }

    protected virtual void OnStepUpdate(float deltaTime) { }

    protected virtual void OnStepFinished() { }

    protected override void WhenStarted() => OnStepStart();

    protected override void EachFrame() => OnStepUpdate(Clock.Delta);

    void HandOverTo(TutorialStep? next)
    {
        Node.SetActive(false);
        if (next != null) next.Node.SetActive(true);
    }
}
