namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Makes its button go back one window.</summary>
public sealed class StandardBackButton : Component
{
    public static void StandardBack() => MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);

    protected override void WhenCreated() => Node.Require<Button>().Clicked.Add(StandardBack);
}

/// <summary>The same for a button whose handlers are cleared while its window is set up: it wires itself only at its start.</summary>
public sealed class ShowPrevMenuBtn : Component
{
    protected override void WhenStarted() => Node.Require<Button>().Clicked.Add(StandardBackButton.StandardBack);
}
