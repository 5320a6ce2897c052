namespace Varnholt.Engine.Audio;

/// <summary>One sounding clip. The game's thread keeps its time and sets its gains; the sound device's thread reads its samples.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool mayLoop)
{
    /// <summary>The share of a change in gain that each sample makes up, which keeps stops and moves free of clicks.</summary>
    const float GainGlide = 0.004f;

    /// <summary>The device runs a little behind the game, so a finished voice is kept until its tail has been heard.</summary>
    const float Linger = 0.3f;

    float _played;
    float _sinceOver;
    float _pitch = 1;
    bool _loops;
    bool _isPaused;
    bool _hasRunOut;
    Vector2 _wantedGain;
    Vector2? _gain;
    double _cursor;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver { get; set; }
    public bool IsGone => _sinceOver > Linger;

    public void Advance(float seconds, float groupGain, Node? ear)
    {
        if (IsOver)
        {
            _sinceOver += seconds;
            if (!_hasRunOut) _wantedGain = Vector2.Zero;
            return;
        }

        (_pitch, _loops, _isPaused) = (MathF.Max(0, source.Pitch), mayLoop && source.Loops, source.IsPaused);
        _wantedGain = source.IsMuted ? Vector2.Zero : Placement(ear) * (volume * source.Volume * groupGain);
        if (!_isPaused) _played += seconds * _pitch;
        IsOver = _hasRunOut = !_loops && _played >= clip.Length;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (_isPaused || clip.Preload() is not { Length: > 0 } samples) return;

        var frames = samples.Length / clip.Channels;
        var gain = _gain ?? _wantedGain;
        foreach (ref var sample in output)
        {
            if (_loops) _cursor %= frames;
            if (_cursor >= frames) break;

            var index = (int)_cursor;
            gain += (_wantedGain - gain) * GainGlide;
            sample += gain * Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, (index + 1) % frames), (float)(_cursor - index));
            _cursor += _pitch;
        }
        _gain = gain;
    }

    Vector2 FrameAt(float[] samples, int index) => clip.Channels == 1 ? new(samples[index]) : new(samples[index * 2], samples[index * 2 + 1]);

    Vector2 Placement(Node? ear)
    {
        if (!source.IsPositioned || ear is null) return Vector2.One;

        var offset = source.Node.Position - ear.Position;
        var nearness = 1 - Scalar.InverseLerp(source.MinDistance, source.MaxDistance, offset.Length());
        var pan = Vector3.Dot(offset.Normalized, ear.Right) * 0.7f;
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * nearness;
    }
}
