namespace Varnholt.Engine.Ui.Widgets;

/// <summary>A choice among texts, made from a list that opens beneath it.</summary>
public class Dropdown : Control, IPointerClickHandler
{
    [Copied] string[] _options = [];
    [Copied] int _value;
    Node? _open;

    public Signal<int> Changed { get; } = new();
    public Label Caption { get; set; } = null!;

    /// <summary>Whether its list shows.</summary>
    public bool IsOpen => _open != null;

    /// <summary>
    /// An inactive child, copied on opening. It holds one <see cref="Toggle"/> to copy for each option; its buttons close it.
    /// </summary>
    public RectNode ListTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            _options = [.. value];
            SetWithoutNotice(_value);
        }
    }

    public int Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetWithoutNotice(value);
            if (_value != previous)
                Changed.Raise(_value);
        }
    }

    public void SetWithoutNotice(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, _options.Length - 1));
        Caption.Text = _options.ElementAtOrDefault(_value) ?? "";
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_open == null && AcceptClick())
            Open();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    void Open()
    {
        var list = Stage.Instantiate(ListTemplate, Node).RectNode;
        // The box may have grown with its row: the list opens as wide as the box is now.
        list.SetSize(UiAxis.Horizontal, RectNode.Size.X);
        _open = list;
        foreach (var backdrop in list.GetAllInChildren<Button>(includeInactive: true))
            backdrop.Clicked.Add(Close);
        var template = list.GetInChildren<Toggle>(includeInactive: true)!;
        for (var i = 0; i < _options.Length; i++)
            AddOption(template, i);
        template.Node.SetActive(false);
        list.SetActive(true);
        list.LayOutNow();
        if (list.WorldRect.Min.Y < 0)
            list.Position -= new Vector3(0, list.WorldRect.Min.Y, 0);
    }

    void AddOption(Toggle template, int index)
    {
        var option = Stage.Instantiate(template, template.Node.Parent);
        option.Node.Name = $"Option{index}";
        option.GetInChildren<Label>(includeInactive: true)!.Text = _options[index];
        option.IsOn = index == _value;
        option.Changed.Add(_ =>
        {
            Close();
            Value = index;
        });
    }

    /// <summary>Closes the list, if it shows, leaving the choice as it was.</summary>
    public void Close()
    {
        if (_open != null)
            Stage.Destroy(_open);
        _open = null;
    }
}
