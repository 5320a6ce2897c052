namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>The picture of a quest's difficulty, which the quest card and the card after a battle show alike.</summary>
static class DifficultyImage
{
    /// <summary>Shows a difficulty's sprite on the image; a difficulty without a sprite of its own leaves the image as it is.</summary>
    public static void Show(Image image, QuestDifficulty difficulty, Sprite easy, Sprite normal, Sprite hard, Sprite veryHard, Sprite impossible)
    {
        Sprite? sprite = difficulty switch
        {
            QuestDifficulty.Easy => easy,
            QuestDifficulty.Normal => normal,
            QuestDifficulty.Hard => hard,
            QuestDifficulty.VeryHard => veryHard,
            QuestDifficulty.Impossible => impossible,
            _ => null,
        };
        if (sprite is not null)
            image.Sprite = sprite;
    }
}
