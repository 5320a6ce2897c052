/*
 * A repeating check compares the camera's zone with the last one chosen and starts a random track
 * only when it changes.
 */
namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Plays the music of the zone that the camera is in.</summary>
public sealed class MusicByZoneController : Component
{
    const float CheckPeriod = 3f;

    public MusicZone _defaultZone = null!;

    MusicZone? _activeZone;

    AudioSource Source => Require<AudioSource>();

    protected override void WhenCreated() => CallEvery(0f, CheckPeriod, CheckZone);

    void CheckZone()
    {
        if (Camera.Main is not { } camera)
            return;
        // Where zones overlap, the one enabled last wins; outside them all the default applies.
        var chosen = MusicZone.Zones.LastOrDefault(zone => zone.Contains(camera.Node.Position), _defaultZone);
        if (chosen == _activeZone)
            return;
        _activeZone = chosen;
        Source.Clip = Rng.Pick(chosen.MusicTracks);
        Source.Play();
    }
}
