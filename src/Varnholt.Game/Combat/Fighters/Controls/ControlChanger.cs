/*
 * Shows one of two lists of nodes according to the account's control type, once at the start and
 * again whenever PlayerDataManager raises ChangeControl. NextControl only passes the request on;
 * the nodes change when that event comes.
 */
namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Shows the elements of the control scheme that the account has chosen.</summary>
public sealed class ControlChanger : Component
{
    public List<Node> firstMobileElements = [];
    public List<Node> threeMobileElements = [];

    public void NextControl() => PlayerDataManager.NextControl();

    protected override void WhenStarted()
    {
        ShowScheme();
        PlayerDataManager.ChangeControl += ShowScheme;
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeControl -= ShowScheme;

    void ShowScheme()
    {
        // Hiding comes before showing, so a node that is in both lists ends up visible.
        var isPro = PlayerDataManager.GetControlType() == ControlType.Pro;
        (isPro ? firstMobileElements : threeMobileElements).ForEach(element => element.SetActive(false));
        (isPro ? threeMobileElements : firstMobileElements).ForEach(element => element.SetActive(true));
    }
}
