using SkiaSharp;
using Varnholt.Content.Effects;
using Varnholt.Content.Screens.Trials;
using Varnholt.Game.Combat.Fighters.Extras;
using Varnholt.Game.Combat.Fighters.Hud;
using static Varnholt.Content.Kit.Brush;

namespace Varnholt.Content.Screens.Hud;

/// <summary>The battle screen: the bars along the top, the controls along the bottom, and the fight uncovered between them.</summary>
/// <param name="Controls">All that should go when the battle ends.</param>
/// <param name="Score">The counts of enemies left and of kills.</param>
public sealed record BattleHud(RectNode Root, RectNode Controls, Button Pause, RectNode Score)
{
    public static BattleHud Build()
    {
        var pause = RoundButton("pause", Tone.Quiet, 52).WithKeyCap("hud@key@pause").AtTopRight(20, 18).Movable(UiManageableElementType.PauseButton);
        var score = Row(Tally<ShowerCurrentEnemies>(MarkedFoe()), Tally<ShowerCurrentFrags>(Icon("skull", 24).Outer))
            .AtTopRight(20, 96).Named("Score").ClickThrough();
        var controls = HudControls.Build().Plus(HudBars.OfPlayer(), HudBars.OfTarget(), HudBars.Charge(), Boosters(),
            WaveStatus.InFight().AtTopLeft(24, 148), score, pause);
        return new(Screen(Layer.Scene, Aim(), Numbers(), controls).Named("Hud"), controls, pause, score);
    }

    /// <summary>The arrow that hangs over each enemy in a fight.</summary>
    static readonly Sprite EnemyMark = new VectorSprite(new(32, 32), PaintMark) { Name = "EnemyMark", Bleed = 4 };

    /// <summary>A figure in the enemies' colour under their arrow, for the count of those left, as the skull is for the kills.</summary>
    static RectNode MarkedFoe() =>
        Box(Icon("profile", 22).Tinted(CombatEffects.Marked).AtBottom(0, -2), Picture(EnemyMark, 12, 12).AtTop(0, -5)).Sized(24, 26);

    static void PaintMark(SKCanvas canvas)
    {
        var head = Trace("M16 29 31 5 16 11 1 5Z");
        canvas.Shadow(head, 2, 1, Dark(0.7f));
        canvas.Fill(head, CombatEffects.Marked * 1.2f, CombatEffects.Marked * 0.8f);
        canvas.Stroke(head, 1.5f, Theme.Ink);
    }

    static RectNode Tally<T>(RectNode icon) where T : Component, new() => Pill(icon, Number().Pt(18).Plus(new T()));

    static AimController Aim() => Make<AimController>(aim => Box(aim.aimImage = Picture(Skin.Circle, 7, 7).AtCenter().Hidden()
        .Plus(aim.aimCircle = Picture(Skin.Ring, 96, 96).AtCenter())).ClickThrough());

    static DamageTextController Numbers() => Make<DamageTextController>(numbers => Box().Set(_ =>
    {
        (numbers.damageColor, numbers.blockColor) = (Color.Hex(0xFFD84A), Color.Hex(0xC4DCF0));
        numbers.damageTextPrefab = Make<DamageText>(text => text.damageText = Number().Pt(19).Sized(96, 28).AtCenter().Hidden());
    }));

    static RectNode Boosters() => Row(6,
    [
        .. Enum.GetValues<BoosterType>().Where(type => IconOf(type) != null)
            .Select(type => Portrait(36, IconOf(type)).Plus(new BoosterView { boosterType = type })),
        Make<DoubleExpBoosterView>(view => Row(view.content = Portrait(36, "experience").Outer)),
    ]).AtTopLeft(24, 104).Named("Boosters").ClickThrough();

    static string? IconOf(BoosterType type) => type switch
    {
        BoosterType.GoldStoryReward => "boost_gold",
        BoosterType.StoryArenaHealth => "boost_health",
        BoosterType.StoryArenaStrength => "boost_attack",
        BoosterType.StoryArenaEndurance => "stamina",
        BoosterType.StoryArenaArmor => "boost_defence",
        _ => null,
    };
}
