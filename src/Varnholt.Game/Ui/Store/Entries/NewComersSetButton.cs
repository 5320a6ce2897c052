/*
 * Shows the menu button once the tutorial is done and while the newcomer's sets are active,
 * refreshed each second by the base class. Its label counts down while the doubled gems run and is
 * a fixed title otherwise.
 */
using Varnholt.Game.Ui.Store.Popups;

namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>The way to the newcomer's sets, for as long as one is left.</summary>
public sealed class NewComersSetButton : MenuOfferButton
{
    public const string BUTTON_TITLE_KEY = "start@boosts";

    public override void UpdateOfferTimer()
    {
        var isPastTutorial = PlayerDataManager.IsTutorialCompleted();
        // Runs before the active state is read, so a status changed here shows in the same tick.
        if (isPastTutorial) PlayerDataManager.CheckStatusNewComersSet();
        SetActiveOfferButton(isPastTutorial && PlayerDataManager.IsActiveNewComersSet());
        if (PlayerDataManager.IsActiveX2GemsNewComers()) ShowTime(PlayerDataManager.GetTimeLeftNewComersSetSeconds());
        else offerTimerText.Text = XLocalization.Get(BUTTON_TITLE_KEY);
    }

    void SetActiveOfferButton(bool isActive) => Node.SetActive(isActive);

    protected override void Open() => NewcomersSetWindow.Open();
}
