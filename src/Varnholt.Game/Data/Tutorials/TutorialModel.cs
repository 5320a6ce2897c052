namespace Varnholt.Game.Data.Tutorials;

/// <summary>One tutorial: its steps in order, and authored notes on what surrounds them.</summary>
public sealed class TutorialModel
{
    public TutorialTriggerProperty TutorialTrigger { get; set; } = new();
    public TutorialSkipperProperty SkipperProperty { get; set; } = new();
    public List<TutorialStartActionProperty> StartActionProperties { get; set; } = [];
    public List<TutorialEndActionProperty> EndActionProperties { get; set; } = [];
    public TutorialOngoingProperty OngoingProperty { get; set; } = new();
    public List<TutorialStepProperty> TutorialSteps { get; set; } = [];
    public bool IsCompleted { get; set; }
}
