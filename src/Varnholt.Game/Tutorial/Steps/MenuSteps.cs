using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Game.Tutorial.Steps;

/// <summary>Shows its message until a click or Enter, but for at least a second.</summary>
public sealed class ShowTipTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    float waitTime = 1;

    protected override void Watch(float deltaTime)
    {
        if ((waitTime -= Clock.RealDelta) < 0 && (Mouse.WasPressed() || Keyboard.WasPressed(Key.Enter))) CompleteStep();
    }
}

/// <summary>Has the player choose a name. It also ends when the dialog gives up on the server.</summary>
public sealed class RenameTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    public override void Detach()
    {
        RenameDialog.OnRenameCompleted -= CompleteStep;
        RenameDialog.OnRenameFailed -= CompleteStep;
    }

    protected override void Begin()
    {
        MessagesManager.ShowRenamePanelWithNoCallsOnBack();
        RenameDialog.OnRenameCompleted += CompleteStep;
        RenameDialog.OnRenameFailed += CompleteStep;
    }
}

/// <summary>Waits, with no timer, until no reward is being revealed.</summary>
public sealed class WaitForTutorialRewardCollected(TutorialStepProperty property) : TutorialStep(property)
{
    public override void Update(float deltaTime)
    {
        if (OpenRewardWindow.Instance == null) CompleteStep();
    }
}

/// <summary>Waits for the panel that announces a new league.</summary>
public sealed class WaitForNewLeagueWindow(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Watch(float deltaTime)
    {
        if (NewLeagueWindow.instance != null) CompleteStep();
    }
}

/// <summary>Opens the definition's window.</summary>
public sealed class GoToWindowTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Begin()
    {
        MainMenuManager.Inst?.ShowWindow(Property.ManageablePanelType);
        CompleteStep();
    }
}

/// <summary>Opens the profile at the tab that the definition's element stands for.</summary>
public sealed class GoToProfileWindowTabTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    int Tab => Property.ManageableElementType switch
    {
        UiManageableElementType.CharacteristicsButton => ProfileWindow.StatsTab,
        UiManageableElementType.BeardAndHairWindow => ProfileWindow.HairTab,
        UiManageableElementType.SkinColorWindow => ProfileWindow.ColorsTab,
        _ => ProfileWindow.InventoryTab,
    };

    protected override void Begin()
    {
        if (MainMenuManager.Inst is { } menu)
        {
            ProfileWindow.SetPanelIndex(Tab);
            menu.ShowWindow(UiManageablePanelType.ProfileWindow);
        }
        CompleteStep();
    }
}

/// <summary>Pays the purse for finishing the tutorial each time that it starts, so no checkpoint may lead back to it.</summary>
public sealed class AllTutorialsCompletionStep(TutorialStepProperty property) : TutorialStep(property)
{
    public const int Gold = 1000;
    public const int Gems = 100;

    const string KEY_TUTORIAL_COMPLETED_DESCRIPTION = "finalTutorialTip";

    protected override void Begin()
    {
        var reward = new RewardProfile().With(Currency.Gold, Gold).With(Currency.Gems, Gems);
        reward.RewardModel.RewardSource = RewardSource.GameMessage;
        TournamentRewardWindow.ShowRewardWindow(reward, KEY_TUTORIAL_COMPLETED_DESCRIPTION);
        PlayerDataManager.AddCurrency(Currency.Gold, Gold);
        PlayerDataManager.AddCurrency(Currency.Gems, Gems);
        PlayerDataManager.SaveProgress();
        CompleteStep();
    }
}
