/*
 * Builds the level-up window and the experience bar shown after a battle. The window is registered
 * as a resource and opened by the menu, while ExperienceGain is called directly by whoever builds
 * a battle's canvas. That panel starts as an empty column at the bottom left and holds
 * ExperienceBar as the template for what it shows.
 */
using Varnholt.Game.Ui.Toolkit.Layouts;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Content.Screens.Dialogs;

/// <summary>The level-up window and the experience bar that follows a battle.</summary>
public sealed class LevelScreens : IContentPack
{
    /// <summary>
    /// The path is derived from the panel type, so a request by type finds this window. LevelUp
    /// writes the same type into panelType, and the two must stay equal.
    /// </summary>
    public void Register() => Resources.Register(UiManageablePanelStorage.PathOf(UiManageablePanelType.LevelUpWindow), LevelUp);

    /// <summary>Goes on a battle's canvas, above its end panels.</summary>
    public static LevelProgressChangedPanel ExperienceGain() => Make<LevelProgressChangedPanel>(p =>
        p.viewsContainer = Column().Aligned(Alignment.BottomLeft).Fill(16).Set(_ => p.levelProgressChangedViewPrefab = ExperienceBar()));

    // The rays thin out and grow again.
    static LevelUpWindow LevelUp() => Make<LevelUpWindow>(w => Dialog("levelUp@title", 480,
        Box(StillRays(380, Theme.Gold).Plus(new MaskController(), new ThresholdAnimation { time = 1.8f }), Glow(260, Theme.Gold), Icon("laurel", 200).AtCenter(), w.levelNumber = Number().Pt(76).AtCenter(0, 8), Stars().AtBottom(0, 2))
            .Sized(260, 210),
        Box(Pill(Icon("upgrade_points", 36), w.rewardUpgradePointText = Number().Pt(22).Tinted(Theme.Good)).High(48).AtCenter()
            .Set(pill => w.rewardContainerAnimation = pill.Add(Motions.Pop(0.6f)))).High(52),
        Button("continue", Tone.Primary).Sized(220).Keys(Key.Enter).OnClick(() => MainMenuManager.Inst.ShowPrevWindow())
            .Plus(new UiManageableElement { Type = UiManageableElementType.LevelUpWindowContinueBtn }))
        .Set(_ => w.panelType = UiManageablePanelType.LevelUpWindow));

    // Where the laurel's stems meet, leaning one way and the other.
    static HlgWithRotation Stars() => Make<HlgWithRotation>(_ => Box(Icon("star", 34), Icon("star", 40), Icon("star", 34))).Set(row => (row.Angle, row.Spacing) = (14, -2));

    /// <summary>
    /// The bar stands between the current level and the next. It lets clicks through because it
    /// lies above the end panels of the battle, whose buttons must stay within reach.
    /// </summary>
    static LevelProgressChangedView ExperienceBar() => Make<LevelProgressChangedView>(v => Panel(
        Row(Icon("experience", 28), v.LevelText = Heading().Pt(18)),
        Row(v.currentLevelNumberText = Number().Sized(32),
            v.LevelProgressImage = Bar(Theme.Azure, 24, v.LevelProgressText = Number().Pt(15)).Wide(),
            v.nextLevelNumberText = Number().Sized(32))).Sized(320).ClickThrough());
}
