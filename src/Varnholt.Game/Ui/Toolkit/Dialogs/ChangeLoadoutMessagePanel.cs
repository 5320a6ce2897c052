/*
 * Shows a text with two buttons: one closes the panel, the other leads to the profile window.
 * Going back counts as a click on the continue button, so it leads there too.
 */
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>Says that the equipment does not fit a mode's rarity limit, and offers the way to the inventory.</summary>
public sealed class ChangeLoadoutMessagePanel : Component
{
    public Label descriptionTextField = null!;
    public Button continueButton = null!;
    public Button closeButton = null!;

    public ChangeLoadoutMessagePanel Show(string msg)
    {
        Node.SetActive(true);
        // Shown as given, without a lookup by key.
        descriptionTextField.Text = msg;
        continueButton.Rewire(ContinueAndClose);
        closeButton.Rewire(Close);
        return this;
    }

    public void Close() => Node.SetActive(false);

    public void OkClicked() => Close();

    public void ContinueAndClose()
    {
        // Hides the manager's panels, the loadout panel among them, so no separate Close is needed
        // here.
        MessagesManager.CloseDialogStatic();
        ProfileWindow.SetPanelIndex(0);
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.ProfileWindow);
    }

    public bool Back()
    {
        continueButton.Clicked.Raise();
        return true;
    }
}
