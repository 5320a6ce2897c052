namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Makes its button open a window by id. Outside the menu it does nothing.</summary>
public sealed class ShowMenuPanelButton : Component
{
    public UiManageablePanelType panelType;
    public bool useArgs;
    public UiPanelArgs args = new();

    public void Show() => MainMenuManager.Inst?.ShowWindow(panelType, useArgs ? args : null);

    protected override void WhenCreated() => Node.Require<Button>().Clicked.Add(Show);
}
