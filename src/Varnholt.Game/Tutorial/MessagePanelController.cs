namespace Varnholt.Game.Tutorial;

/// <summary>The tutorial's message. It unfolds, stays for a while, and folds into a button that brings it back.</summary>
public sealed class MessagePanelController : Component
{
    const int LongestShortText = 75;

    public Label messageText = null!;
    public Button showMessageButton = null!;
    public Node topPosition = null!;
    public Node bottomPosition = null!;
    public Vector2 minPanelSize;
    public Vector2 maxPanelSize;
    public bool ignoreTimeScale = true;
    public float longTextTipTime = 10;
    public float shortTextTipTime = 5;
    public float appearingVerticalTime = 0.3f;
    public float appearingHorizontalTime = 0.7f;

    /// <summary>How far the width and the height have unfolded, each 0 to 1.</summary>
    Vector2 _opening;

    Tween? _countdown;

    /// <summary>The phase of the opening that runs, or null while none does.</summary>
    Tween? _unfolding;

    /// <summary>An empty key hides the panel and its button.</summary>
    public void ShowMessage(string key)
    {
        if (key == "")
        {
            Node.SetActive(false);
            showMessageButton.Node.SetActive(false);
            return;
        }
        messageText.Text = XLocalization.Get(key);
        StartAppearingAnimation();
    }

    public void StartAppearingAnimation()
    {
        // An opening goes on from where it stands. A message that is repeated every frame, as a fight's tip is while the player takes a
        // hit, would otherwise begin it again each frame, and its width, whose growth starts a frame after the height's end, never grew.
        if (_unfolding is { IsRunning: true })
        {
            StartDisappearingDownCounter();
            return;
        }

        CancelAnimations();
        Node.SetActive(true);
        showMessageButton.Node.SetActive(false);
        StartDisappearingDownCounter();

        // An open panel only changes its words; a message that is repeated every frame would otherwise never be readable.
        messageText.Node.SetActive(_opening == Vector2.One);
        _unfolding = UnfoldHeight(1).OnComplete(() => _unfolding = UnfoldWidth(1).OnComplete(() =>
        {
            _unfolding = null;
            messageText.Node.SetActive(true);
        }));
    }

    public void StartDisappearingAnimation()
    {
        CancelAnimations();
        messageText.Node.SetActive(false);
        UnfoldWidth(0).OnComplete(() => UnfoldHeight(0).OnComplete(() =>
        {
            showMessageButton.Node.SetActive(true);
            Node.SetActive(false);
        }));
    }

    public void StartDisappearingDownCounter()
    {
        _countdown?.Stop();
        _countdown = Animate(0, 1, messageText.Text.Length > LongestShortText ? longTextTipTime : shortTextTipTime, _ => { })
            .OnComplete(StartDisappearingAnimation);
    }

    public void CancelAnimations()
    {
        Tween.Cancel(Node);
        _unfolding = null;
    }

    public void SetSize(float x, float y)
    {
        _opening = new(x, y);
        Node.RectNode.SizeDelta = Vector2.Lerp(minPanelSize, maxPanelSize, _opening);
    }

    public void SetPosition(MessageBoxPositionType type) => Node.LocalPosition = type switch
    {
        MessageBoxPositionType.Top => topPosition.LocalPosition,
        MessageBoxPositionType.Bottom => bottomPosition.LocalPosition,
        MessageBoxPositionType.Auto => Node.LocalPosition,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public void SetAlpha(float alpha) => GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.Alpha = alpha);

    protected override void WhenCreated()
    {
        showMessageButton.Clicked.Add(StartAppearingAnimation);
        SetSize(0, 0);
    }

    protected override void WhenDisabled() => CancelAnimations();

    Tween UnfoldHeight(float to) => Animate(_opening.Y, to, appearingVerticalTime * MathF.Abs(to - _opening.Y), y => SetSize(_opening.X, y));

    Tween UnfoldWidth(float to) =>
        Animate(_opening.X, to, appearingHorizontalTime * MathF.Abs(to - _opening.X), x => SetSize(x, _opening.Y)).Eased(Ease.InOutCubic);

    Tween Animate(float from, float to, float seconds, Action<float> show) => Tween.Value(Node, from, to, seconds, show).InRealTime(ignoreTimeScale);
}
