using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Opens the colour window on a fresh record of the player's fighter.</summary>
public sealed class ToSkinColorChangeButton : Component
{
    public Button toSkinChangeButton = null!;
    public Node skinChangeWindow = null!;

    public void ShowSkinChangeWindow() => MainMenuManager.Inst.ShowWindow(skinChangeWindow,
        new() { selectedItem = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(PlayerDataManager.GetCurrentAccount(), true, false) });

    protected override void WhenCreated() => toSkinChangeButton.Clicked.Add(ShowSkinChangeWindow);
}
