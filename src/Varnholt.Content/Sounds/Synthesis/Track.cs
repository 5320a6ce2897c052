namespace Varnholt.Content.Sounds.Synthesis;

/// <summary>A stretch of time into which sounds are layered. In a loop, whatever runs past the end comes in again at the start.</summary>
sealed class Track(float seconds, int seed, bool loops)
{
    const float Rate = AudioClip.SampleRate;

    readonly float[] _samples = new float[(int)(seconds * Rate)];
    readonly Random _random = new(seed);

    public float Length => seconds;

    public float Between(float min, float max) => min + _random.NextSingle() * (max - min);

    /// <summary>A value varied a little, so that no two takes are alike.</summary>
    public float About(float value, float spread = 0.1f) => value * Between(1 - spread, 1 + spread);

    public float Noise() => Between(-1, 1);

    /// <summary>Layers a sound given as a function of its own time, which is asked for each sample in order.</summary>
    public void Add(float at, float length, float gain, Func<float, float> sound)
    {
        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        for (var i = 0; i < count && (loops || first + i < _samples.Length); i++)
        {
            // Every layer comes in and goes out over a moment, so none can click.
            var edge = MathF.Min(1, MathF.Min(i / 24f, (count - i) / 400f));
            _samples[(first + i) % _samples.Length] += sound(i / Rate) * gain * edge;
        }
    }

    /// <summary>Adds the room and brings the result to a loudness, as the root mean square of its loudest quarter second.</summary>
    public float[] Finish(float loudness, float room, int channels)
    {
        RemoveOffset();
        var sides = Enumerable.Range(0, channels).Select(side => Reverb.Apply(_samples, room, side, loops)).ToArray();
        var gain = loudness / sides[0].Chunk((int)Rate / 4).Max(part => MathF.Sqrt(part.Sum(sample => sample * sample) / (Rate / 4)));
        var finished = new float[_samples.Length * channels];
        for (var i = 0; i < finished.Length; i++)
        {
            var fade = loops ? 1 : MathF.Min(1, (finished.Length - 1 - i) / (finished.Length * 0.15f));
            finished[i] = 0.9f * MathF.Tanh(sides[i % channels][i / channels] * gain / 0.9f) * fade;
        }
        return finished;
    }

    /// <summary>Takes out what is too slow to hear, which would only use up headroom.</summary>
    void RemoveOffset()
    {
        var drift = 0f;
        // A loop starts with the drift that its end leaves.
        foreach (var sample in loops ? _samples : []) drift += (sample - drift) * 0.003f;
        foreach (ref var sample in _samples.AsSpan()) sample -= drift += (sample - drift) * 0.003f;
    }
}
