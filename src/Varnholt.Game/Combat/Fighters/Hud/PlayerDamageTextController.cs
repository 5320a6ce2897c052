/*
 * Keeps one running sum of damage and block for the player, shown as a single negative figure.
 * Every counted hit adds to the sum and restarts the countdown to HideDamageText, so a flurry
 * lasts until showTime seconds pass without a hit.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>Adds up the hits that the player takes in one flurry.</summary>
public sealed class PlayerDamageTextController : HitDisplay
{
    public Label damageText = null!;
    public float showTime = 3f;

    float lastDamage;

    public override void OnDamage(DamageParameters hit, InteractiveObject victim)
    {
        if (victim == PlayerFighter.Body && hit.ValueDamag + hit.ValueBlock is > 0f and var force)
            ShowDamage(force);
    }

    /// <summary>
    /// The sum keeps its fraction and only the text drops it: hits of 1.26 and 0.5 show -12 and
    /// then -17, from 12.6 and 17.6.
    /// </summary>
    public void ShowDamage(float damage)
    {
        lastDamage += damage * DisplayScale;
        damageText.Text = $"-{(int)lastDamage}";
        CancelCalls();
        CallAfter(showTime, HideDamageText);
    }

    public void HideDamageText() => (lastDamage, damageText.Text) = (0f, "");

    public override void StopShowingDamageTexts(BattleResult result)
    {
        HideDamageText();
        base.StopShowingDamageTexts(result);
    }

    protected override void WhenStarted() => HideDamageText();
}
