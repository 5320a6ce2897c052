/*
 * Finds sounds by tag or place in a list and plays them on a source that the caller supplies, with
 * static helpers to create and mute such sources.
 */
namespace Varnholt.Game.Data.Values;

/// <summary>A sound and its tag.</summary>
public sealed class SoundProperty : TupleDuoBlueprint<string, ResourceRef<AudioClip>>
{
    public SoundProperty() { }

    public SoundProperty(string tag, ResourceRef<AudioClip> clip) : base(tag, clip) { }
}

/// <summary>Sounds by tag.</summary>
public sealed class SoundsCollection
{
    public List<SoundProperty> Sounds { get; } = [];

    public static Node CreateAudioSource(Node parent)
    {
        var node = Stage.Create("[AudiSource]");
        node.Add<AudioSource>();
        node.SetParent(parent);
        return node;
    }

    public static void Mute(AudioSource? source, bool muted)
    {
        if (source != null)
            source.IsMuted = muted;
    }

    public AudioClip? GetSound(int index) => Sounds[index].Second;

    /// <summary>
    /// The first entry with the tag wins, and an unknown tag gives null, whereas an index outside
    /// the list throws in the overload above.
    /// </summary>
    public AudioClip? GetSound(string tag) => Sounds.Find(entry => entry.First == tag)?.Second.Value;

    public void Play(AudioSource? source, string tag) => Play(source, GetSound(tag));

    public void Play(AudioSource? source, AudioClip? clip)
    {
        if (source == null)
            return;

        // The clip is set first because Play takes none; an unknown tag therefore replaces the
        // source's earlier clip with null.
        source.Clip = clip;
        source.Play();
    }
}
