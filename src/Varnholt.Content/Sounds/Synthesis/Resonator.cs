namespace Varnholt.Content.Sounds.Synthesis;

/// <summary>A state-variable filter whose pitch may move while it runs.</summary>
struct Resonator
{
    float _band;
    float _low;

    /// <summary>Takes the next sample and gives what lies round the pitch and what lies below it.</summary>
    public (float Band, float Low) Pass(float input, float hertz, float sharpness)
    {
        var step = MathF.Tan(MathF.PI * MathF.Min(hertz, 18000) / AudioClip.SampleRate);
        var band = (_band + step * (input - _low)) / (1 + step * (step + 1 / sharpness));
        var low = _low + step * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (band / sharpness, low);
    }
}
