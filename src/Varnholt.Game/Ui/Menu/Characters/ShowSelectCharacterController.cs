/*
 * Opens the window when Stress is called and stays pending until that window is destroyed. Without
 * a menu manager it completes at once, so Stress can already return Complete.
 */
namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>Opens the character selection on request; the popup queue passes it by.</summary>
public sealed class ShowSelectCharacterController : OrderedManager
{
    public Node SelectCharacterPrefab = null!;

    public override CheckResultStatus Stress()
    {
        SetStatus(CheckResultStatus.Pending);
        ShowSelectWindow();
        return Status;
    }

    public void ShowSelectWindow()
    {
        if (MainMenuManager.Inst == null)
        {
            Complete();
            return;
        }
        SelectCharacterWindow.OnWindowDestroyed += Complete;
        MainMenuManager.Inst.ShowWindow(SelectCharacterPrefab);
    }

    void Complete()
    {
        // The event is static: left subscribed, this would complete again with each later window.
        SelectCharacterWindow.OnWindowDestroyed -= Complete;
        SetStatus(CheckResultStatus.Complete);
    }
}
