/*
 * Plays flat sounds, positioned sounds and music, and returns for each a code by which callers
 * stop, pause, resume or query it. The three public play methods build a source and pass it to the
 * private Play, which clears finished entries, sets the volume, starts the source and files it in
 * sourceMedia. Music and other sounds each have a saved switch and volume, and a change to one is
 * applied to the filed sources at once. Callers reach the live instance through the static
 * interface properties.
 */
namespace Varnholt.Game.Shell.Sound;

/// <summary>The scene's player of flat sounds, positioned sounds and music.</summary>
public sealed class AudioSystem : Component, IAudioController, IAudioPlayer, IMusicPlayer
{
    public AudioGroup musicGroup = AudioGroup.Music;
    public AudioGroup soundGroup = AudioGroup.Effects;

    static AudioSystem? instance;

    /// <summary>
    /// Keyed by audio code. A finished sound stays here until the next Play clears it or a caller
    /// stops it, so an entry does not prove that something is heard.
    /// </summary>
    readonly Dictionary<int, AudioSourceData> sourceMedia = [];
    /// <summary>
    /// The four settings are created in WhenCreated, and only on the instance that stays.
    /// </summary>
    SavableValue<bool> soundEnabled = null!;
    SavableValue<bool> musicEnabled = null!;
    SavableValue<float> soundVolume = null!;
    SavableValue<float> musicVolume = null!;
    /// <summary>
    /// Raised before it is handed out, so the first code is 1.
    /// </summary>
    int audioCodeIndex;

    public static IAudioController? AudioController => Live;
    public static IAudioPlayer? AudioPlayer => Live;
    public static IMusicPlayer? MusicPlayer => Live;

    public bool SoundEnabled { get => soundEnabled.Value; set => Change(soundEnabled, value); }
    public bool MusicEnabled { get => musicEnabled.Value; set => Change(musicEnabled, value); }
    public float SoundVolume { get => soundVolume.Value; set => Change(soundVolume, Scalar.Clamp01(value)); }
    public float MusicVolume { get => musicVolume.Value; set => Change(musicVolume, Scalar.Clamp01(value)); }

    static AudioSystem? Live => instance != null ? instance : null;

    public int PlayAudioClip2D(AudioClip? clip, float volumeProportion = 1, bool looped = false) =>
        Play(new(Node.Add(new AudioSource { Clip = clip, Group = soundGroup, Loops = looped }), volumeProportion));

    public int PlayAudioClip3D(AudioClip? clip, Vector3 position, float maxSoundDistance, float volumeProportion = 1, bool looped = false, Node? boundTo = null)
    {
        // Each positioned sound gets a child node of its own, because it needs its own place; flat
        // sounds and music sit on this component's node. The pitch is drawn between 0.9 and 1.1,
        // so repeats of one clip differ.
        var source = Stage.Create("Audio 3D source", Node).Add(new AudioSource
        {
            Clip = clip,
            Group = soundGroup,
            Loops = looped,
            IsPositioned = true,
            MaxDistance = maxSoundDistance,
            Pitch = 1 + Rng.Range(-0.1f, 0.1f),
        });
        source.Node.Position = position;
        return Play(new(source, volumeProportion, BoundTo: boundTo));
    }

    public int PlayMusicClip(AudioClip? clip, float volumeProportion = 1) =>
        Play(new(Node.Add(new AudioSource { Clip = clip, Group = musicGroup, Loops = true }), volumeProportion, IsMusic: true));

    public void StopPlayingClip(int audioCode)
    {
        // Removing the entry first means that an unknown code, or a second stop with the same
        // code, does nothing.
        if (!sourceMedia.Remove(audioCode, out var data) || data.Source == null) return;

        data.Source.Stop();
        // A positioned sound takes its own node with it. For the others only the source may go,
        // since their node is the one that carries this player.
        Stage.Destroy(data.Is3Dsound ? data.Source.Node : data.Source);
    }

    public void StopPlayingMusicClip(int audioCode) => StopPlayingClip(audioCode);

    /// <summary>
    /// A code that is no longer filed is ignored.
    /// </summary>
    public void PausePlayingClip(int audioCode) => sourceMedia.GetValueOrDefault(audioCode)?.Source.Pause();

    public void ResumeClipIfInPause(int audioCode) => sourceMedia.GetValueOrDefault(audioCode)?.Source.Resume();

    public bool IsAudioClipCodePlaying(int audioCode) => sourceMedia.TryGetValue(audioCode, out var data) && data.Source.IsPlaying;

    public bool IsMusicClipCodePlaying(int audioCode) => IsAudioClipCodePlaying(audioCode);

    protected override void WhenCreated()
    {
        // A later instance removes just itself, not its node, and returns before it creates any
        // settings.
        if (instance != null)
        {
            Stage.Destroy(this);
            return;
        }
        instance = this;
        // The effect table fills on the first use of the asset. Fighters pick their clips from it as they start, and a fight that the game
        // opens before any click (a tutorial fight resumed at launch) would otherwise have no footsteps, bow shots or arrow sounds.
        _ = AudioEffectAsset.Inst;
        soundEnabled = new("Audio.AudioSystem.soundEnabled", true);
        musicEnabled = new("Audio.AudioSystem.musicEnabled", true);
        soundVolume = new("Audio.AudioSystem.soundVolume", 1);
        musicVolume = new("Audio.AudioSystem.musicVolume", 1);
    }

    protected override void EachStep()
    {
        foreach (var data in sourceMedia.Values)
        {
            // Sounds started without a bound node keep the position that they were given.
            if (data.BoundTo != null && data.Source != null) data.Source.Node.Position = data.BoundTo.Position;
        }
    }

    int Play(AudioSourceData data)
    {
        // Clears up before the new source is added, which is not playing yet and would be taken
        // for a finished one. Paused sounds are spared so that they can be resumed.
        // StopPlayingClip removes entries during this loop, which Dictionary allows; adding one
        // here would make the loop throw.
        foreach (var (code, started) in sourceMedia)
        {
            if (!started.Source.IsPlaying && !started.OnPause) StopPlayingClip(code);
        }
        // Set before the source starts, so that no sound begins at the wrong volume.
        ApplyVolume(data);
        data.Source.Play();
        sourceMedia.Add(++audioCodeIndex, data);
        return audioCodeIndex;
    }

    void Change<T>(SavableValue<T> setting, T value) where T : unmanaged
    {
        // Stored first, because ApplyVolume reads the settings back through the properties.
        setting.Value = value;
        foreach (var data in sourceMedia.Values) ApplyVolume(data);
    }

    void ApplyVolume(AudioSourceData data)
    {
        var (isOn, volume) = data.IsMusic ? (MusicEnabled, MusicVolume) : (SoundEnabled, SoundVolume);
        // A switched-off sound runs on at volume 0, so switching it on again makes it heard
        // without a restart. A request of 0.5 under a setting of 0.8 gives 0.4, and a request
        // above 1 counts as 1.
        data.Source.Volume = isOn ? Scalar.Clamp01(data.RequestedVolume) * volume : 0;
    }

    /// <summary>
    /// RequestedVolume keeps the caller's own proportion, from which ApplyVolume works out the
    /// volume anew after each change of settings.
    /// </summary>
    sealed record AudioSourceData(AudioSource Source, float RequestedVolume, bool IsMusic = false, Node? BoundTo = null)
    {
        public bool Is3Dsound => Source.IsPositioned;
        public bool OnPause => Source.IsPaused;
    }
}
