/*
 * Decides whether to open the newcomer's sets, and stays pending until that window is destroyed.
 */
namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Shows the newcomer's sets, at most once in a server day.</summary>
public sealed class NewcomersSetPopupOffer : OfferPopup
{
    const string LastShownKey = "OfferNewcomersSetPopupOffer";

    public static bool NeedShow { get; set; } = true;

    protected override void WhenStarted() => NewcomersSetWindow.OnWindowDestroyed += Finish;

    protected override void WhenDestroyed() => NewcomersSetWindow.OnWindowDestroyed -= Finish;

    protected override CheckResultStatus Decide()
    {
        // Calendar dates are compared, not elapsed hours: after a showing at 23:50, ten past
        // midnight server time is due again.
        var isDue = NeedShow && PlayerDataManager.IsTutorialCompleted() && PlayerDataManager.IsActiveNewComersSet()
            && ReadTime(LastShownKey).Date < PlayerDataManager.ServerTime.Date;
        if (!isDue) return CheckResultStatus.Complete;

        // Written before the menu check, so a day on which no menu exists is used up too.
        WriteTime(LastShownKey, PlayerDataManager.ServerTime);
        if (MainMenuManager.Inst == null) return CheckResultStatus.Complete;

        NeedShow = false;
        NewcomersSetWindow.Open();
        return CheckResultStatus.Pending;
    }
}
