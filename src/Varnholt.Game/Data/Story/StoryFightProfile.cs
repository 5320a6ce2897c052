/*
 * Holds a story fight's model behind a profile id, with a run-time scaling flag.
 */
namespace Varnholt.Game.Data.Story;

/// <summary>One fight of the story.</summary>
public sealed class StoryFightProfile : EntityProfileInGame
{
    public StoryFightModel StoryFightModel { get; private set; } = new();

    /// <summary>
    /// Not stored, and InitProfile does not reset it.
    /// </summary>
    [field: NonSerialized] public bool IsNeedScaleByLeague { get; set; }

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        StoryFightModel = new();
    }
}
