namespace Varnholt.Engine.Animation;

/// <summary>Recorded motion: evenly spaced samples for named nodes, float curves, and the travel of the root.</summary>
public sealed class AnimationClip(string name, float length) : Motion
{
    readonly List<Track> _tracks = [];
    Vector4[] _travel = [];

    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>Keeps its own pace inside a blend, as breathing does beside a stride.</summary>
    public bool RunsFree { get; init; }

    internal List<Track> Tracks => _tracks;

    public AnimationClip Move(string node, params Vector3[] positions) => Add(node, Channel.Position, positions, p => new(p, 0));
    public AnimationClip Turn(string node, params Quaternion[] rotations) => Add(node, Channel.Rotation, rotations, q => q.AsVector4());
    public AnimationClip Scale(string node, params Vector3[] scales) => Add(node, Channel.Scale, scales, s => new(s, 0));
    public AnimationClip Curve(string parameter, params float[] values) => Add(parameter, Channel.Curve, values, v => new(v, 0, 0, 0));

    /// <summary>Sets the root motion: where the body has got to, and how many degrees it has turned, at each sample.</summary>
    public AnimationClip Travel(Vector3[] positions, float[]? yaws = null)
    {
        _travel = [.. positions.Select((position, i) => new Vector4(position, yaws?[i] ?? 0))];
        return this;
    }

    /// <summary>The root's travel (xyz) and yaw (w) from the start to a normalised time, whole loops included.</summary>
    public Vector4 TravelAt(float time)
    {
        if (_travel.Length == 0)
            return Vector4.Zero;
        var laps = Loops ? MathF.Floor(time) : 0;
        return Track.Sample(_travel, Phase(time)) + laps * (_travel[^1] - _travel[0]);
    }

    internal float Phase(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);

    internal override IEnumerable<AnimationClip> Clips => [this];

    internal override void Collect(ParameterSet parameters, float weight, List<WeightedClip> clips) => clips.Add(new(this, weight));

    AnimationClip Add<T>(string target, Channel channel, T[] values, Func<T, Vector4> pack)
    {
        ArgumentOutOfRangeException.ThrowIfZero(values.Length);
        var samples = values.Select(pack).ToArray();
        // Neighbouring rotations share a hemisphere, so that they can be blended component by component.
        for (var i = 1; channel == Channel.Rotation && i < samples.Length; i++)
            samples[i] *= Vector4.Dot(samples[i - 1], samples[i]) < 0 ? -1 : 1;
        _tracks.Add(new(target, channel, samples));
        return this;
    }
}

enum Channel { Position, Rotation, Scale, Curve }

sealed record Track(string Target, Channel Channel, Vector4[] Samples)
{
    public static Vector4 Sample(Vector4[] samples, float phase)
    {
        var position = phase * (samples.Length - 1);
        var index = (int)position;
        return index + 1 < samples.Length ? Vector4.Lerp(samples[index], samples[index + 1], position - index) : samples[^1];
    }
}
