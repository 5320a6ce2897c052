namespace Varnholt.Engine.Audio;

/// <summary>Plays clips, flat or from its node's place. Playback follows real time, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;

    /// <summary>A missing clip is silence.</summary>
    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; set; } = AudioGroup.Effects;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Whether the sound is panned, and fades linearly from <see cref="MinDistance"/> to nothing at <see cref="MaxDistance"/>.</summary>
    public bool IsPositioned { get; set; }

    public float MinDistance { get; set; } = 0.4f;
    public float MaxDistance { get; set; } = 40;

    public bool IsPaused { get; private set; }

    /// <summary>Whether anything of this source sounds, overlapping clips included; false while paused.</summary>
    public bool IsPlaying => !IsPaused && Mixer.Current.HasVoiceOf(this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _voice?.IsOver = true;
        _voice = Start(Clip, 1, mayLoop: true);
    }

    /// <summary>Plays a clip once, on top of whatever already sounds.</summary>
    public void PlayOverlapping(AudioClip? clip, float volume = 1) => Start(clip, volume, mayLoop: false);

    public void Stop() => Mixer.Current.StopVoicesOf(this);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void WhenDisabled() => Stop();

    Voice? Start(AudioClip? clip, float volume, bool mayLoop)
    {
        IsPaused = false;
        return clip is null || !IsRunning ? null : Mixer.Current.Start(new(this, clip, volume, mayLoop));
    }
}
