/*
 * Dresses the screen for one tutorial step and clears it again. StartStep calls SetStage just
 * before the step itself starts, and EndStep calls ClearStage once the step is detached. Hints,
 * highlight and time limit belong to the running step alone, while currentDisabled outlives it and
 * is compared with the list of the next step.
 */
using Varnholt.Game.Combat.Controller.TimeScaling;
using Varnholt.Game.Combat.Fighters.Controls;
using Varnholt.Game.Tutorial.Hints;
using Varnholt.Game.Tutorial.Steps;

namespace Varnholt.Game.Tutorial;

public partial class TutorialController
{
    readonly List<(UiManageablePanelType Panel, UiManageableElementType Element)> currentDisabled = [];
    readonly List<Node> stepGameObjects = [];
    /// <summary>
    /// The same object that TimeScaleManager was given, kept so that ClearStage can remove it; null
    /// while the step sets no limit.
    /// </summary>
    TimeScaleLimit? timeScaleLimit;
    HighlightEffect? _highlight;

    static void SwitchControl(DisableUserActionProperty action)
    {
        switch (action.UserActionType)
        {
            case UserActionType.Block:
                Stage.Find<BtnBlockOnDown>()?.disableBlock = !action.Enable;
                break;
            case UserActionType.Kick:
                Stage.Find<KickActivator>()?.disableKick = !action.Enable;
                break;
            case UserActionType.PowerAttack:
                Stage.Find<PowerAndSimpleAttackButton>()?.disablePowerAttack = !action.Enable;
                break;
            // None matches no case and passes without effect, while any other unlisted type
            // throws.
            case not UserActionType.None:
                throw new ArgumentOutOfRangeException(nameof(action), action.UserActionType, null);
        }
    }

    /// <summary>
    /// The search must include inactive elements, or one that was hidden could not be found to be
    /// shown again.
    /// </summary>
    static void SetShown((UiManageablePanelType Panel, UiManageableElementType Element) address, bool isShown) =>
        TutorialStep.FindElement(address.Panel, address.Element, includeInactive: true)?.Node.SetActive(isShown);

    void SetStage(TutorialStep step)
    {
        var definition = step.Property;
        ShowMessage(step.Message);
        HideOnly(definition.DisableElementList.ConvertAll(entry => (entry.ManageablePanelType, entry.ManageableElementType)));
        foreach (var template in definition.PrefabProperties) AddHint(template.Value!, step.FindTarget(includeInactive: true)?.RectNode);

        // Looked up after HideOnly, so that a target which this step has just brought back can be
        // highlighted.
        _highlight = definition.HighlightTargetElement ? step.FindTarget(includeInactive: false)?.Get<HighlightEffect>() : null;
        _highlight?.StartHighlight();
        if (definition.TimeScale < 1) TimeScaleManager.Add(timeScaleLimit = new(definition.TimeScale));
        definition.DisableUserActionList.ForEach(SwitchControl);
    }

    /// <summary>Hidden elements and withheld controls stay as they are, until a later step says otherwise.</summary>
    void ClearStage(TutorialStep step)
    {
        foreach (var hint in stepGameObjects) Stage.Destroy(hint);
        stepGameObjects.Clear();
        // Comes before the check of the overlay, so that the slowdown is lifted even when the
        // controller is destroyed with its scene.
        if (timeScaleLimit is not null) TimeScaleManager.Remove(timeScaleLimit);
        timeScaleLimit = null;

        // The scene may be closing.
        if (tutorialUi == null) return;
        tutorialUi.ReturnElement();
        if (_highlight != null) _highlight.StopHighlight();
        if (step.Property.UseFade) tutorialUi.DisableFade();
    }

    /// <summary>
    /// Touches only the difference: with A and B hidden and B and C wanted, C is hidden, A is shown
    /// and B is left alone. An empty list brings everything back.
    /// </summary>
    void HideOnly(List<(UiManageablePanelType, UiManageableElementType)> wanted)
    {
        foreach (var address in wanted.Except(currentDisabled)) SetShown(address, false);
        foreach (var address in currentDisabled.Except(wanted)) SetShown(address, true);
        currentDisabled.Clear();
        currentDisabled.AddRange(wanted);
    }

    void AddHint(Node template, RectNode? target)
    {
        var hint = Stage.Instantiate(template, target);
        hint.Get<FingerHint>()?.Target = target;
        stepGameObjects.Add(hint);
    }
}
