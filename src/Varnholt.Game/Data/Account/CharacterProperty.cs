namespace Varnholt.Game.Data.Account;

/// <summary>One of the player's characters: its body, what it wears, its hair and its stats.</summary>
public sealed class CharacterProperty
{
    public int BaseId { get; set; } = -1;
    public List<int> EquipItemsIds { get; set; } = [];
    public CustomizeItemProperty CurrentBeard { get; set; } = new();
    public CustomizeItemProperty CurrentHair { get; set; } = new();
    public List<StatCharacterProperty> StatCharacterProperties { get; set; } = [];

    public CharacterProfile? BaseProfile => EntityProfilesDb.GetProfile<CharacterProfile>(BaseId);
    public List<ItemProfileBase?> EquipItemProfiles => EntityProfilesDb.Resolve<ItemProfileBase>(EquipItemsIds);

    public void AddEquipItem(int profileId) => EquipItemsIds.Add(profileId);

    public void RemoveEquipItemAt(int index) => EquipItemsIds.RemoveAt(index);
}

/// <summary>The points that a character has in one stat.</summary>
public sealed class StatCharacterProperty
{
    public StatType StatType { get; set; } = StatType.None;
    public int StatValue { get; set; }
}
