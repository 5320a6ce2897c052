using Varnholt.Game.Battle;

namespace Varnholt.Game.Data.Story;

/// <summary>Where a story fight takes place and how many take part; only the lengths of the lists count.</summary>
public sealed class StoryFightModel
{
    public int GoldReward { get; set; }
    public SceneId ArenaNumber { get; set; }
    public List<int> Allies { get; set; } = [];
    public List<int> EnemiesCommand { get; set; } = [];

    /// <summary>More than one entry makes the fight a death match.</summary>
    public List<int> EnemiesDeathMatch { get; set; } = [];
}
