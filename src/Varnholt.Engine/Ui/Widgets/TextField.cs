/*
 * Edits a string through a caret and an anchor, two indices into it that span the selection. While
 * the field has focus, each frame applies the waiting key strokes in order, then redraws. Typing,
 * erasing, cutting and pasting all end in Replace, which filters the new characters, places the
 * caret and assigns Text, and that raises Changed if the string differs. Show alone places the
 * text, caret and selection, so code that alters any of these must lead to it.
 */
namespace Varnholt.Engine.Ui.Widgets;

/// <summary>Which characters a text field takes.</summary>
public enum TextValidation { None, Integer, Decimal }

/// <summary>One line of text that the player edits, with caret, selection and clipboard.</summary>
public class TextField : Control, IDragHandler, IDeselectHandler
{
    const float BlinkPeriod = 1.06f;

    [Copied] string _text = "";
    /// <summary>
    /// Equal indices mean that nothing is selected. The caret is the end that moves, and either may
    /// be the greater.
    /// </summary>
    int _caret, _anchor;
    /// <summary>
    /// Real time of the last caret move. Blinking counts from it, so the caret is visible right
    /// after an edit.
    /// </summary>
    float _editedAt;

    public TextField() => PressedScale = 1;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Shows the text; it fills a masked parent, within which it is shifted to keep the caret in view.</summary>
    public Label Display { get; set; } = null!;

    public Label? Hint { get; set; }

    /// <summary>A child of <see cref="Display"/> anchored to its left edge, as is <see cref="Selection"/>.</summary>
    public Image? Caret { get; set; }

    public Image? Selection { get; set; }
    public int MaxLength { get; set; } = 500;
    public TextValidation Validation { get; set; }

    /// <summary>
    /// The flag in Keyboard is shared by all fields, so a field should write it only when it gains
    /// focus or gives up its own.
    /// </summary>
    public bool IsFocused { get; private set => Keyboard.IsTyping = field = value; }

    public string Text
    {
        get => _text;
        set
        {
            var previous = _text;
            SetWithoutNotice(value);
            if (_text != previous)
                Changed.Raise(_text);
        }
    }

    (int Start, int End) Selected => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    public void SetWithoutNotice(string? text)
    {
        // Shorter text may leave the indices past its end, so both are pulled back before Show
        // measures with them.
        _text = Clean(text ?? "", MaxLength);
        (_caret, _anchor) = (Math.Min(_caret, _text.Length), Math.Min(_anchor, _text.Length));
        Show();
    }

    public void Focus()
    {
        UiPointer.Selected = Node;
        IsFocused = true;
        MoveCaret(_text.Length, selects: false);
    }

    public void OnDeselect()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!CanInteract)
            return;
        Focus();
        MoveCaret(IndexAt(pointer.Position), selects: false);
    }

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), selects: true);

    protected override void WhenEnabled() => Show();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // Without this check, disabling an idle field would clear the typing flag while another
        // field has focus.
        if (IsFocused)
            IsFocused = false;
    }

    protected internal override void EachFrame()
    {
        base.EachFrame();
        if (!IsFocused)
            return;
        // In turn, so that a burst typed within a slow frame comes out as it would have slowly; Enter or Escape may end the typing.
        foreach (var stroke in Keyboard.Strokes)
        {
            if (!IsFocused)
                break;
            Apply(stroke);
        }
        Show();
    }

    void Apply(KeyStroke stroke)
    {
        // A stroke without a key carries typed text, which replaces the selection.
        if (stroke.Key is not { } key)
        {
            Replace(stroke.Text);
            return;
        }
        if (stroke.WithControl && !stroke.IsRepeat)
            ApplyCommand(key);
        ApplyEditingKey(key, stroke.IsRepeat, selects: stroke.WithShift);
    }

    void ApplyCommand(Key key)
    {
        var (start, end) = Selected;
        if (key == Key.A)
            (_anchor, _caret) = (0, _text.Length);
        // With nothing selected the clipboard keeps its content.
        if (key is Key.C or Key.X && end > start)
            Keyboard.Clipboard = _text[start..end];
        if (key == Key.X)
            Replace("");
        if (key == Key.V)
            Replace(Keyboard.Clipboard);
    }

    // Moving and erasing go on while the key is held; the rest take the press alone.
    void ApplyEditingKey(Key key, bool isRepeat, bool selects)
    {
        switch (key)
        {
            case Key.Left:
                MoveCaret(Step(-1), selects);
                break;
            case Key.Right:
                MoveCaret(Step(1), selects);
                break;
            case Key.Backspace:
                Erase(-1);
                break;
            case Key.Delete:
                Erase(1);
                break;
            case Key.Home when !isRepeat:
                MoveCaret(0, selects);
                break;
            case Key.End when !isRepeat:
                MoveCaret(_text.Length, selects);
                break;
            case Key.Enter when !isRepeat:
                Submitted.Raise(_text);
                break;
            case Key.Escape when !isRepeat:
                UiPointer.Selected = null;
                break;
        }
    }

    void Erase(int direction)
    {
        // With no selection, moving only the caret selects the neighbouring character, which
        // Replace then removes. At the end of the text that lies in that direction the caret stays
        // put and nothing is erased.
        if (_caret == _anchor)
            _caret = Step(direction);
        Replace("");
    }

    void Replace(string typed)
    {
        var (start, end) = Selected;
        // The selected characters make room for new ones: with MaxLength 10, nine characters and
        // three of them selected, 10 - (9 - 3) = 4 may come in.
        typed = Clean(typed, MaxLength - (_text.Length - (end - start)));
        // The caret goes first, because assigning Text redraws and may raise Changed, and both
        // should find it behind the new characters.
        MoveCaret(start + typed.Length, selects: false);
        Text = _text[..start] + typed + _text[end..];
    }

    string Clean(string text, int limit)
    {
        text = string.Concat(text.Where(Allows));
        limit = Math.Max(0, limit);
        // A cut between the halves of a surrogate pair moves one back: two letters and an emoji
        // have length 4, and a limit of 3 leaves just the letters.
        return text.Length <= limit ? text : text[..(limit > 0 && char.IsLowSurrogate(text[limit]) ? limit - 1 : limit)];
    }

    /// <summary>
    /// Characters are judged singly, not the number they form, so a lone "-" passes and readers of
    /// the text must still parse it with care.
    /// </summary>
    bool Allows(char character) => Validation == TextValidation.None
        ? !char.IsControl(character)
        : char.IsAsciiDigit(character) || character == '-' || (character == '.' && Validation == TextValidation.Decimal);

    void MoveCaret(int index, bool selects) => (_caret, _anchor, _editedAt) = (index, selects ? _anchor : index, Clock.RealTime);

    int Step(int direction)
    {
        var index = _caret + direction;
        // Skips indices inside a character made of several chars, so the caret never stops within
        // one.
        while (index > 0 && index < _text.Length && LineBreaks.ContinuesCharacter(_text[index]))
            index += direction;
        return Math.Clamp(index, 0, _text.Length);
    }

    int IndexAt(Vector2 point)
    {
        var x = Display.RectNode.ToLocal(point).X - Display.RectNode.Rect.Min.X;
        return Enumerable.Range(0, _text.Length + 1)
            .Where(i => i == 0 || i == _text.Length || !LineBreaks.ContinuesCharacter(_text[i]))
            .MinBy(i => Math.Abs(Display.WidthOf(i) - x));
    }

    void Show()
    {
        // The label needs the current text before its widths are measured below.
        Display.Text = _text;
        Hint?.IsEnabled = _text.Length == 0;
        var (caret, anchor) = (Display.WidthOf(_caret), Display.WidthOf(_anchor));
        var room = Math.Max(0, Display.RectNode.Size.X - 2);
        // Keeps the present shift if it can, lowers it when shorter text would leave a gap at the
        // right, then forces the caret into view. With room 100, text 250 wide, caret at 180 and
        // no shift yet, the bounds 80 to 180 give 80, which puts the caret at the right edge.
        var shift = Math.Clamp(Math.Min(-Display.RectNode.AnchoredPosition.X, Display.WidthOf(_text.Length) - room), caret - room, caret);
        Display.RectNode.AnchoredPosition = new Vector2(IsFocused ? -Math.Max(0, shift) : 0, 0);
        Caret?.IsEnabled = IsFocused && (Clock.RealTime - _editedAt) % BlinkPeriod < BlinkPeriod / 2;
        Caret?.RectNode.AnchoredPosition = new Vector2(caret, 0);
        Selection?.IsEnabled = IsFocused;
        Selection?.RectNode.AnchoredPosition = new Vector2(Math.Min(caret, anchor), 0);
        Selection?.RectNode.SetSize(UiAxis.Horizontal, Math.Abs(caret - anchor));
    }
}
