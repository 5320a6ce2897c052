namespace Varnholt.Game.Progression.Modes;

/// <summary>The catalogue ids of the tutorial fights, in order.</summary>
public static class TutorialDataManager
{
    public static List<int> FightIds { get; } = [PlayerDataManager.FirstFightTutorialId, 58, 59, 415];
}
