/*
 * Keeps the selected character's stats and worn items, and the account's reskins. Access to the
 * character goes through GetSelectedCharacterProperty, which creates the first one on demand.
 * Equipping empties the item's own slot and those it conflicts with before the id is added.
 * Reskins are kept apart from this, as models by type and target and as available entries that may
 * be used up.
 */
namespace Varnholt.Game.Data.Account;

public sealed partial class AccountModel
{
    HelmetModel? WornHelmet => GetSelectedCharacterProperty().EquipItemProfiles
        .OfType<HelmetProfile>()
        .FirstOrDefault(helmet => helmet.Item.ItemCategories is { Categories: ItemCategories.Cloth, EquipmentSlots: EquipmentSlots.Head })
        ?.HelmetModel;

    public CharacterProperty GetSelectedCharacterProperty()
    {
        // An account without characters gets the base one at index 0; SelectedCharacter must be a
        // valid index of the list.
        if (CharacterProperties.Count == 0)
            CharacterProperties.Add(new CharacterProperty { BaseId = BaseProfileCharacter });
        return CharacterProperties[SelectedCharacter];
    }

    /// <summary>
    /// A stat without an entry reads as 0 and is not created, unlike in the setters, which go
    /// through EnsureStat.
    /// </summary>
    public int GetStatSelectedCharacter(StatType statType) =>
        GetSelectedCharacterProperty().StatCharacterProperties.Find(stat => stat.StatType == statType)?.StatValue ?? 0;

    public void AddStatSelectedCharacter(StatType statType, int statValue) => EnsureStat(statType).StatValue += statValue;

    public void SetStatSelectedCharacter(StatType statType, int statValue) => EnsureStat(statType).StatValue = statValue;

    /// <summary>Lists the item as worn by the selected character, in place of whatever it displaces.</summary>
    public void SetEquipSelectedCharacter(ItemProfileBase? profile)
    {
        if (profile == null)
            return;

        var slot = profile.Item.ItemCategories.EquipmentSlots;
        UnEquipItem(slot);
        // A two-handed item and one in either hand exclude each other: equipping a two-hander over
        // a sword and shield drops both, while a shield drops a two-hander but leaves the right
        // hand alone. A new slot needs an arm here, or equipping throws.
        EquipmentSlots[] displaced = slot switch
        {
            EquipmentSlots.RightHand or EquipmentSlots.LeftHand => [EquipmentSlots.TwoHand],
            EquipmentSlots.TwoHand => [EquipmentSlots.LeftHand, EquipmentSlots.RightHand],
            EquipmentSlots.Body or EquipmentSlots.Head or EquipmentSlots.None => [],
            _ => throw new ArgumentOutOfRangeException(nameof(profile)),
        };
        Array.ForEach(displaced, UnEquipItem);
        GetSelectedCharacterProperty().AddEquipItem(profile.Id);
    }

    /// <summary>
    /// An id whose profile is not found matches no slot and stays listed.
    /// </summary>
    public void UnEquipItem(EquipmentSlots slot) => GetSelectedCharacterProperty().EquipItemsIds
        .RemoveAll(id => EntityProfilesDb.GetProfile<ItemProfileBase>(id)?.Item.ItemCategories.EquipmentSlots == slot);

    /// <summary>Whether the worn helmet leaves the hair visible; false without a helmet.</summary>
    public bool IsNeedHair() => WornHelmet?.IsNeedHair ?? false;

    /// <summary>Whether the worn helmet leaves the beard visible; false without a helmet.</summary>
    public bool IsNeedBeard() => WornHelmet?.IsNeedBeard ?? false;

    public AccountReskinModel? GetReskinModel(ReskinType reskinType, int targetId) =>
        AccountReskinModels.Find(reskin => reskin.ReskinType == reskinType && reskin.TargetId == targetId);

    /// <summary>
    /// Keeps one model for each pair of type and target by updating the saved one in place.
    /// </summary>
    public void AddReskinModel(AccountReskinModel newAccountReskinModel)
    {
        if (GetReskinModel(newAccountReskinModel.ReskinType, newAccountReskinModel.TargetId) is { } saved)
            saved.SetNewModel(newAccountReskinModel);
        else
            AccountReskinModels.Add(newAccountReskinModel);
    }

    public void AddAvailableReskin(int reskinShopProfileId, bool isPermanent) =>
        AvailableReskinProperties.Add(new() { ProfileId = reskinShopProfileId, IsPermanent = isPermanent });

    /// <summary>
    /// Takes out a single entry that is not permanent, so a reskin added twice can be spent twice;
    /// permanent ones stay.
    /// </summary>
    public void RemoveAvailableReskin(int reskinShopProfileId)
    {
        if (AvailableReskinProperties.Find(entry => entry.ProfileId == reskinShopProfileId && !entry.IsPermanent) is { } spent)
            AvailableReskinProperties.Remove(spent);
    }

    public AvailableReskinProperty? GetAvailableReskin(int reskinShopProfileId) =>
        AvailableReskinProperties.Find(entry => entry.ProfileId == reskinShopProfileId);

    StatCharacterProperty EnsureStat(StatType statType) =>
        GetSelectedCharacterProperty().StatCharacterProperties.FindOrAdd(stat => stat.StatType == statType, () => new() { StatType = statType });
}
