/*
 * Switches its node on or off at each window change, by comparing the new type with
 * RarityTournamentWindow1.
 */
namespace Varnholt.Game.Ui.Menu.Showroom;

/// <summary>Shows its node only while the rarity tournament's window is open.</summary>
public sealed class PodiumRarityTourneyVisibility : Component
{
    public List<UiManageablePanelType> ignoreScreens = [];

    public void OnChangedWindow(UiManageablePanelType type)
    {
        // A type in ignoreScreens leaves the node as it was, shown or hidden.
        if (!ignoreScreens.Contains(type)) ShowFor(type);
    }

    protected override void WhenStarted()
    {
        if (MainMenuManager.Inst == null) return;

        MainMenuManager.Inst.OnChangedWindow += OnChangedWindow;
        // The event tells only of later changes, so the window already open is applied here,
        // without regard to ignoreScreens.
        ShowFor(MainMenuManager.Inst.LastWindowType);
    }

    protected override void WhenDestroyed() => MainMenuManager.Inst?.OnChangedWindow -= OnChangedWindow;

    void ShowFor(UiManageablePanelType type) => Node.SetActive(type == UiManageablePanelType.RarityTournamentWindow1);
}
