namespace Varnholt.Engine.Ui.Widgets;

/// <summary>A control that is on or off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    public Signal<bool> Changed { get; } = new();

    public Node? ShownWhenOn { get; set; }
    public Node? ShownWhenOff { get; set; }

    /// <summary>Makes it one of a set with its exclusive siblings, like a tab: turning it on turns them off.</summary>
    public bool IsExclusive { get; set; }

    [Copied] bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetWithoutNotice(value);
            Changed.Raise(value);
        }
    }

    public void SetWithoutNotice(bool isOn)
    {
        _isOn = isOn;
        Show();
        if (!isOn || !IsExclusive || Node?.Parent == null)
            return;
        foreach (var sibling in Node.Parent.Children.ToArray())
        {
            if (sibling != Node && sibling.Get<Toggle>() is { IsExclusive: true } other)
                other.IsOn = false;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptClick())
            IsOn = IsExclusive || !IsOn;
    }

    protected override void WhenEnabled() => Show();

    void Show()
    {
        ShownWhenOn?.SetActive(_isOn);
        ShownWhenOff?.SetActive(!_isOn);
    }
}
