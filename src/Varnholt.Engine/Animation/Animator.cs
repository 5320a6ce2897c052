namespace Varnholt.Engine.Animation;

/// <summary>Plays a graph on the nodes below it. It reports root motion and leaves applying it to an <see cref="IRootMotionListener"/>.</summary>
public sealed class Animator : Component
{
    readonly Node?[] _bones = new Node?[(int)HumanBone.RightToes + 1];
    readonly ParameterSet _parameters = new();
    LayerPlayer[]? _layers;
    PoseBinding? _binding;

    /// <summary>Swapping it restarts the layers; parameters keep their values, but for the new graph's defaults.</summary>
    public AnimatorGraph? Graph { get; set => (field, _layers, _binding, HasRun) = (value, null, null, false); }

    public Avatar? Avatar
    {
        get;
        set
        {
            field = value;
            Array.Clear(_bones);
        }
    }

    public AnimatorUpdate UpdateMode { get; set; }
    public float Speed { get; set; } = 1;
    public bool IsHuman => Avatar != null;

    /// <summary>The root motion of the last update, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    float _addedYaw;

    LayerPlayer[] Players => _layers ??= Start();

    ParameterSet Parameters
    {
        get
        {
            _layers ??= Start();
            return _parameters;
        }
    }

    /// <summary>The number that stands for a parameter's name in every animator.</summary>
    public static int Id(string name) => ParameterSet.IdOf(name);

    public Node? Bone(HumanBone bone)
    {
        if (_bones[(int)bone] == null && Avatar != null)
            _bones[(int)bone] = Node.FindDeep(Avatar.NodeName(bone));
        return _bones[(int)bone];
    }

    public float GetFloat(int id) => Parameters[id];
    public float GetFloat(string name) => GetFloat(Id(name));
    public void SetFloat(int id, float value) => Parameters[id] = value;
    public void SetFloat(string name, float value) => SetFloat(Id(name), value);
    public int GetInt(string name) => (int)GetFloat(name);
    public void SetInt(string name, int value) => SetFloat(name, value);
    public bool GetBool(string name) => GetFloat(name) != 0;
    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);
    public void SetBool(string name, bool value) => SetBool(Id(name), value);
    public void SetTrigger(string name) => SetBool(name, true);

    public float GetLayerWeight(int layer) => Players[layer].Weight;
    public void SetLayerWeight(int layer, float weight) => Players[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>The state that a layer is in, or is fading into.</summary>
    public StateInfo CurrentState(int layer = 0) => layer < Players.Length ? Players[layer].Current : new("", "", 0, 0);

    public void Play(string state, int layer = 0, float normalizedTime = 0) => Players[layer].Play(state, fade: 0, normalizedTime);

    /// <summary>Adds a turn about the up axis to the root motion of the update that is running; for state behaviours.</summary>
    public void TurnRoot(float degrees) => _addedYaw += degrees;

    /// <summary>Whether an update has run since the graph was set.</summary>
    internal bool HasRun { get; private set; }

    /// <summary>Runs one update. The engine calls it by <see cref="UpdateMode"/>; call it yourself to pose a body at once.</summary>
    public void Advance(float seconds)
    {
        if (Graph == null)
            return;
        HasRun = true;
        var (layers, binding) = (Players, _binding ??= new(Graph.Layout, Node));
        seconds *= Speed;
        _parameters.Advance(seconds);
        foreach (var layer in layers)
            layer.TakeTransition();
        for (var i = 0; i < layers.Length; i++)
            layers[i].RunBehaviours(this, i);

        binding.Reset();
        var travel = layers[0].Advance(seconds, binding.Pose);
        for (var i = 1; i < layers.Length; i++)
            layers[i].Advance(seconds, binding.Pose);
        binding.Apply(_parameters);

        DeltaPosition = Node.Rotation * (travel.AsVector3() * Node.WorldScale);
        DeltaRotation = Quaternion.Euler(0, travel.W + _addedYaw, 0);
        _addedYaw = 0;
        Node.Notify(0, static (IRootMotionListener listener, int _) => listener.WhenAnimatorMoved());
    }

    /// <summary>Lays the pose of the states that the layers stand in on the bones, with no time passing, no transition taken and no
    /// behaviour run.</summary>
    internal void Pose()
    {
        if (Graph == null)
            return;
        var (layers, binding) = (Players, _binding ??= new(Graph.Layout, Node));
        binding.Reset();
        foreach (var layer in layers)
            layer.Advance(0, binding.Pose);
        binding.Apply(_parameters);
    }

    protected override void WhenEnabled() => GameLoop.System<Animators>().Running.Add(this);
    protected override void WhenDisabled() => GameLoop.System<Animators>().Running.Remove(this);

    LayerPlayer[] Start()
    {
        foreach (var (name, value) in Graph?.Defaults ?? [])
            _parameters[Id(name)] = value;
        return Graph == null ? [] : [.. Graph.Layers.Select(layer => new LayerPlayer(layer, Graph.Layout, _parameters))];
    }
}

/// <summary>When an animator updates: in the physics step, each frame, or each frame even while the game is paused.</summary>
public enum AnimatorUpdate { Step, Frame, RealTimeFrame }

/// <summary>A component that applies the root motion of the animator on its node.</summary>
public interface IRootMotionListener
{
    void WhenAnimatorMoved();
}
