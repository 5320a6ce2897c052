namespace Varnholt.Game.Online.Guilds;

/// <summary>Makes its button open the guild window.</summary>
public sealed class GuildOpenButton : Component
{
    public static void OpenGuildWindow() => MainMenuManager.Inst.ShowWindow(UiManageablePanelType.GuildWindow);

    protected override void WhenStarted() => Require<Button>().Clicked.Add(OpenGuildWindow);
}
