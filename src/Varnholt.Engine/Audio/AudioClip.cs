namespace Varnholt.Engine.Audio;

/// <summary>A sound of known length whose samples, from -1 to 1, are made only when something is going to hear them.</summary>
/// <param name="channels">1, or 2 with left and right samples interleaved.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> makeSamples, int channels = 1) : Asset
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(makeSamples));

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;

    /// <summary>Waits for the samples if they are still being made.</summary>
    public float[] Samples => _samples.Value.GetAwaiter().GetResult();

    /// <summary>The samples if they are ready; asking starts making them in the background.</summary>
    public float[]? Preload() => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;
}
