using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Game.Tutorial.Steps;

/// <summary>A step that listens to one button for as long as it runs.</summary>
public abstract class ButtonTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    Button? button;

    public override void Detach() => button?.Clicked.Remove(OnClick);

    protected virtual void OnClick() => CompleteStep();

    protected void ListenTo(UiManageableElement element) => (button = element.Require<Button>()).Clicked.Add(OnClick);
}

/// <summary>Waits for the target button to be pressed, or takes the definition's other way out when there is none to press.</summary>
public sealed class PushButtonTutorialStep(TutorialStepProperty property) : ButtonTutorialStep(property)
{
    /// <summary>The step at which to go on; below 1, the next.</summary>
    public int GoToStep { get; private set; } = -1;

    protected override void Begin()
    {
        var target = FindTarget(includeInactive: true);
        if (target is not null && (target.Node.IsActive || Property.ExceptionalBehaviourStep <= 0))
        {
            ListenTo(target);
            return;
        }
        if (target is not null || !Property.Optional) GoToStep = Property.ExceptionalBehaviourStep;
        CompleteStep();
    }
}

/// <summary>Has the player open a tab of the profile or the store, unless it is open already.</summary>
public sealed class EnsurePadSelectedTutorialStep(TutorialStepProperty property) : ButtonTutorialStep(property)
{
    bool IsTabOpen => Property.ManageablePanelType switch
    {
        UiManageablePanelType.ProfileWindow => Property.HorizontalTabIndex == ProfileWindow.currentWindowIndex,
        UiManageablePanelType.StoreWindow => Property.HorizontalTabIndex == ShopV2TabPanel._currentWindowIndex,
        _ => false,
    };

    protected override void Begin()
    {
        var tab = FindTarget(includeInactive: true);
        if (IsTabOpen || tab is { Node.IsActive: false }) CompleteStep();
        else if (tab is not null) ListenTo(tab);
    }
}

/// <summary>Waits until the target button is there and can be pressed.</summary>
public sealed class WaitForButtonBeEnabledTutorialStep(TutorialStepProperty property) : TutorialStep(property)
{
    protected override void Watch(float deltaTime)
    {
        if (FindTarget(includeInactive: false)?.Get<Button>() is { Node.IsActive: true, IsInteractable: true }) CompleteStep();
    }
}
