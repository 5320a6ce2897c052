namespace Varnholt.Game.Data.Tutorials;

/// <summary>The kinds of condition that start a tutorial.</summary>
public enum TutorialTriggerType { None, EnteredFloor }

/// <summary>The condition that starts a tutorial.</summary>
public sealed class TutorialTriggerProperty
{
    public TutorialTriggerType TriggerType { get; set; }
    public int IndexFloor { get; set; }
}
