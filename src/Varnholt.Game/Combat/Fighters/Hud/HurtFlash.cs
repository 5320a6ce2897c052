using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>Reddens the edges of the screen for a moment when the player is wounded.</summary>
public sealed class HurtFlash : HitDisplay
{
    public override void OnDamage(DamageParameters hit, InteractiveObject victim)
    {
        if (victim != PlayerFighter.Body || hit.ValueDamag <= 0f || PlayerFighter.Record is not { } player)
            return;
        var edges = Require<Image>();
        Tween.Cancel(Node);
        Tween.Value(Node, Scalar.Lerp(0.35f, 0.8f, 3f * hit.ValueDamag / player.MaxHealth), 0f, 0.55f, alpha =>
            (edges.Alpha, edges.IsEnabled) = (alpha, alpha > 0f)).InRealTime();
    }
}
