using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>Runs one job at a time for a computer fighter; its mind or a script says which.</summary>
public sealed class AIController : Component
{
    AbstractAIJob? activeJob;
    InteractiveObject? tpc;

    public InteractiveObject? Tpc => tpc ??= InteractiveObject.Get(Node);

    /// <summary>Setting it breaks the job that is running.</summary>
    public AbstractAIJob? ActiveJob
    {
        get => activeJob;
        set
        {
            activeJob?.Break();
            activeJob = value;
            value?.OnJobComplite += OnJobCompleted;
            value?.Start(this);
        }
    }

    public void OnJobCompleted(bool result)
    {
        activeJob?.OnJobComplite -= OnJobCompleted;
        activeJob = null;
    }

    protected override void EachStep() => activeJob?.Update(Clock.StepLength);
}
