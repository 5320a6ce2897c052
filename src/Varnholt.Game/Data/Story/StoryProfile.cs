/*
 * Holds one campaign's StoryModel, which InitProfile replaces with an empty one after the base
 * set-up.
 */
namespace Varnholt.Game.Data.Story;

/// <summary>A campaign.</summary>
public sealed class StoryProfile : EntityProfileInGame
{
    public StoryModel StoryModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        StoryModel = new();
    }
}
