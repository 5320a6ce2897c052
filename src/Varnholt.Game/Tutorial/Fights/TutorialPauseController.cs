/*
 * Wires the pause button to its panel, decides at creation whether the button shows, and hides it
 * when the battle finishes.
 */
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Game.Tutorial.Fights;

/// <summary>Runs the pause button, which a tutorial fight has only when it is played again from the picker.</summary>
public sealed class TutorialPauseController : Component
{
    public Node pausePanelContainer = null!;
    public Button pauseButton = null!;

    public void TogglePause() => GameEndController.Instance?.TogglePause(pausePanelContainer);

    protected override void WhenCreated()
    {
        pauseButton.Clicked.Add(TogglePause);
        // Both conditions must hold: a lesson that allows pausing still hides the button until the
        // tutorial is completed. In another kind of battle the button keeps its state.
        if (StaticBattleGenerator.CurrentBattleParams is TutorialStartParams lesson)
            pauseButton.Node.SetActive(lesson.HasEnablePause && PlayerDataManager.IsTutorialCompleted());
    }

    protected override void WhenStarted() => StaticBattleGenerator.OnFinish += DisableSkipButton;

    protected override void WhenDestroyed() => StaticBattleGenerator.OnFinish -= DisableSkipButton;

    void DisableSkipButton(BattleResult result) => pauseButton.Node.SetActive(false);
}
