/*
 * Ties a quest's id to its goal model; InitProfile discards any earlier goal for a blank one.
 */
namespace Varnholt.Game.Data.Quests;

/// <summary>A daily quest.</summary>
public sealed class QuestProfile : ItemProfileBase
{
    public QuestModel Model { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        Model = new();
    }
}
