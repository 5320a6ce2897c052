/*
 * Enabling this turns off the cameras, listeners, sound sources and canvases outside its own
 * subtree and remembers them. EachFrame destroys the node once _duration has passed, and
 * WhenDisabled turns the remembered components back on and then raises OnCutsceneDisabled. The
 * skip button stays hidden until the caption reports that its text was shown.
 */
namespace Varnholt.Game.Combat.Fighters.Cutscenes;

/// <summary>Takes over the screen and the sound for a fixed time. Its own camera, sounds and canvas belong on nodes below it.</summary>
public sealed class Cutscene : Component
{
    public float _duration = 5f;
    public Button? skipButton;
    public TextAnimatorController? textController;

    readonly List<Component> _disabledComponents = [];
    float _endTime;

    public event Action? OnCutsceneDisabled;

    public void ShowSkipButton() => skipButton?.Node.SetActive(true);

    public void AddBehaviourInDisabled(Component component)
    {
        // A component that was already off is not remembered, so the end does not turn it on.
        // Components on nodes below keep running, but those on this very node are turned off.
        if (!component.IsEnabled || (component.Node != Node && component.Node.IsSelfOrDescendantOf(Node)))
            return;
        _disabledComponents.Add(component);
        component.IsEnabled = false;
    }

    protected override void WhenEnabled()
    {
        skipButton?.Node.SetActive(false);
        // Has to run before the subscription, because it looks for the controller when none was
        // assigned.
        InitComixTextShower();
        SubscribeToTextShown();
        _endTime = Clock.Time + _duration;
        Stage.FindAll<Component>().FindAll(component => component is Camera or AudioListener or AudioSource or Canvas).ForEach(AddBehaviourInDisabled);
    }

    protected override void EachFrame()
    {
        if (Clock.Time > _endTime)
            Node.Destroy();
    }

    protected override void WhenDisabled()
    {
        // Passes over components that were destroyed while the cutscene ran.
        foreach (var component in _disabledComponents.Where(component => component != null))
            component.IsEnabled = true;
        _disabledComponents.Clear();
        OnCutsceneDisabled?.Invoke();
        UnsubscribeToTextShown();
    }

    void InitComixTextShower() => textController ??= GetInChildren<TextAnimatorController>();

    void SubscribeToTextShown() => textController?.OnTextShown += ShowSkipButton;

    void UnsubscribeToTextShown() => textController?.OnTextShown -= ShowSkipButton;
}
