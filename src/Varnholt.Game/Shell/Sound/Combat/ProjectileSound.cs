/*
 * Plays a random whoosh when the flying projectile's trigger meets the player's body, and a random
 * thud when the projectile reports hitting a blocker. The player and the whoosh clip are looked up
 * once at the start, and without a player there is no whoosh.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Shell.Sound.Combat;

/// <summary>The whoosh of an arrow that passes the player, and its thud in a shield.</summary>
public sealed class ProjectileSound : Component, ITriggerListener
{
    public Projectile projectile = null!;
    public float whoopSoundDistance = 10f;

    Human? player;
    AudioClip? whoopSound;
    int soundIndex = -1;

    public static Human? FindPlayer() => TPCStaticActionListner.TpcHuman;

    public void WhenTriggerEntered(Collider other)
    {
        if (player is not null && soundIndex < 0 && projectile is { Fired: true, Landed: false }
            && other.Node.Root.GetInChildren<HumanAdapter>()?.HumanIntrObj == player)
        {
            // A code of zero or more bars a second whoosh. Without an audio player Play gives -1,
            // so a later contact may try again.
            soundIndex = Play(whoopSound);
        }
    }

    protected override void WhenCreated() => projectile.OnHitIntoBlocker += PlayHitIntoBlocker;

    protected override void WhenStarted()
    {
        player ??= FindPlayer();
        whoopSound = AudioEffectAsset.GetRandom(AudioEffectsTypes.ArrowWhoop);
    }

    protected override void WhenDestroyed() => projectile.OnHitIntoBlocker -= PlayHitIntoBlocker;

    void PlayHitIntoBlocker(Vector3 point) => Play(AudioEffectAsset.GetRandom(AudioEffectsTypes.ArrowHitIntoBlocker));

    int Play(AudioClip? clip) => AudioSystem.AudioPlayer?.PlayAudioClip3D(clip, Node.Position, whoopSoundDistance, boundTo: Node) ?? -1;
}
