/*
 * Pairs a calendar quest's profile with what it counts and how many; InitProfile blanks that goal.
 */
namespace Varnholt.Game.Data.Quests;

/// <summary>A quest of the constellation calendar.</summary>
public sealed class DailyQuestProfile : EntityProfileInGame
{
    public DailyQuestModel DailyQuestModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        DailyQuestModel = new();
    }
}
