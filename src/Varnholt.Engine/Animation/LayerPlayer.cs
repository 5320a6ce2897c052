/*
 * Runs the state machine of one layer and blends its clips into a shared pose. Play and
 * TakeTransition add a visit to a state at the end of the list; earlier visits stay beneath it
 * until it has faded in. Advance moves the visits on, gathers their clips per slot in the sum and
 * coverage arrays, and lays the result over the pose it is given. RunBehaviours tells behaviours
 * of entries and exits by comparing with what it saw on its last call.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Engine.Animation;

/// <summary>Plays one layer for one animator: the current state, and those still fading out beneath it.</summary>
sealed class LayerPlayer
{
    const int MostVisits = 4;

    readonly GraphLayer _layer;
    readonly GraphLayout _layout;
    readonly ParameterSet _parameters;
    readonly Dictionary<GraphState, StateBehaviour[]> _behaviours;
    /// <summary>
    /// Oldest first; the last is the current state. It is never empty, since the constructor enters
    /// the first state.
    /// </summary>
    readonly List<Visit> _visits = new(MostVisits);
    readonly List<WeightedClip> _clips = new(16);
    readonly Vector4[] _sum;
    /// <summary>
    /// The total weight that went into each slot of the sum, needed because a clip may lack tracks
    /// that others have.
    /// </summary>
    readonly float[] _coverage;
    readonly bool[] _moves;
    readonly (int Node, int Parent) _steady;
    (GraphState State, StateInfo Info)? _entered;
    bool _isEntering;

    public LayerPlayer(GraphLayer layer, GraphLayout layout, ParameterSet parameters)
    {
        (_layer, _layout, _parameters) = (layer, layout, parameters);
        // Copied, so that this player's behaviours share no instance with the graph.
        _behaviours = layer.States.ToDictionary(state => state, state => state.Behaviours.Select(behaviour => behaviour.Copy()).ToArray());
        _sum = new Vector4[layout.Slots.Count];
        _coverage = new float[layout.Slots.Count];
        _moves = [.. layout.Slots.Select(slot => layer.Mask?.Contains(slot.Target) ?? true)];
        // A slot of -1 means there is none, and LayOver then skips the correction.
        _steady = layer.Steady is var (node, parent) ? (layout.SlotOf(node, Channel.Rotation), layout.SlotOf(parent, Channel.Rotation)) : (-1, -1);
        Weight = layer.Weight;
        Enter(layer.States[0], fade: 0, time: 0);
    }

    public float Weight { get; set; }

    public StateInfo Current => new(_visits[^1].State.Name, _visits[^1].State.Tag, _visits[^1].Time, _visits[^1].Length);

    public void Play(string name, float fade, float time)
    {
        foreach (var state in _layer.States)
        {
            if (state.Name == name)
                Enter(state, fade, time);
        }
    }

    public void TakeTransition()
    {
        // Transitions from any state go before the current state's own, and one call takes at most
        // one.
        if ((FirstOpen(_layer.AnyStateTransitions) ?? FirstOpen(_visits[^1].State.Transitions)) is not { } transition)
            return;
        foreach (var condition in transition.Conditions)
            condition.Consume(_parameters);
        var time = _visits[^1].Time;
        // Time counts cycles, so leaving at 2.3 in step enters the next state at 0.3.
        Enter(transition.Target, transition.Fade, transition.IsInStep ? time - MathF.Floor(time) : 0);
    }

    public void RunBehaviours(Animator animator, int index)
    {
        var (state, info) = (_visits[^1].State, Current);
        if (_isEntering)
        {
            _isEntering = false;
            // The exit goes to the state seen on the last call, with its info from then. A state
            // entered and left between two calls hears nothing.
            foreach (var behaviour in _entered == null ? [] : _behaviours[_entered.Value.State])
                behaviour.WhenExited(animator, _entered!.Value.Info, index);
            foreach (var behaviour in _behaviours[state])
                behaviour.WhenEntered(animator, info, index);
        }
        else
        {
            foreach (var behaviour in _behaviours[state])
                behaviour.WhenUpdated(animator, info, index);
        }
        _entered = (state, info);
    }

    /// <summary>Moves time on, lays this layer over the pose, and returns the root's travel (xyz) and yaw (w).</summary>
    public Vector4 Advance(float seconds, Vector4[] pose)
    {
        Array.Clear(_sum);
        Array.Clear(_coverage);
        // The span lets visits be changed in place; the list must not grow or shrink until the
        // loop is done.
        var visits = CollectionsMarshal.AsSpan(_visits);
        var travel = Vector4.Zero;
        var unclaimed = 1f;
        var oldest = visits.Length;
        // Newest first, each visit takes its share of what is left: if the current one has faded
        // in to 0.25, a full one beneath gets 0.75. The oldest takes the whole remainder, so the
        // weights add up to 1.
        while (oldest > 0 && unclaimed > 0)
        {
            ref var visit = ref visits[--oldest];
            visit.Age += seconds;
            var faded = oldest == 0 || visit.Age >= visit.Fade ? 1 : Scalar.SmoothStep(0, 1, visit.Age / visit.Fade);
            travel += Play(ref visit, seconds, unclaimed * faded);
            unclaimed *= 1 - faded;
        }
        // Visits that the loop did not reach are fully covered and can go.
        _visits.RemoveRange(0, oldest);
        LayOver(pose);
        return travel;
    }

    Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            // An exit time of 0 sets no limit. Time is not wrapped, so once past the exit time a
            // transition stays open to its conditions.
            var isOpen = transition.ExitTime == 0 || _visits[^1].Time >= transition.ExitTime;
            foreach (var condition in transition.Conditions)
                isOpen = isOpen && condition.Holds(_parameters);
            if (isOpen)
                return transition;
        }
        return null;
    }

    void Enter(GraphState state, float fade, float time)
    {
        if (_visits.Count == MostVisits)
            _visits.RemoveAt(0);
        _visits.Add(new() { State = state, Fade = fade, Time = time, Length = 1 });
        _isEntering = true;
    }

    Vector4 Play(ref Visit visit, float seconds, float weight)
    {
        var state = visit.State;
        _clips.Clear();
        state.Motion?.Collect(_parameters, 1, _clips);
        visit.Length = BlendedLength();
        var before = visit.Time;
        // Half a second at speed 1 in a state 2 seconds long adds 0.25 of a cycle.
        visit.Time += seconds * state.Speed * (state.SpeedParameter is { } pace ? _parameters[pace] : 1) / visit.Length;

        var travel = Vector4.Zero;
        foreach (var (clip, share) in _clips)
        {
            // A free-running clip keeps its own pace by age, whatever the state's speed or blended
            // length.
            Accumulate(clip, clip.Phase(clip.RunsFree ? visit.Age / clip.Length : visit.Time), weight * share);
            // Blended clips share one cadence, but each keeps its authored speed, so that speed is linear in the parameters.
            travel += (clip.TravelAt(visit.Time) - clip.TravelAt(before)) * (weight * share * visit.Length / clip.Length);
        }
        return travel;
    }

    float BlendedLength()
    {
        float length = 0, weight = 0;
        foreach (var (clip, share) in _clips)
        {
            if (!clip.RunsFree)
                (length, weight) = (length + clip.Length * share, weight + share);
        }
        // Clips of 1 and 2 seconds with shares 0.25 and 0.75 give 1.75. Without clips the length
        // is 1, so that Play can divide by it.
        return weight > 0 ? length / weight : _clips.Count > 0 ? _clips[0].Clip.Length : 1;
    }

    void Accumulate(AnimationClip clip, float phase, float weight)
    {
        var slots = _layout.SlotsOfTracks[clip];
        for (var i = 0; i < slots.Length; i++)
        {
            var (slot, track) = (slots[i], clip.Tracks[i]);
            _sum[slot] += Beside(_sum[slot], Track.Sample(track.Samples, phase), track.Channel) * weight;
            _coverage[slot] += weight;
        }
    }

    void LayOver(Vector4[] pose)
    {
        if (_steady is ( >= 0, >= 0) && _coverage[_steady.Parent] > 0)
        {
            // Turns the node so that, under the parent rotation already in the pose, it faces as
            // this layer's clips have it. This must come before the loop, which may overwrite the
            // parent's slot.
            var turn = Quaternion.Conjugate(Rotation(pose[_steady.Parent])) * Rotation(_sum[_steady.Parent]);
            _sum[_steady.Node] = (turn * _sum[_steady.Node].AsQuaternion()).AsVector4();
        }
        for (var slot = 0; slot < pose.Length; slot++)
        {
            if (!_moves[slot] || _coverage[slot] <= 0)
                continue;
            // Dividing gives the mean of what was gathered; a coverage of 0.4 then moves the pose
            // only 0.4 of the way to it, times the layer's weight.
            var value = Beside(pose[slot], _sum[slot] / _coverage[slot], _layout.Channels[slot]);
            pose[slot] = Vector4.Lerp(pose[slot], value, Math.Min(_coverage[slot], 1) * Weight);
        }
    }

    static Quaternion Rotation(Vector4 value) => Quaternion.Normalize(value.AsQuaternion());

    /// <summary>Of a rotation's two spellings, the one nearer to what it is blended with.</summary>
    static Vector4 Beside(Vector4 other, Vector4 value, Channel channel) =>
        channel == Channel.Rotation && Vector4.Dot(other, value) < 0 ? -value : value;

    struct Visit
    {
        public GraphState State;
        public float Fade, Age, Time, Length;
    }
}
