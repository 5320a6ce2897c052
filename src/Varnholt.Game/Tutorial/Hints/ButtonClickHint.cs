/*
 * Repeats a press for as long as its routine runs: the finger goes down, the target takes its
 * pressed tint for TimeOnButton seconds, then the finger rises and rests a second. The animator
 * paces the loop, since each half waits until its state has played through.
 */
namespace Varnholt.Game.Tutorial.Hints;

/// <summary>A finger that presses its target again and again.</summary>
public sealed class ButtonClickHint : FingerHint
{
    public const string DownParameter = "down", DownState = "FingerDown", UpState = "FingerUp";

    public float TimeOnButton = 0.5f;
    public bool DrawCircle;
    public Animator _animator = null!;
    public Node _circle = null!;
    public Button? _targetButton;

    Image? _buttonImage;
    Color _buttonImageNormalColor;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (Target != null) _targetButton = Target.Get<Button>();
        _buttonImage = _targetButton?.Get<Image>();
        _buttonImageNormalColor = _buttonImage?.Color ?? Color.White;
    }

    /// <summary>
    /// Hiding may cut the routine off in mid-press, so the button's colour and the circle are put
    /// back here.
    /// </summary>
    protected override void WhenDisabled() => ShowPressed(false);

    protected override IEnumerable<Wait> Demonstrate()
    {
        while (true)
        {
            _animator.SetBool(DownParameter, true);
            yield return Wait.RealSeconds(0.1f);
            yield return Wait.Until(() => HasPlayed(DownState));
            ShowPressed(true);
            yield return Wait.RealSeconds(TimeOnButton);

            ShowPressed(false);
            _animator.SetBool(DownParameter, false);
            yield return Wait.RealSeconds(0.1f);
            yield return Wait.Until(() => HasPlayed(UpState));
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>
    /// The name is checked as well, because the state being left may also stand at 1 or more.
    /// </summary>
    bool HasPlayed(string state) => _animator.CurrentState() is { NormalizedTime: >= 1 } current && current.Name == state;

    void ShowPressed(bool isPressed)
    {
        if (_circle != null) _circle.SetActive(isPressed && DrawCircle);
        if (_buttonImage != null) _buttonImage.Color = isPressed ? _buttonImageNormalColor * _targetButton!.PressedTint : _buttonImageNormalColor;
    }
}
