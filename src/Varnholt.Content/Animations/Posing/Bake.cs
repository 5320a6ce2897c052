namespace Varnholt.Content.Animations.Posing;

/// <summary>Records poses as clips.</summary>
public static class Bake
{
    const float SamplesPerSecond = 40;
    const int MostSamples = 56;

    static readonly ThreadLocal<PoseSolver> Solver = new(() => new());
    static readonly string[] HumanBones = Array.ConvertAll(Enum.GetValues<HumanBone>(), HumanMotion.Avatar.NodeName);

    public static AnimationClip Once(string name, params (float Time, Pose Pose)[] keys)
    {
        var timeline = new Timeline<Pose>(keys);
        return Record(new(name, timeline.Length), phase => timeline.At(phase * timeline.Length));
    }

    /// <summary>Records a cycle from the pose at each phase from 0 to 1.</summary>
    public static AnimationClip Loop(string name, float seconds, Func<float, Pose> poseAt, bool runsFree = false) =>
        Record(new(name, seconds) { Loops = true, RunsFree = runsFree }, poseAt);

    /// <summary>The phases, from 0 to 1, at which a clip is sampled.</summary>
    public static float[] Phases(float seconds)
    {
        var steps = Math.Clamp((int)MathF.Ceiling(seconds * SamplesPerSecond), 2, MostSamples);
        return [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps)];
    }

    /// <summary>A sine that goes round a whole number of times in a cycle.</summary>
    public static float Wave(float phase, int times = 1, float lag = 0) => MathF.Sin((phase * times - lag) * MathF.Tau);

    /// <summary>Fills a clip from a rig's frame at each phase. The first bone is the hips.</summary>
    public static AnimationClip Record(AnimationClip clip, string[] bones, Func<float, BoneFrame> frameAt)
    {
        var frames = Array.ConvertAll(Phases(clip.Length), phase => frameAt(phase));
        foreach (var (index, bone) in bones.Index())
            clip.Turn(bone, Array.ConvertAll(frames, frame => frame.Turns[index]));
        return clip.Move(bones[0], Array.ConvertAll(frames, frame => frame.Hips - frame.Travel))
            .Travel(Array.ConvertAll(frames, frame => frame.Travel));
    }

    static AnimationClip Record(AnimationClip clip, Func<float, Pose> poseAt) =>
        Record(clip, HumanBones, phase => Solver.Value!.Solve(poseAt(phase)));
}

/// <summary>A solved pose: each bone's local rotation, and where the hips and the root are.</summary>
public sealed record BoneFrame(Quaternion[] Turns, Vector3 Hips, Vector3 Travel);
