using Varnholt.Game.Online.Startup;
using Varnholt.Game.Tutorial;

namespace Varnholt.Game.Shell.Loading;

/// <summary>Every change of scene goes through <see cref="SwitchScene"/> and the loading scene, where this component finishes it.</summary>
public sealed class SceneSwitcher : Component
{
    public ProgressBarLine LoadingProgress = null!;

    static SceneId sceneToSwitchTo;

    SceneLoad? asyncLoad;
    bool inited;

    /// <summary>Raised with the build index just before the target starts to load.</summary>
    public static event Action<int>? StartedLoadingScene;

    /// <summary>Switching to <see cref="SceneId.None"/> repeats the start-up choice between menu and tutorial.</summary>
    public static void SwitchScene(SceneId scene)
    {
        sceneToSwitchTo = scene;
        SceneLoader.Load((int)SceneId.None);
    }

    /// <summary>How long the gates of an archer fight stay shut, so that a slow machine has settled when they open.</summary>
    public static float GetDelayByQuality() => (StaticBattleGenerator.CurrentBattleParams.Mode, Quality.Level) switch
    {
        (BattleMode.DailyMatch, 0) => 3,
        (BattleMode.DailyMatch, 1) => 2,
        _ => 0,
    };

    protected override void WhenStarted()
    {
        if (sceneToSwitchTo != SceneId.None) CallAfter(0.1f, StartLoading);
        else CallEvery(0.3f, 1, ChooseFirstScene);
    }

    protected override void EachFrame()
    {
        LoadingProgress.Marquee = !CloudSaverInitializer.FinishedLoading;
        if (asyncLoad is null) return;

        asyncLoad.IsHeld = !CloudSaverInitializer.FinishedLoading;
        LoadingProgress.Progress = Scalar.Lerp(LoadingProgress.Progress, asyncLoad.Progress, 3 * Clock.Delta);
    }

    void ChooseFirstScene()
    {
        if (inited || !CloudSaverInitializer.FinishedLoading) return;

        inited = true;
        sceneToSwitchTo = PlayerDataManager.IsTutorialCompleted()
            ? SceneId.MainMenu
            : TutorialController.TutorialOrder.FirstOrDefault(entry => !PlayerDataManager.IsCompletedTutorial(entry.Id))?.SceneId ?? SceneId.MainMenu;
        StartLoading();
    }

    void StartLoading()
    {
        StartedLoadingScene?.Invoke((int)sceneToSwitchTo);
        asyncLoad = SceneLoader.Load((int)sceneToSwitchTo, held: true);
        LoadingProgress.Marquee = false;
    }
}
