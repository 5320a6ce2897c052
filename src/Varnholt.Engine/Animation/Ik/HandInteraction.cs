namespace Varnholt.Engine.Animation;

/// <summary>Something that hands reach for: a grip, a bowstring, an arrow in its quiver.</summary>
public sealed class HandInteraction : Component
{
    HandTarget[]? _targets;

    /// <summary>Where the targets are, when they are not below this node.</summary>
    public Node? OtherTargetsRoot { get; set; }

    /// <summary>The body that is reaching for it.</summary>
    public Node? OffsetSpace { get; set; }

    public float ReachTime { get; set; } = 0.35f;
    public float Weight { get; set; } = 1;

    /// <summary>The hand stays on it until stopped, instead of returning once it has connected.</summary>
    public bool Holds { get; set; }

    /// <summary>The body bends down when the target lies low.</summary>
    public bool Stoops { get; set; }

    /// <summary>Raised when the reach is complete, whether or not the hand got there.</summary>
    public Signal Connected { get; } = new();

    public Node TargetsRoot => OtherTargetsRoot == null ? Node : OtherTargetsRoot;
    public HandTarget[] Targets => _targets ??= [.. TargetsRoot.GetAllInChildren<HandTarget>(includeInactive: true)];
}

/// <summary>Marks where the palm of one hand goes.</summary>
public sealed class HandTarget : Component
{
    public Hand Hand { get; set; } = Hand.Right;

    /// <summary>The palm also takes this node's rotation.</summary>
    public bool TurnsHand { get; set; } = true;
}
