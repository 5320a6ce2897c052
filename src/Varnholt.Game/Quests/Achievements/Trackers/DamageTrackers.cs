using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Quests.Achievements.Trackers;

/// <summary>Follows the hits of whichever fighter is the player's. It counts also while its achievement is not active.</summary>
public abstract class DamageTracker : ProgressTracker
{
    InteractiveObject? _player;

    protected abstract float WorthOf(DamageInteraction hit, InteractiveObject player);

    protected override void EachFrame()
    {
        if (_player != TPCStaticActionListner.TpcHuman) Follow(TPCStaticActionListner.TpcHuman);
    }

    protected override void WhenDestroyed() => Follow(null);

    void Follow(InteractiveObject? player)
    {
        _player?.OnAddActiveInteraction -= OnInteraction;
        _player = player;
        _player?.OnAddActiveInteraction += OnInteraction;
    }

    void OnInteraction(Interaction interaction)
    {
        if (interaction is DamageInteraction hit) IncreaseProgress(WorthOf(hit, _player!));
    }
}

/// <summary>Counts the damage that the player deals, after blocking.</summary>
public sealed class DoDamageProgressTracker : DamageTracker
{
    protected override float WorthOf(DamageInteraction hit, InteractiveObject player) => hit.Damag.Source == player ? hit.Damag.ValueDamag : 0;
}

/// <summary>Counts the damage that the player's shield and armour take.</summary>
public sealed class BlockDamageProgressTracker : DamageTracker
{
    protected override float WorthOf(DamageInteraction hit, InteractiveObject player) =>
        hit.SubmissiveObject == player ? hit.DamageBeforeBlock - hit.Damag.ValueDamag : 0;
}
