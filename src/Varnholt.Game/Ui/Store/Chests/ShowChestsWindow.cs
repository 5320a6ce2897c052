/*
 * Opens an overlay that lists the reward profiles passed to ShowChests, which finds the live
 * window and hands it the list. The back buttons are wired to close it on creation.
 */
using Varnholt.Game.Ui.Menu.RoadMap;

namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>A window that lists several chests.</summary>
public sealed class ShowChestsWindow : Component, IBackHandler
{
    public const string Path = "ShowChestsWindow";

    public LeagueChestsPanel leagueChestsPanel = null!;
    public List<Button> backButtons = [];

    public static void ShowChests(List<RandomRewardProfile> chests)
    {
        var template = Resources.Require<Node>(Path);
        template.ShowAsOverlay();
        // The list must go to the live window, not to the template. With a main menu that is its
        // active window, so the overlay has to be opened first; without one, a copy is
        // instantiated here.
        var window = MainMenuManager.Inst != null ? MainMenuManager.Inst.ActiveWindow! : Stage.Instantiate(template);
        window.Require<ShowChestsWindow>().Show(chests);
    }

    public void Show(List<RandomRewardProfile> chests) => leagueChestsPanel.ShowItems(chests, smoothly: true);

    public void CloseWindow() => Node.CloseAsWindow();

    public bool Back() => true;

    protected override void WhenCreated() => backButtons.ForEach(button => button.Clicked.Add(CloseWindow));
}

/// <summary>A tester's button that lists the archer's chests.</summary>
public sealed class ShowTestChests : ButtonAction
{
    public override void OnClick() => ShowChestsWindow.ShowChests(PlayerDataManager.GetAllArcherRewardProfile());
}
