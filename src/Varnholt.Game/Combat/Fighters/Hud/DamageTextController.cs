/*
 * Answers each hit that HitDisplay passes on from the global event with one label for the damage
 * and one for the block. Hits that the player did not deal, and victims without a node, are
 * dropped first, and a part of zero takes no label. GetFreeText supplies the labels from a pool
 * that this controller fills as it goes.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>Floats the damage, and above it the blocked part, over every fighter that the player hits.</summary>
public sealed class DamageTextController : HitDisplay
{
    public DamageText damageTextPrefab = null!;
    public Color damageColor;
    public Color blockColor;

    readonly List<DamageText> damageTexts = [];

    public override void OnDamage(DamageParameters hit, InteractiveObject victim)
    {
        if (hit.Source != PlayerFighter.Body || victim.ObjTransform == null)
            return;
        if (hit.ValueDamag > 0f)
            GetFreeText().ShowDamage(hit.ValueDamag, victim.ObjTransform.Position + Vector3.Up * 1.7f, damageColor);
        if (hit.ValueBlock > 0f)
            GetFreeText().ShowDamage(hit.ValueBlock, victim.ObjTransform.Position + Vector3.Up * 2f, blockColor);
    }

    /// <summary>
    /// Reuses the first label that calls itself free and makes another only when there is none, so
    /// the list grows to the greatest number in use at once and does not shrink.
    /// </summary>
    public DamageText GetFreeText()
    {
        if (damageTexts.Find(text => text.Free) is { } free)
            return free;
        damageTexts.Add(Stage.Instantiate(damageTextPrefab, Node));
        return damageTexts[^1];
    }
}
