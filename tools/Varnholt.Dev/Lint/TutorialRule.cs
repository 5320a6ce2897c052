namespace Varnholt.Dev.Lint;

/// <summary>Every tutorial step must be able to end: its element exists, its jumps stay in the list, and no restart leads back to a payment.</summary>
sealed class TutorialRule : ILintRule
{
    /// <summary>An item's card in the armoury takes these from the item that it shows.</summary>
    static readonly UiManageableElementType[] SetWhilePlaying =
    [
        UiManageableElementType.TutorialItemSword, UiManageableElementType.TutorialItemShield, UiManageableElementType.EquipButton,
        UiManageableElementType.UpgradeButton,
    ];

    public IEnumerable<Finding> Check(Inventory content)
    {
        var elements = content.All<UiManageableElement>().Select(each => each.Value).ToList();
        return
            from profile in EntityProfilesDb.Instance?.Database.OfType<TutorialProfile>() ?? []
            let steps = profile.TutorialModel.TutorialSteps
            from index in Enumerable.Range(0, steps.Count)
            from problem in FlowProblems(steps, index).Concat(ElementProblems(steps[index], elements))
            select new Finding("tutorial", $"{profile.Id} step {index} {problem}");
    }

    static IEnumerable<string> FlowProblems(List<TutorialStepProperty> steps, int index)
    {
        var step = steps[index];
        var payment = steps.FindIndex(each => each.StepType == TutorialStepType.ShowRewardForTutorialCompletion);
        if (step is { StepType: TutorialStepType.BlockHits } or { StepType: TutorialStepType.None or TutorialStepType.WaitTime, EndInTime: false })
            yield return "never ends";
        if (Math.Max(step.SaveStepId, step.ExceptionalBehaviourStep) >= steps.Count) yield return "names a step beyond the list";
        if (payment >= 0 && index >= payment && (step.SaveStepId >= 0 ? step.SaveStepId : index) <= payment) yield return "would pay again after a restart";
    }

    static IEnumerable<string> ElementProblems(TutorialStepProperty step, List<UiManageableElement> elements)
    {
        var tagged = elements.FindAll(element => element.Type == step.ManageableElementType && IsIn(element, step.ManageablePanelType));
        var needsButton = step.StepType is TutorialStepType.PushButton or TutorialStepType.Resurrect
            or TutorialStepType.WaitForButtonBeActive or TutorialStepType.EnsureHorizontalTabSelected;
        if (step.ManageableElementType == UiManageableElementType.None
            || (step.ManageablePanelType == UiManageablePanelType.ProfileWindow && SetWhilePlaying.Contains(step.ManageableElementType)))
            yield break;
        if (!tagged.Exists(element => !needsButton || element.Get<Button>() != null))
            yield return $"finds no {step.ManageableElementType} in {step.ManageablePanelType}";
        if (step.HighlightTargetElement && !tagged.Exists(element => element.Get<HighlightEffect>() != null)) yield return "has nothing to highlight";
    }

    /// <summary>A restart opens the step's window, so its element must be there; a step of no window takes it from anywhere.</summary>
    static bool IsIn(UiManageableElement element, UiManageablePanelType window) =>
        window is UiManageablePanelType.None or UiManageablePanelType.Unknown || element.Node.GetInParents<UiManageablePanel>()?.PanelType == window;
}
