namespace Varnholt.Engine.Audio;

public enum AudioGroup { Effects, Music }

/// <summary>Mixes all sounding clips to stereo, through a music and an effects group.</summary>
public sealed class Mixer : EngineSystem
{
    public const float SilentDecibels = -80;

    /// <summary>Above this level the mix is squeezed softly, so that a pile of sounds never clips.</summary>
    const float Knee = 0.7f;

    readonly Lock _lock = new();
    readonly List<Voice> _voices = [];
    readonly float[] _decibels = new float[Enum.GetValues<AudioGroup>().Length];

    public static Mixer Current => GameLoop.System<Mixer>();

    public override SystemOrder Order => SystemOrder.Audio;

    /// <summary>Raised for every clip that starts.</summary>
    public Signal<AudioClip> Started { get; } = new();

    internal List<AudioListener> Listeners { get; } = [];

    public static float GetDecibels(AudioGroup group) => Current._decibels[(int)group];

    public static void SetDecibels(AudioGroup group, float decibels) => Current._decibels[(int)group] = decibels;

    /// <summary>Fills the device's next left and right samples. Safe on the device's own thread.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices) voice.AddTo(output);
        }
        foreach (ref var sample in output) sample = new(Limit(sample.X), Limit(sample.Y));
    }

    internal Voice Start(Voice voice)
    {
        Advance(voice, 0);
        lock (_lock) _voices.Add(voice);
        Started.Raise(voice.Clip);
        return voice;
    }

    internal bool HasVoiceOf(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && !voice.IsOver) return true;
        }
        return false;
    }

    internal void StopVoicesOf(AudioSource source)
    {
        foreach (var voice in _voices) voice.IsOver |= voice.Source == source;
    }

    protected internal override void EndFrame()
    {
        lock (_lock)
        {
            foreach (var voice in _voices) Advance(voice, Clock.RealDelta);
            _voices.RemoveAll(static voice => voice.IsGone);
        }
    }

    void Advance(Voice voice, float seconds)
    {
        var decibels = _decibels[(int)voice.Source.Group];
        voice.Advance(seconds, decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20), Listeners is [.., var last] ? last.Node : null);
    }

    static float Limit(float sample) =>
        MathF.Abs(sample) <= Knee ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
