namespace Varnholt.Game.Shell.Sequencing;

/// <summary>One step of an <see cref="ActionHandler"/>'s queue.</summary>
public class ConsequenceAction
{
    public event Action<ConsequenceAction>? OnActionFinished;

    public virtual void Execute() { }

    public virtual void Finish() => LaunchOnActionFinishedEvent();

    public void LaunchOnActionFinishedEvent() => OnActionFinished?.Invoke(this);
}

/// <summary>A callback that is over as soon as it has run.</summary>
public sealed class ImmediateAction(Action? executeAction) : ConsequenceAction
{
    public override void Execute()
    {
        executeAction?.Invoke();
        Finish();
    }
}
