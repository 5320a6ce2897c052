using Varnholt.Game.Tutorial;

namespace Varnholt.Game.Battle.Campaign;

/// <summary>Starts the next story fight, or the next tutorial fight while there is one.</summary>
public sealed class StartStoryFightButton : ButtonAction
{
    public override void OnClick() => StartFight();

    public static void StartFight()
    {
        var lesson = PlayerDataManager.IsTutorialCompleted()
            ? null
            : TutorialController.TutorialOrder.FirstOrDefault(entry => entry.SceneId != SceneId.MainMenu && !PlayerDataManager.IsCompletedTutorial(entry.Id));
        if (lesson is null) PlayerDataManagerExtended.StartStoryBattle(TournamentAdapterStatic.GetCurrentBattle());
        else SceneSwitcher.SwitchScene(lesson.SceneId);
    }
}
