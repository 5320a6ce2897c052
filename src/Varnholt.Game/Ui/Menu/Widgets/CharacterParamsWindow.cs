using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>Lets a back press close the portrait chooser before its window.</summary>
public sealed class CharacterParamsWindow : Component, IBackHandler
{
    public ChangeIconPanel? chooseIconPanel;

    public bool Back()
    {
        if (chooseIconPanel is not { IsOpen: true }) return true;

        chooseIconPanel.ClosePanel();
        return false;
    }
}
