/*
 * Damage to anyone and any collider entering the trigger both end in Roar, which plays a random
 * clip on the audio source of this component.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Makes the crowd roar at hits, and when somebody steps into its trigger.</summary>
public sealed class FansController : Component, ITriggerListener
{
    public AudioClip[] _clips = [];

    public void WhenTriggerEntered(Collider other) => Roar();

    protected override void WhenCreated() => TPCGlobalEventSystem.OnDamage += OnDamage;

    protected override void WhenDestroyed() => TPCGlobalEventSystem.OnDamage -= OnDamage;

    void OnDamage(DamageParameters hit, InteractiveObject victim) => Roar();

    void Roar()
    {
        // A roar asked for while the source is playing is dropped, not queued.
        if (Require<AudioSource>() is { IsPlaying: false } crowd)
            crowd.PlayOverlapping(Rng.Pick(_clips));
    }
}
