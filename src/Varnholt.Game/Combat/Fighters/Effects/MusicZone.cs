namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>A unit box, scaled and turned by its node, with the music that plays while the camera is inside it.</summary>
public sealed class MusicZone : Component
{
    public AudioClip[] _musicTracks = [];

    static readonly List<MusicZone> _musicZones = [];

    public static IReadOnlyList<MusicZone> Zones => _musicZones;

    public AudioClip[] MusicTracks => _musicTracks;

    public bool Contains(Vector3 point) => Vector3.Abs(Node.InverseTransformPoint(point)) is { X: < 0.5f, Y: < 0.5f, Z: < 0.5f };

    protected override void WhenEnabled() => _musicZones.Add(this);

    protected override void WhenDisabled() => _musicZones.Remove(this);
}
