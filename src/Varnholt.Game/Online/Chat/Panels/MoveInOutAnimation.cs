/*
 * Runs the panel through a cycle of four states: Out, OutToInAnimation, In, InToOutAnimation.
 * MoveIn acts only from Out and MoveOut only from In, so calls during a slide are ignored. Each
 * begins the slide, raises its start event and plays the animations; the finish method then sets
 * the resting state and raises the end event.
 */
namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>Slides the chat panel in and out, while the closed bar's field grows into its input.</summary>
public sealed class MoveInOutAnimation : Component
{
    public MoveIntoEdgeOfRect movePanelAnimation = null!;
    public MorphRectIntoRect morphInputFieldAnimation = null!;
    public LtAnimation revertArrowsAnimation = null!;
    public Node chatPanelBack = null!, chatPanel = null!, closeChatButton = null!, sendButton = null!, profileButton = null!;
    public Node profileButtonTransformAnimationPoint = null!;

    Vector3 profileButtonStartPosition;

    public event Action? StartMoveIn;
    public event Action? EndMoveIn;
    public event Action? StartMoveOut;
    public event Action? EndMoveOut;

    /// <summary>
    /// Out comes first, so it is the state before any slide.
    /// </summary>
    public enum PanelState { Out, OutToInAnimation, In, InToOutAnimation }

    public PanelState CurrentPanelState { get; private set; }

    /// <summary>
    /// Changes the state alone: no node is switched and no event raised.
    /// </summary>
    public void SetState(PanelState newState) => CurrentPanelState = newState;

    public void MoveIn()
    {
        if (CurrentPanelState != PanelState.Out) return;
        BeginSlide(PanelState.OutToInAnimation);
        // The panel must be active before it slides in, and FinishMoveOut hides it only once it
        // has slid out.
        ShowPanel(true);
        StartMoveIn?.Invoke();
        morphInputFieldAnimation.Play();
        movePanelAnimation.Play().SetPose(0).Then(FinishMoveIn);
    }

    public void MoveOut()
    {
        if (CurrentPanelState != PanelState.In) return;
        BeginSlide(PanelState.InToOutAnimation);
        StartMoveOut?.Invoke();
        // The arrows start only after the state has become In, so they may still be playing when
        // the panel is closed.
        revertArrowsAnimation.Cancel();
        morphInputFieldAnimation.PlayBack();
        movePanelAnimation.PlayBack().Then(FinishMoveOut);
    }

    /// <summary>
    /// Remembers the button's place in the closed bar, since opening the panel moves it to the
    /// animation point.
    /// </summary>
    protected override void WhenStarted() => profileButtonStartPosition = profileButton.LocalPosition;

    void BeginSlide(PanelState state)
    {
        SetState(state);
        sendButton.SetActive(false);
        profileButton.SetActive(false);
    }

    void FinishMoveIn()
    {
        sendButton.SetActive(true);
        // Set before the event, so that listeners already read In.
        SetState(PanelState.In);
        EndMoveIn?.Invoke();
        revertArrowsAnimation.Play().Then(() =>
        {
            // The point is read after the arrows have finished, and the button stays hidden until
            // it has been moved there.
            profileButton.Position = profileButtonTransformAnimationPoint.Position;
            profileButton.SetActive(true);
        });
    }

    void FinishMoveOut()
    {
        revertArrowsAnimation.SetPose(0);
        ShowPanel(false);
        SetState(PanelState.Out);
        EndMoveOut?.Invoke();
        profileButton.LocalPosition = profileButtonStartPosition;
        profileButton.SetActive(true);
    }

    void ShowPanel(bool isShown)
    {
        chatPanelBack.SetActive(isShown);
        chatPanel.SetActive(isShown);
        closeChatButton.SetActive(isShown);
    }
}
