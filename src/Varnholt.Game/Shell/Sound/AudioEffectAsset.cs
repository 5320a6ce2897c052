namespace Varnholt.Game.Shell.Sound;

/// <summary>The clips to choose from for one kind of sound.</summary>
public sealed record AudioEffect(AudioEffectsTypes audType, AudioClip?[] clips);

/// <summary>The table of effect clips, and the player of interface sounds.</summary>
public sealed class AudioEffectAsset : Asset
{
    public const string Path = "AudioEffectAsset";

    public AudioSource? effectTemplate;
    public AudioEffect[] _allEffects = [];

    static readonly Dictionary<AudioEffectsTypes, List<AudioClip>> dictClips = [];

    /// <summary>Its first use fills the table that <see cref="GetRandom"/> and <see cref="GetAll"/> read.</summary>
    public static AudioEffectAsset Inst
    {
        get
        {
            var instance = Resources.Load<AudioEffectAsset>(Path) ?? new();
            if (dictClips.Count == 0) instance.FillTable();
            return instance;
        }
    }

    public static List<AudioClip>? GetAll(AudioEffectsTypes type) => dictClips.GetValueOrDefault(type) is { Count: > 0 } clips ? clips : null;

    public static AudioClip? GetRandom(AudioEffectsTypes type) => GetAll(type) is { } clips ? Rng.Pick(clips) : null;

    /// <summary>Plays one clip of the kind to its end, also across a change of scene.</summary>
    public void Play(AudioEffectsTypes type)
    {
        if (effectTemplate == null || GetRandom(type) is not { } clip) return;

        var source = Stage.Instantiate(effectTemplate);
        source.Clip = clip;
        source.Play();
        Stage.KeepAcrossScenes(source.Node);
        source.Node.Destroy(clip.Length);
    }

    void FillTable()
    {
        foreach (var (type, clips) in _allEffects)
            dictClips.Add(type, [.. clips.Select(clip => clip ?? throw new NullReferenceException($"[AudioEffectAsset] Clip not found {type}"))]);
    }
}
