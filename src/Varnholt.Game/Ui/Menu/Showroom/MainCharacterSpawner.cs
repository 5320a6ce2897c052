using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Ui.Menu.Showroom;

/// <summary>Stands the player's fighter at its node, and dresses him anew whenever his equipment changes.</summary>
public sealed class MainCharacterSpawner : Component
{
    public void ReloadPlayer()
    {
        StaticCharacterCustomizator.UpdateCharacter();
        Load();
    }

    protected override void WhenCreated()
    {
        Load();
        // Placeholder: SelectCharacterWindow.OnBuyCharacter reloads too.
        InAppsOfferData.OnBuyCharacter += ReloadPlayer;
        PlayerDataManager.ChangeEquip += ReloadPlayer;
    }

    protected override void WhenDestroyed()
    {
        InAppsOfferData.OnBuyCharacter -= ReloadPlayer;
        PlayerDataManager.ChangeEquip -= ReloadPlayer;
    }

    void Load() => StaticCharacterCustomizator.LoadCharOnScene(Node.Position, Node.Rotation);
}
