/*
 * Picks one of five emblems by quest difficulty; Easy has no arm of its own and shares the default
 * with any unlisted value, so no difficulty makes the lookup throw.
 */
namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>The emblem of each quest difficulty.</summary>
public sealed record DifficultySprites(
    Sprite easyQuestSprite, Sprite normanQuestSprite, Sprite hardQuestSprite, Sprite veryHardQuestSprite, Sprite impossibleQuestSprite)
{
    public Sprite Of(QuestDifficulty difficulty) => difficulty switch
    {
        QuestDifficulty.Normal => normanQuestSprite,
        QuestDifficulty.Hard => hardQuestSprite,
        QuestDifficulty.VeryHard => veryHardQuestSprite,
        QuestDifficulty.Impossible => impossibleQuestSprite,
        _ => easyQuestSprite,
    };
}
