namespace Varnholt.Game.Data.Tutorials;

/// <summary>The kind of action that a step expects.</summary>
public enum TutorialStepActionType { None, Button }

/// <summary>What the opponents do during a step.</summary>
public enum TutorialAiBehaviourType { None, MoveToPlayer, Attack, HitHitHeavyHit }

/// <summary>Where a step's message stands.</summary>
public enum MessageBoxPositionType { Bottom, Top, Auto }

/// <summary>One authored step of a tutorial.</summary>
public sealed class TutorialStepProperty
{
    public TutorialStepType StepType { get; set; }
    public UiManageablePanelType ManageablePanelType { get; set; }
    public UiManageableElementType ManageableElementType { get; set; }
    public TutorialStepActionType StepActionType { get; set; }
    public TutorialAiBehaviourType AiBehaviourType { get; set; }
    public int HorizontalTabIndex { get; set; } = -1;
    public int VerticalTabIndex { get; set; } = -1;
    public int GlobalId { get; set; } = -1;

    /// <summary>The step completes at once when its element cannot be found.</summary>
    public bool Optional { get; set; }

    public bool UseFade { get; set; } = true;

    /// <summary>The highest game speed allowed during the step.</summary>
    public float TimeScale { get; set; } = 1;

    public string MessageKey { get; set; } = "";
    public MessageBoxPositionType MessageBoxPositionType { get; set; }
    public string SecondaryMessage { get; set; } = "";
    public bool HighlightTargetElement { get; set; }

    /// <summary>The step to resume from after a restart; -1 for this one.</summary>
    public int SaveStepId { get; set; } = -1;

    public bool EndInTime { get; set; }
    public float EndTime { get; set; }
    public bool CompleteTutorial { get; set; }

    /// <summary>The step to jump to when the element is missing or inactive.</summary>
    public int ExceptionalBehaviourStep { get; set; } = -1;

    public List<TutorialDisableElementProperty> DisableElementList { get; set; } = [];
    public List<DisableUserActionProperty> DisableUserActionList { get; set; } = [];

    /// <summary>Hints shown at the element while the step runs.</summary>
    public List<ResourceRef<Node>> PrefabProperties { get; set; } = [];

    public bool IsCompleted { get; set; }
}

/// <summary>An element that is disabled while a step runs.</summary>
public sealed class TutorialDisableElementProperty
{
    public UiManageablePanelType ManageablePanelType { get; set; }
    public UiManageableElementType ManageableElementType { get; set; }
}
