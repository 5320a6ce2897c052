using Varnholt.Game.Battle.Arenas;

namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Makes the arena window, when its button opens it, start on the best arena that the player's glory reaches.</summary>
public sealed class SetDmSettingsWindowBtn : Component
{
    public static void Show() => DMSettings.FirstLaunch = true;

    protected override void WhenStarted() => Node.Require<Button>().Clicked.Add(Show);
}
