/*
 * Puts the character on the scene at this node's position and rotation when the component is
 * created, and again after either of two purchase events or a change of equipment. The events are
 * static and outlive this node, so WhenDestroyed takes back each handler.
 */
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Menu.Characters;

namespace Varnholt.Game.Ui.Menu.Showroom;

/// <summary>Stands the player's fighter at its node, and dresses him anew whenever his equipment changes.</summary>
public sealed class MainCharacterSpawner : Component
{
    public void ReloadPlayer()
    {
        // The update comes first, so that Load places the character as it now is.
        StaticCharacterCustomizator.UpdateCharacter();
        Load();
    }

    protected override void WhenCreated()
    {
        Load();
        SelectCharacterWindow.OnBuyCharacter += ReloadPlayer;
        InAppsOfferData.OnBuyCharacter += ReloadPlayer;
        PlayerDataManager.ChangeEquip += ReloadPlayer;
    }

    protected override void WhenDestroyed()
    {
        SelectCharacterWindow.OnBuyCharacter -= ReloadPlayer;
        InAppsOfferData.OnBuyCharacter -= ReloadPlayer;
        PlayerDataManager.ChangeEquip -= ReloadPlayer;
    }

    void Load() => StaticCharacterCustomizator.LoadCharOnScene(Node.Position, Node.Rotation);
}
