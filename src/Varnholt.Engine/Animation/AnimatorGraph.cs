namespace Varnholt.Engine.Animation;

/// <summary>Layers of states and transitions, shared by every animator that plays them. It must be complete before its first use.</summary>
public sealed class AnimatorGraph : Asset
{
    readonly List<GraphLayer> _layers = [];

    public IReadOnlyList<GraphLayer> Layers => _layers;

    /// <summary>The parameters that do not start at 0; true is 1.</summary>
    public Dictionary<string, float> Defaults { get; } = [];

    public IEnumerable<AnimationClip> Clips => _layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? [])
        .Distinct();

    internal GraphLayout Layout => field ??= new(this);

    public GraphLayer AddLayer(string name)
    {
        _layers.Add(new(name));
        return _layers[^1];
    }
}

/// <summary>One state machine of a graph. It starts in its first state and overrides the layers before it.</summary>
public sealed class GraphLayer(string name)
{
    public string Name => name;
    public float Weight { get; set; } = 1;

    /// <summary>The nodes that this layer moves; all of them when null.</summary>
    public IReadOnlySet<string>? Mask { get; set; }

    /// <summary>A masked node that faces the way this layer's clips have it, however the layers below turn its parent.</summary>
    public (string Node, string Parent)? Steady { get; set; }

    internal List<GraphState> States { get; } = [];
    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state; one without a motion lets the layers below show.</summary>
    public GraphState Add(string state, Motion? motion = null, params StateBehaviour[] behaviours)
    {
        States.Add(new(state, motion, behaviours));
        return States[^1];
    }

    /// <summary>Enters a state from every state, itself included, when all the conditions hold.</summary>
    public void FromAny(GraphState target, float fade, params Condition[] conditions) =>
        AnyStateTransitions.Add(new(target, fade, ExitTime: 0, IsInStep: false, conditions));
}

/// <summary>A motion with its pace, its behaviours and its ways out.</summary>
public sealed class GraphState(string name, Motion? motion, StateBehaviour[] behaviours)
{
    public string Name => name;
    public Motion? Motion => motion;
    public string Tag { get; set; } = "";
    public float Speed { get; set; } = 1;

    internal int? SpeedParameter { get; private set; }
    internal StateBehaviour[] Behaviours => behaviours;
    internal List<Transition> Transitions { get; } = [];

    public GraphState PacedBy(string parameter)
    {
        SpeedParameter = Animator.Id(parameter);
        return this;
    }

    /// <summary>Leaves for another state as soon as all the conditions hold.</summary>
    public GraphState To(GraphState target, float fade, params Condition[] conditions) => After(0, target, fade, conditions);

    /// <summary>Leaves for another state once a normalised time is reached and all the conditions hold.</summary>
    public GraphState After(float exitTime, GraphState target, float fade, params Condition[] conditions) =>
        Add(new(target, fade, exitTime, IsInStep: false, conditions));

    /// <summary>
    /// Leaves, once a normalised time is reached and all the conditions hold, for a state that plays on from the point of its cycle that
    /// this one has reached: between states that loop the same motion, the feet keep their step.
    /// </summary>
    public GraphState InStep(float exitTime, GraphState target, float fade, params Condition[] conditions) =>
        Add(new(target, fade, exitTime, IsInStep: true, conditions));

    GraphState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

sealed record Transition(GraphState Target, float Fade, float ExitTime, bool IsInStep, Condition[] Conditions);
