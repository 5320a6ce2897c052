namespace Varnholt.Engine.Animation;

/// <summary>What a state plays: a clip, or a tree that blends clips by the animator's parameters.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    internal abstract void Collect(ParameterSet parameters, float weight, List<WeightedClip> clips);

    private protected static void Split(Motion from, Motion to, float share, ParameterSet parameters, float weight, List<WeightedClip> clips)
    {
        if (share < 1)
            from.Collect(parameters, weight * (1 - share), clips);
        if (share > 0)
            to.Collect(parameters, weight * share, clips);
    }
}

readonly record struct WeightedClip(AnimationClip Clip, float Weight);
