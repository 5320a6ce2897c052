using Varnholt.Game.Tutorial.Steps;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Game.Tutorial;

/// <summary>The tutorial in the main menu. It blocks the back key, and resumes at a checkpoint when the game was left in the middle.</summary>
public sealed class MenuTutorialController : TutorialController
{
    public const string savedTutorialDataKey = "TutorialSavedData";

    static MainMenuManager Menu => MainMenuManager.Inst;

    /// <summary>Reads a resume record, "profile|step". One that is damaged or out of date gives null.</summary>
    public static (TutorialProfile Profile, int Step)? ReadCheckpoint(string record) =>
        record.Split('|') is [var first, var second, ..] && int.TryParse(first, out var id) && int.TryParse(second, out var step)
        && !PlayerDataManager.IsCompletedTutorial(id) && EntityProfilesDb.GetProfile<TutorialProfile>(id) is { } profile
        && step >= 0 && step < profile.TutorialModel.TutorialSteps.Count
            ? (profile, step)
            : null;

    public override void InitTutorial() => Choose(FirstUncompleted());

    protected override void WhenStarted()
    {
        if (PlayerDataManager.IsTutorialCompleted()) return;
        if (Menu.inited) Init();
        else Menu.OnInit += Init;
    }

    protected override void StartStep(TutorialStep step)
    {
        SaveUncompletedTutorialData(step.Property.SaveStepId >= 0 ? step.Property.SaveStepId : CurrentStepIndex);
        base.StartStep(step);
    }

    protected override void EndTutorial()
    {
        Menu.DisableBack = false;
        base.EndTutorial();

        // Only once the completion is saved: without either, the tutorial would start over and pay again.
        Preferences.Delete(savedTutorialDataKey);
    }

    void Init()
    {
        Menu.OnInit -= Init;
        Menu.DisableBack = true;
        LoadUncompletedTutorial();
        if (TutorialProfile is null) InitTutorial();

        // Until the first step takes the stage the menu answers no click: a window opened in that moment would stand under every step.
        if (TutorialProfile is not null) tutorialUi.EnableFade();
        CallAfter(0.1f, StartDelayed);
    }

    void StartDelayed()
    {
        if (TutorialProfile is not null)
        {
            if (LevelUpWindowController.IsAnnouncingLevel) StartRoutine(AfterTheNewLevel());
            else Begin();
            return;
        }

        // With every stage behind it, the account must not stay a pupil for ever.
        Menu.DisableBack = false;
        if (!allowCompleteTutorial || !TutorialOrder.TrueForAll(stage => PlayerDataManager.IsCompletedTutorial(stage.Id))) return;
        PlayerDataManager.SetCompletedTutorial();
        PlayerDataManager.SaveProgress();
    }

    void Begin()
    {
        tutorialUi.DisableFade();
        StartTutorial();
    }

    // A level brought back from the fight is announced before the first tip: its window, which comes a moment after the menu, would
    // otherwise stand under the tips, dimmed by their fade and covered by their message. Until it comes the fade keeps the menu from
    // clicks; the window then does so with a backdrop of its own.
    IEnumerable<Wait> AfterTheNewLevel()
    {
        yield return Wait.Until(() => LevelUpWindowController.IsOpen || !LevelUpWindowController.IsAnnouncingLevel);
        tutorialUi.DisableFade();
        yield return Wait.Until(() => !LevelUpWindowController.IsAnnouncingLevel);
        Begin();
    }

    void SaveUncompletedTutorialData(int step)
    {
        Preferences.SetString(savedTutorialDataKey, $"{TutorialProfile!.Id}|{step}");
        Preferences.Save();
    }

    void LoadUncompletedTutorial()
    {
        if (ReadCheckpoint(Preferences.GetString(savedTutorialDataKey)) is not var (profile, step)) return;
        Choose(profile);
        CurrentStepIndex = step;
        Menu.ShowWindow(Steps[step].ManageablePanelType);
    }
}
