namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>The league's picture that the story window drew last, for the windows that follow it.</summary>
public static class GlobalBackground
{
    public static Sprite? Sprite { get; set; }
}

/// <summary>Shows the current league's picture and shares it.</summary>
public sealed class StoryBackController : Component
{
    public Image backImage = null!;

    protected override void WhenStarted() => GlobalBackground.Sprite = backImage.Sprite =
        StoryDataManager.GetStoryLeagueProfileByIndex(PlayerDataManager.GetCurrentLeagueIndex(), isAdmin: false).GetSprite(SpriteUsageTypes.Default);
}

/// <summary>Shows the shared picture, once there is one.</summary>
public sealed class UseGlobalBackground : Component
{
    public Image background = null!;

    protected override void WhenStarted() => background.Sprite = GlobalBackground.Sprite ?? background.Sprite;
}
