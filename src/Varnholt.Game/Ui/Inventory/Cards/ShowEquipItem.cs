/*
 * Fills the cards at the start and again on each ChangeEquip, always from the current account, so
 * equipment passed to Init directly shows only until the next change.
 */
using Varnholt.Game.Ui.Inventory.Items;

namespace Varnholt.Game.Ui.Inventory.Cards;

/// <summary>The cards of what the player wears.</summary>
public sealed class ShowEquipItem : Component
{
    public ShowProgressItemModel armor = null!, leftArm = null!, rightArm = null!;
    public ShowProgressItemModel? helmet, ring, amulet;

    public void Init() => Init(PlayerDataManager.GetCurrentAccount().CharacterEquipModel);

    public void Init(CharacterEquipModel equipment)
    {
        EquipmentCards.Bind(equipment, (helmet, armor, leftArm, rightArm), ShowDetailsWindow);
        ring?.Init(null);
        amulet?.Init(null);
    }

    /// <summary>Opens the inventory's own entry, since what a loaded account wears is a copy.</summary>
    public void ShowDetailsWindow(ShowProgressItemModel card)
    {
        if (card.CurrentProgressItemModel is not { } worn) return;

        var owned = PlayerDataManager.GetInventoryItemById(worn.BaseProfileId);
        // An item missing from the inventory still opens, but read-only.
        ProgressItemInfoWindow.Open(owned ?? worn, readOnly: owned == null);
    }

    protected override void WhenStarted()
    {
        Init();
        PlayerDataManager.ChangeEquip += Init;
    }

    /// <summary>
    /// The event is static and outlives this component, so without this line it would go on calling
    /// Init after the cards are gone.
    /// </summary>
    protected override void WhenDestroyed() => PlayerDataManager.ChangeEquip -= Init;
}
