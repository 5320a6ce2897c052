/*
 * Plays a shot clip each time the bow raises OnShoot, as a positioned sound that follows the bow.
 */
using Varnholt.Game.Combat.Controller.Archery;

namespace Varnholt.Game.Shell.Sound.Combat;

/// <summary>Gives a bow its twang.</summary>
public sealed class BowSoundEffect : Component
{
    const float HeardWithin = 10f;

    public Bow bow = null!;

    AudioClip? bowShootSound;

    protected override void WhenStarted()
    {
        // Picked once, so a bow keeps the same clip. It is null if the effect table has not been
        // filled by now or has no clip of this kind.
        bowShootSound = AudioEffectAsset.GetRandom(AudioEffectsTypes.ArrowShoot);
        bow.OnShoot += Play;
    }

    protected override void WhenDestroyed() => bow.OnShoot -= Play;

    void Play() => AudioSystem.AudioPlayer?.PlayAudioClip3D(bowShootSound, Node.Position, HeardWithin, boundTo: bow.Node);
}
