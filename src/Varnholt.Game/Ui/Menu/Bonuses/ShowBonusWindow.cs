/*
 * Opens the window of owned cards on a click, or a small dialog if there are none.
 */
using Varnholt.Game.Battle.Tournaments;

namespace Varnholt.Game.Ui.Menu.Bonuses;

/// <summary>Opens the list of owned bonus cards.</summary>
public sealed class ShowBonusWindow : ButtonAction
{
    public Node _windowPrefub = null!;

    public override void OnClick()
    {
        if (Tournament.User.BonusProfiles.Count == 0) MessagesManager.ShowSmallDialog("Tournament@nocards");
        else MainMenuManager.Inst.ShowWindow(_windowPrefub);
    }

    protected override void WhenStarted()
    {
        // Only full-equip and event tournaments let the setting decide; in others the button stays
        // as it is.
        if (Tournament.Type == TournamentType.FullEquip || Tournament.IsEvent(Tournament.Type)) Node.SetActive(Tournament.Settings.UseBoostCard);
    }
}
