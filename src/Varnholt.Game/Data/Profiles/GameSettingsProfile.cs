namespace Varnholt.Game.Data.Profiles;

/// <summary>The settings that hold for the whole game.</summary>
public sealed class GameSettingsProfile : EntityProfileBase
{
    public int QuestsLevelRequirement { get; set; }
    public int MaxOpeningChestSlots { get; set; }
}
