using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>Announces every hit, with its victim, once it has been taken off the victim's health.</summary>
public static class TPCGlobalEventSystem
{
    public static event Action<DamageParameters, InteractiveObject>? OnDamage;
    public static event Action<DamageParameters, InteractiveObject>? OnBlock;

    /// <summary>Raises <see cref="OnDamage"/>, then <see cref="OnBlock"/>.</summary>
    public static void AnnounceHit(DamageParameters hit, InteractiveObject victim)
    {
        OnDamage?.Invoke(hit, victim);
        OnBlock?.Invoke(hit, victim);
    }
}
