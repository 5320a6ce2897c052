/*
 * Interpolates a pose by viewing it as a row of floats and running a cubic through each one
 * separately. At finds the two keys round a time and joins their values with the slopes that Slope
 * derives from the neighbouring rates. It needs at least two keys, in strictly rising order of
 * time.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Content.Animations.Posing;

/// <summary>Key poses joined by cubic curves that never overshoot, so that what two keys hold still stays still. A pose is a struct of floats.</summary>
public sealed class Timeline<T>(params (float Time, T Pose)[] keys) where T : unmanaged
{
    public float Length => keys[^1].Time;

    public T At(float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && time > keys[next].Time)
            next++;
        var span = keys[next].Time - keys[next - 1].Time;
        // Clamping holds the first pose before the first key and the last pose after the last.
        var t = Scalar.Clamp01((time - keys[next - 1].Time) / span);

        T pose = default;
        // A view onto pose itself, so writing to it fills the result.
        var values = Values(ref pose);
        for (var i = 0; i < values.Length; i++)
        {
            var (from, to) = (Value(next - 1, i), Value(next, i));
            var (leaving, arriving) = (Slope(next - 1, i) * span, Slope(next, i) * span);
            values[i] = from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
        }
        return pose;
    }

    static Span<float> Values(ref T pose) => MemoryMarshal.Cast<T, float>(new Span<T>(ref pose));

    float Value(int key, int index) => Values(ref keys[key].Pose)[index];

    float Slope(int key, int index)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var (before, after) = (Rate(key - 1, index), Rate(key, index));
        // The harmonic mean leans towards the slower side: rates 1 and 3 give 1.5. A peak, a dip
        // or a flat side gives 0, which also keeps the divisor from being 0.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Rate(int key, int index) => (Value(key + 1, index) - Value(key, index)) / (keys[key + 1].Time - keys[key].Time);
}
