/*
 * Links the inventory of item cards with two records of what is worn: CharacterEquipModel and the
 * selected character's EquipItemsIds. EquipProgressItem and UnEquipProgressItem change the first
 * and then bring the second into line, so a new path has to update both. Items are matched by base
 * profile id, and GetBaseRightItem supplies the right-hand item that these two hand to the equip
 * model.
 */
namespace Varnholt.Game.Data.Account;

public sealed partial class AccountModel
{
    const int BaseRightHandId = 226;

    ProgressItemModel? LastRightHandItem => Inventory.FindLast(item => item.GetEquipmentSlot() == EquipmentSlots.RightHand);

    public ProgressItemModel AddProgressItem(int profileId, int amount)
    {
        var owned = Inventory.FindOrAdd(item => item.BaseProfileId == profileId, () => new ProgressItemModel(profileId));
        owned.AmountCard += amount;
        return owned;
    }

    /// <summary>
    /// Takes cards without a floor, turning a level back into cards when there are none, and unequips the item. The first
    /// level has no cards to give back: a downgrade there would add them all the same.
    /// </summary>
    public void RemoveProgressItem(int profileId, int amount)
    {
        if (Inventory.Find(item => item.BaseProfileId == profileId) is { } owned)
        {
            // The downgrade has to come before the subtraction, which would otherwise start from 0
            // cards.
            if (owned is { AmountCard: 0, UpgradeLevel: > 1 })
                owned.Downgrade();
            owned.AmountCard -= amount;
        }

        // Runs even if the inventory has no such item.
        CharacterEquipModel.UnEquipProgressItem(new ProgressItemModel(profileId), LastRightHandItem);
    }

    /// <summary>What an empty right hand takes up.</summary>
    public ProgressItemModel GetBaseRightItem() => LastRightHandItem ?? new ProgressItemModel(BaseRightHandId);

    public void EquipProgressItem(ProgressItemModel? progressItemModel)
    {
        if (progressItemModel == null)
            return;

        CharacterEquipModel.EquipProgressItem(progressItemModel, GetBaseRightItem());
        SetEquipSelectedCharacter(progressItemModel.Profile);
    }

    public void UnEquipProgressItem(ProgressItemModel? progressItemModel)
    {
        if (progressItemModel == null)
            return;

        CharacterEquipModel.UnEquipProgressItem(progressItemModel, GetBaseRightItem());
        // The id goes only if the equip model no longer lists the item after the call above.
        if (!IsEquipItem(progressItemModel))
            GetSelectedCharacterProperty().EquipItemsIds.RemoveAll(id => id == progressItemModel.BaseProfileId);
    }

    /// <summary>
    /// Asks the equip model; the overload for a profile asks the selected character's list instead.
    /// </summary>
    public bool IsEquipItem(ProgressItemModel? progressItemModel) =>
        CharacterEquipModel.GetAllEquipItems(true).Exists(worn => worn.BaseProfileId == progressItemModel?.BaseProfileId);

    public bool IsEquipItem(ItemProfileBase? itemProfileBase) =>
        itemProfileBase != null && GetSelectedCharacterProperty().EquipItemProfiles.Exists(worn => worn?.Id == itemProfileBase.Id);

    public bool IsPurchasingItem(int id) => false;

    /// <summary>
    /// Without progress for that type of tournament nothing is stored, and no copy is made.
    /// </summary>
    public void SaveTourneyEquipForCharacter(TournamentType tourType) =>
        TournamentProgresses.Find(progress => progress.TournamentSettingsProfile?.TournamentSettingsModel.TournamentType == tourType)
            ?.LastItemsWeared = CharacterEquipModel.Copy();
}
