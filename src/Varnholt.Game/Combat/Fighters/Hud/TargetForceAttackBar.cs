namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>The charge of the player's blow or the draw of the bow, with a word on what the attack would be.</summary>
public sealed class TargetForceAttackBar : HudWidget
{
    public Graphic[] imagesHide = [];
    public Label currentText = null!;
    public Gradient gradient = null!;

    Image Fill => field ??= Require<Image>();

    protected override void EachFrame()
    {
        var adapter = PlayerFighter.Body?.ObjTransform.Get<HumanAdapter>();
        Show(imagesHide, currentText.IsEnabled = adapter != null);
        if (adapter == null)
            return;
        var fillAmount = (adapter.AttackMultiplier - adapter.MinimumAttackMultiplier) / (adapter.AttackMultiplierLimit - adapter.MinimumAttackMultiplier);
        (Fill.FillAmount, Fill.Color) = (fillAmount, gradient.Evaluate(fillAmount));
        currentText.Text = GetCurrentText(adapter);
    }

    static string GetCurrentText(HumanAdapter adapter) => PlayerFighter.HeldWeapon is null
        ? XLocalization.Get("slider@attack@find@weapon")
        : PlayerFighter.CanAttack ? adapter.GetTextForState() : "";
}
