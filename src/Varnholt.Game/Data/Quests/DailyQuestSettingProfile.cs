/*
 * Holds the calendar's settings model behind a profile id. InitProfile swaps in a blank model, so
 * settings must be filled in after it.
 */
namespace Varnholt.Game.Data.Quests;

/// <summary>The settings of the constellation calendar.</summary>
public sealed class DailyQuestSettingProfile : EntityProfileInGame
{
    public DailyQuestSettingModel DailyQuestSettingModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        DailyQuestSettingModel = new();
    }
}
