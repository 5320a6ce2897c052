using Varnholt.Game.Tutorial.Steps;

namespace Varnholt.Game.Tutorial;

/// <summary>One stage of the first run: a tutorial profile, and the scene in which it is played.</summary>
public sealed record TutorialSettings(int Id, SceneId SceneId);

/// <summary>Plays one tutorial profile step by step. It starts only when told to, by the arena's spawn system or by the menu.</summary>
public partial class TutorialController : Component
{
    const int TUTORIAL_REWARD_ID = 410;
    const string TRAINING_COMPLETE = "tutorialCompleted";
    const string GO_FOR_REWARD = "getTutorialReward";

    public int[] tutorialIds = [];
    public TutorialUi tutorialUi = null!;

    /// <summary>Whether the last of <see cref="tutorialIds"/> ends the whole first run.</summary>
    public bool allowCompleteTutorial;

    bool subscribedToStep;

    public event Action<TutorialProfile>? TutorialEnded;

    public static List<TutorialSettings> TutorialOrder { get; } =
        [new(485, SceneId.MainMenu), new(486, SceneId.Arena2), new(487, SceneId.MainMenu)];

    public TutorialProfile? TutorialProfile { get; protected set; }

    public TutorialStep? CurrentStep { get; private set; }

    public int CurrentStepIndex { get; protected set; }

    /// <summary>The profile's position in <see cref="tutorialIds"/>, which chooses the fighters.</summary>
    public int FightIndex { get; private set; } = -1;

    protected List<TutorialStepProperty> Steps => TutorialProfile!.TutorialModel.TutorialSteps;

    bool CompletesWholeTutorial => allowCompleteTutorial && TutorialProfile!.Id == tutorialIds[^1];

    public virtual void InitTutorial()
    {
        var replay = StaticBattleGenerator.CurrentBattleParams is TutorialStartParams { CustomId: >= 0 and var id }
            ? EntityProfilesDb.GetProfile<TutorialProfile>(id)
            : null;
        Choose(replay ?? FirstUncompleted());
        if (TutorialProfile is { } profile) FightIndex = Array.IndexOf(tutorialIds, profile.Id);
    }

    public void StartTutorial()
    {
        if (TutorialProfile is not null) Advance();
    }

    public TutorialStep GenerateStep(int index) => TutorialStepFactory.Create(Steps[index]);

    /// <summary>Gives up the running profile with no reward. The loading scene then finds the next stage.</summary>
    public void Skip()
    {
        if (TutorialProfile is { } profile)
        {
            PlayerDataManager.SetCompletedTutorial(profile.Id, true);
            if (CompletesWholeTutorial) PlayerDataManager.SetCompletedTutorial();
            PlayerDataManager.SaveProgress();
        }
        SceneSwitcher.SwitchScene(SceneId.None);
    }

    public void ShowMessage(string key) => tutorialUi.messagePanel.ShowMessage(key);

    protected TutorialProfile? FirstUncompleted() =>
        tutorialIds.Where(id => !PlayerDataManager.IsCompletedTutorial(id)).Select(EntityProfilesDb.GetProfile<TutorialProfile>).FirstOrDefault();

    protected void Choose(TutorialProfile? profile)
    {
        TutorialProfile = profile;
        tutorialUi.Node.SetActive(profile is not null);
    }

    protected override void EachFrame() => CurrentStep?.Update(Clock.Delta);

    protected override void WhenDestroyed() => EndCurrentStep();

    protected virtual void StartStep(TutorialStep step)
    {
        AnalyticsMediator.SendEvent($"Started tutorial step {TutorialProfile!.Id}_{CurrentStepIndex}");
        SubscribeToStep(step);
        CurrentStep = step;
        SetStage(step);
        step.StartStep();

        // A step may have completed in its own start, and then the screen already belongs to a later one.
        if (step.Completed || !step.Property.UseFade) return;
        tutorialUi.EnableFade(asksForTap: step is ShowTipTutorialStep);
        if (step.FindTarget(includeInactive: true) is { } target) tutorialUi.BorrowElement(target.RectNode);
    }

    protected virtual void EndStep(TutorialStep step)
    {
        AnalyticsMediator.SendEvent($"Ended tutorial step {TutorialProfile!.Id}_{CurrentStepIndex}");
        UnsubscribeToStep(step);
        step.Detach();
        ClearStage(step);
        if (step.Property.CompleteTutorial) PlayerDataManager.SetCompletedTutorial(TutorialProfile.Id, true);
    }

    protected virtual void SubscribeToStep(TutorialStep step)
    {
        if (subscribedToStep) return;
        subscribedToStep = true;
        step.StepCompleted += OnStepCompleted;
        step.TipShowRequested += ShowMessage;
    }

    protected virtual void UnsubscribeToStep(TutorialStep step)
    {
        if (!subscribedToStep) return;
        subscribedToStep = false;
        step.StepCompleted -= OnStepCompleted;
        step.TipShowRequested -= ShowMessage;
    }

    protected virtual void EndTutorial()
    {
        var profile = TutorialProfile!;
        EndCurrentStep();
        tutorialUi.Node.SetActive(false);
        TutorialEnded?.Invoke(profile);
        PlayerDataManager.SetCompletedTutorial(profile.Id, true);
        AnalyticsMediator.SendEvent($"Completed tutorial {profile.Id}");
        if (CompletesWholeTutorial) Graduate();
        PlayerDataManager.SaveProgress();
    }

    static void Graduate()
    {
        PlayerDataManager.SetCompletedTutorial();
        // One who skipped the last fight forfeited its prize, and sees the plain chest that every win brings rather than that one.
        var chestId = PlayerDataManager.HoldsChest(TUTORIAL_REWARD_ID) ? TUTORIAL_REWARD_ID : ChestIds.Common;
        var chest = EntityProfilesDb.Require<RandomRewardProfile>(chestId).GetSprite(SpriteUsageTypes.CloseBox);
        MessagesManager.ShowItemReceivedPanel(chest, TRAINING_COMPLETE, XLocalization.Get(GO_FOR_REWARD));
        NotifyController.EnsureInitialized();
    }

    void OnStepCompleted(TutorialStep step, bool success)
    {
        if (!success) throw new NotSupportedException("[Tutorial] No implementation for tutorial step fail");
        EndCurrentStep();
        CurrentStepIndex = step is PushButtonTutorialStep { GoToStep: >= 1 and var index } ? index : CurrentStepIndex + 1;
        Advance();
    }

    void Advance()
    {
        if (CurrentStepIndex < Steps.Count) StartStep(GenerateStep(CurrentStepIndex));
        else EndTutorial();
    }

    void EndCurrentStep()
    {
        if (CurrentStep is { } step) EndStep(step);
        CurrentStep = null;
    }
}
