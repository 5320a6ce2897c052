/*
 * Turns the current parameter values into weighted clips. Each blend picks the neighbouring
 * motions that matter, divides the weight it was given between them and lets them collect in turn,
 * so blends can nest until a clip adds itself to the list. The blends keep no playback state of
 * their own; whatever varies comes in through the parameter set, which lets animators share one
 * graph.
 */
namespace Varnholt.Engine.Animation;

/// <summary>Blends the two motions whose ascending thresholds enclose a float parameter.</summary>
public sealed class LinearBlend(string parameter, params (float Threshold, Motion Motion)[] stops) : Motion
{
    readonly int _parameter = Animator.Id(parameter);

    internal override IEnumerable<AnimationClip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override void Collect(ParameterSet parameters, float weight, List<WeightedClip> clips)
    {
        var value = parameters[_parameter];
        // Starting at 1 keeps a lower neighbour at upper - 1, so at least two stops are needed.
        // With thresholds 0, 2 and 5, a value of 3 ends at upper 2 and a share of 1/3.
        var upper = 1;
        while (upper < stops.Length - 1 && value > stops[upper].Threshold)
            upper++;
        var share = Scalar.InverseLerp(stops[upper - 1].Threshold, stops[upper].Threshold, value);
        Split(stops[upper - 1].Motion, stops[upper].Motion, share, parameters, weight, clips);
    }
}

/// <summary>Blends by a stick's direction and reach, between a centre and rings of motions that run clockwise from straight ahead.</summary>
public sealed class DirectionalBlend(string sideways, string ahead, Motion centre, params (float Radius, Motion[] Motions)[] rings) : Motion
{
    readonly int _sideways = Animator.Id(sideways);
    readonly int _ahead = Animator.Id(ahead);

    internal override IEnumerable<AnimationClip> Clips => rings.SelectMany(ring => ring.Motions).Append(centre)
        .SelectMany(motion => motion.Clips);

    internal override void Collect(ParameterSet parameters, float weight, List<WeightedClip> clips)
    {
        var stick = new Vector2(parameters[_sideways], parameters[_ahead]);
        var reach = stick.Length();
        // Passing X before Y measures the angle clockwise from straight ahead, and the added turn
        // keeps it from going negative: full right gives 0.25 and full left 0.75.
        var turns = (MathF.Atan2(stick.X, stick.Y) / MathF.Tau + 1) % 1;
        var outer = 0;
        while (outer < rings.Length - 1 && reach > rings[outer].Radius)
            outer++;

        // The innermost ring blends with the centre, which counts as radius 0. With radii 1 and 3,
        // a reach of 2 gives half to each ring.
        var share = Scalar.InverseLerp(outer == 0 ? 0 : rings[outer - 1].Radius, rings[outer].Radius, reach);
        if (share > 0)
            CollectRing(rings[outer].Motions, turns, parameters, weight * share, clips);
        if (share < 1 && outer == 0)
            centre.Collect(parameters, weight * (1 - share), clips);
        else if (share < 1)
            CollectRing(rings[outer - 1].Motions, turns, parameters, weight * (1 - share), clips);
    }

    static void CollectRing(Motion[] ring, float turns, ParameterSet parameters, float weight, List<WeightedClip> clips)
    {
        // In a ring of four, 0.9 turns gives position 3.6: motions 3 and 0 blend with a share of
        // 0.6, the modulo closing the circle.
        var position = turns * ring.Length;
        var index = (int)position;
        Split(ring[index % ring.Length], ring[(index + 1) % ring.Length], position - index, parameters, weight, clips);
    }
}

/// <summary>Plays the motion that an integer parameter numbers, and eases over when the number changes.</summary>
public sealed class MotionSwitch(string parameter, params Motion[] choices) : Motion
{
    const float EaseSeconds = 0.25f;

    readonly int _parameter = Animator.Id(parameter);

    internal override IEnumerable<AnimationClip> Clips => choices.SelectMany(motion => motion.Clips);

    internal override void Collect(ParameterSet parameters, float weight, List<WeightedClip> clips)
    {
        // The ease is worked out from the age of the change, so a switch made 0.1 seconds ago has
        // a share of 0.4, and from 0.25 seconds on the new motion has it all.
        var (previous, age) = parameters.LastChange(_parameter);
        Split(Choice(previous), Choice(parameters[_parameter]), Scalar.Clamp01(age / EaseSeconds), parameters, weight, clips);
    }

    /// <summary>
    /// Numbers outside the list take the nearest end, so -1 plays the first motion. The list must
    /// not be empty, or the clamp throws.
    /// </summary>
    Motion Choice(float number) => choices[Math.Clamp((int)number, 0, choices.Length - 1)];
}
