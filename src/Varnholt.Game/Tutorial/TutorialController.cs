namespace Varnholt.Game.Tutorial;

public sealed record TutorialSettings(int Id, SceneId SceneId);

// Placeholder: the tutorial. While its order is empty, a new account starts in the menu.
public class TutorialController : Component
{
    public int fightIndex;

    public static List<TutorialSettings> TutorialOrder { get; } = [];
}
