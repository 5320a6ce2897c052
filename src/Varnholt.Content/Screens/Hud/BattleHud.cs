using Varnholt.Content.Screens.Trials;
using Varnholt.Game.Combat.Fighters.Extras;
using Varnholt.Game.Combat.Fighters.Hud;

namespace Varnholt.Content.Screens.Hud;

/// <summary>The battle screen: the bars along the top, the controls along the bottom, and the fight uncovered between them.</summary>
/// <param name="Controls">All that should go when the battle ends.</param>
/// <param name="Score">The counts of enemies left and of kills.</param>
public sealed record BattleHud(RectNode Root, RectNode Controls, Button Pause, RectNode Score)
{
    public static BattleHud Build()
    {
        var pause = RoundButton("pause", Tone.Quiet, 52).WithKeyCap("hud@key@pause").AtTopRight(20, 18).Tagged(UiManageableElementType.PauseButton);
        var score = Row(Tally<ShowerCurrentEnemies>("helmet"), Tally<ShowerCurrentFrags>("skull")).AtTopRight(20, 96).Named("Score").ClickThrough();
        var controls = HudControls.Build().Plus(HudBars.OfPlayer(), HudBars.OfTarget(), HudBars.Charge(), Boosters(),
            WaveStatus.InFight().AtTopLeft(24, 148), score, pause);
        return new(Screen(Layer.Scene, Hurt(), Aim(), Numbers(), controls).Named("Hud"), controls, pause, score);
    }

    static RectNode Tally<T>(string icon) where T : Component, new() => Pill(Icon(icon, 24), Number().Pt(18).Plus(new T()));

    static Image Hurt() => Overlay(Skin.Vignette, Color.Hex(0xB00E08)).Set(edges => edges.IsEnabled = false).Plus(new HurtFlash());

    static AimController Aim() => Make<AimController>(aim => Box(aim.aimImage = Picture(Skin.Circle, 7, 7).AtCenter().Hidden()
        .Plus(aim.aimCircle = Picture(Skin.Ring, 96, 96).AtCenter())).ClickThrough());

    static DamageTextController Numbers() => Make<DamageTextController>(numbers => Box().Set(_ =>
    {
        (numbers.damageColor, numbers.blockColor) = (Color.Hex(0xFFD84A), Color.Hex(0xC4DCF0));
        numbers.damageTextPrefab = Make<DamageText>(text => text.damageText = Number().Pt(19).Sized(96, 28).AtCenter().Hidden());
        numbers.damageTextPrefab.sizeAnimationHeightDistance = 52;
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
