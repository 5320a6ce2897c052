/*
 * Holds a login calendar's model behind a profile id. InitProfile replaces that model with an
 * empty one, dropping days added before it.
 */
namespace Varnholt.Game.Data.Rewards;

/// <summary>The settings of a login calendar.</summary>
public sealed class DailyRewardSettingsProfile : EntityProfileInGame
{
    public DailyRewardSettingsModel DailyRewardSettingsModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        DailyRewardSettingsModel = new();
    }
}
