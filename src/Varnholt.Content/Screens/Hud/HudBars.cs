/*
 * Builds the three groups of bars shown in a fight: the player's at the top left, the target's
 * mirrored at the top right, and the attack charge at the bottom. Each method draws its images
 * first and then hands them to a game component through its fields. Player and target share the
 * blink and the two-layer stamina bar.
 */
using Varnholt.Game.Combat.Fighters.Arranging;
using Varnholt.Game.Combat.Fighters.Hud;

namespace Varnholt.Content.Screens.Hud;

/// <summary>The bars of the battle screen.</summary>
static class HudBars
{
    const float Width = 340;
    /// <summary>
    /// Side of the portrait and height of the group. The bars are inset by 68 - 8 = 60, so they run
    /// 8 units under the portrait.
    /// </summary>
    const float Boss = 68;

    static readonly Color Steel = Color.Hex(0x66727F);

    public static RectNode OfPlayer()
    {
        var health = Bar(Theme.Crimson, 24);
        health.Node.Add(new HealthBar { _alphaAnimation = Blink(health) });
        var armor = Make<ArmorBar>(bar => bar.sliderImage = Bar(Steel, 15));
        // The damage figure is placed at Width + 8 = 348, just outside the group's right edge.
        var taken = Make<PlayerDamageTextController>(total => total.damageText = Number().Pt(26).Tinted(Theme.Bad).AlignLeft().Sized(96, 32));
        return Box(
                Column(2, health, armor, Stamina<StaminaBar>().Tagged(UiManageableElementType.EnergyBar)).Fill(new Insets(Boss - 8, 0, 0, 0)),
                Portrait(Boss, "helmet", Tone.Info).AtLeft(),
                taken.AtTopLeft(Width + 8, 0))
            .Sized(Width, Boss).AtTopLeft(20, 16).Named("Player").Movable(UiManageableElementType.PlayerFightingStats);
    }

    public static RectNode OfTarget()
    {
        var (health, boss, figures) = (Bar(Theme.Crimson, 24), Portrait(Boss, "skull", Tone.Danger), Text().Pt(14).Bold().Outlined().OneLine());
        health.Node.Add(new TargetHealthBar { _alphaAnimation = Blink(health), _imagesHideble = [.. health.Graphics(), .. boss.Graphics()] });
        // The figures are already a child of the bar when armor.Graphics() is read below, so they
        // join its hide list unnamed.
        var armor = Make<TargetArmorBar>(bar => bar.sliderImage = Bar(Steel, 15).Plus(figures.Fill(-2), new TargerArmorTextController { armorText = figures }));
        armor.sliderSpeed = 4;
        var stamina = Stamina<TargetStaminaBar>();
        (armor.graphicsHide, stamina.graphicsHide) = (armor.Graphics(), stamina.Graphics());
        // The portrait is on the right here, so the fills shrink towards it. Both stamina layers
        // must turn, or they would drain in opposite directions.
        foreach (var fill in (Image[])[health, armor.sliderImage, stamina.ImageNormal, stamina.ImagePrediction])
            fill.FillDirection = FillDirection.RightToLeft;
        return Box(
                Column(2, health.Tagged(UiManageableElementType.OpponentHealth), armor, stamina).Fill(new Insets(0, 0, Boss - 8, 0))
                    .Tagged(UiManageableElementType.PanelEnemyHealth),
                boss.AtRight())
            .Sized(Width, Boss).AtTopRight(88, 16).Named("Target").Movable(UiManageableElementType.TargetFightingStats);
    }

    public static RectNode Charge()
    {
        var fill = Bar(Color.White, 14).Set(bar => bar.FillAmount = 0);
        var words = Text().Pt(17).Bold().Outlined().OneLine().High(24).Plus(new ConfigurableUiTextLocKey { locKey = "slider@attack@power" });
        // The words are a sibling of the bar, so they are not in imagesHide and reach the
        // component as currentText.
        fill.Node.Add(new TargetForceAttackBar
        {
            imagesHide = fill.Graphics(),
            currentText = words,
            gradient = Gradient.Even(Color.Hex(0xFFE9A0), Color.Hex(0xFFB030), Color.Hex(0xFF4A28)),
        });
        return Column(2, words, fill).Sized(260, 40).AtBottom(0, 22).Named("Charge").Movable(UiManageableElementType.AttackPowerSlider);
    }

    static T Stamina<T>() where T : StaminaBarBase, new() => Make<T>(bar =>
    {
        // The bright bar lies over the pale one, so the prediction shows only where it is the
        // longer of the two.
        bar.ImagePrediction = Bar(Theme.Azure, 15).Set(pale => pale.Alpha = 0.32f);
        return bar.ImagePrediction.Plus(bar.ImageNormal = Overlay(Skin.BarFill, Theme.Azure * 1.3f).Fill(2.5f));
    });

    /// <summary>
    /// Alpha falls from 1 to 0.2 in 0.3 seconds and then returns, so a whole blink takes 0.6.
    /// </summary>
    static GraphicsAlphaAnimation Blink(Image fill) => fill.Node.Add(new GraphicsAlphaAnimation
    {
        graphicsToAnimate = [fill],
        alphaAnimationCurve = Curve.Linear((0, 1), (1, 0.2f)),
        duration = 0.3f,
        pingPong = true,
    });
}
