using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>A reward that has been granted, as a chest to open.</summary>
public sealed class RewardChestScreen : IContentPack
{
    public void Register() => MenuWindows.Register(UiManageablePanelType.DailyRewardPanel, Chest, HeaderElementType.Gems);

    /// <summary>The chest, its star, the room for the cells and the two buttons, wired into any panel that opens a chest. It fills its parent.</summary>
    public static RectNode Opening(ChestOpeningPanel p) => Box(
        p.leftBoxPosition = Box().Sized(1, 1).AtCenter(-370, 20),
        p.chestShine = Box(StillRays(560), Glow(420), p.chestImage = Icon(null, 300).AtCenter()).Sized(300, 300).AtCenter(0, 20),
        p.rewardPanel = Well(p.rewardContainer = Grid(112, 124).Aligned(Alignment.Center).Grow()).Sized(680, 320).AtCenter(190, 30),
        p.starImage = Icon("star", 64).AtCenter(-260, 30).Hidden(),
        p.starTrailParticle = Sparkles(rate: 0).Sized(600, 120).AtCenter(190, 30).Set(trail => (trail.MaxCount, trail.Speed) = (60, new(40, 220))),
        p.openButton = Button("reward@open", Tone.Primary).Sized(260, 60).AtBottom(0, 24),
        p.takeButton = Button("reward@take", Tone.Confirm).Sized(260, 60).AtBottom(0, 24)).Set(_ =>
        {
            (p.prefabReward, p.chestPoints) = (RewardScreens.Cell(), SpriteOf("quest_points"));
            p.openingAnimationOffset = new(0, 24, 0);
        });

    static DailyRewardWindow Chest() => Make<DailyRewardWindow>(w => FixedWindow("reward@title", keepsWidth: true, w.boxPanel = Opening(w)));
}
