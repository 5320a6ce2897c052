/*
 * Init binds the row to one ManagableData entry, picks the input that fits and wires the button.
 * After that each frame copies the current value into the label, and a click either runs the
 * method or sends the input's text to ChangeField. The entry's own Init must have run first,
 * because the row reads the PropertyInfo that it resolves.
 */
using System.Globalization;

namespace Varnholt.Game.Debug.Tweaks;

/// <summary>An entry's row in the tweak panel: a value that can be overwritten, or a method to run.</summary>
public sealed class ManagableDataUIItem : Component
{
    public Label _componentName = null!;
    public Label _propertyName = null!;
    public Label _currentValueText = null!;
    public Button _updateButton = null!;
    public TextField _inputField = null!;
    public Toggle _toggle = null!;

    ManagableData _managableData = null!;

    /// <summary>
    /// Null for a method entry and for a property name that matched nothing.
    /// </summary>
    Type? PropertyType => _managableData.PropertyInfo?.PropertyType;

    public void Init(ManagableData data)
    {
        _managableData = data;
        _componentName.Text = data.TargetComponent.GetType().Name;
        if (data.DataMode == ManagableDataMode.Method) InitMethod();
        else if (data.DataMode == ManagableDataMode.Property) InitProperty();
        else throw new ArgumentOutOfRangeException(nameof(data));
    }

    /// <summary>
    /// A toggle that is on gives "True", which ChangeField parses back into a bool.
    /// </summary>
    public void UpdateValue() => _managableData.ChangeField(PropertyType == typeof(bool) ? _toggle.IsOn.ToString() : _inputField.Text);

    protected override void EachFrame()
    {
        // GetValue would otherwise read from a destroyed component.
        if (_managableData.TargetComponent == null) Node.Destroy();
        else _currentValueText.Text = Convert.ToString(_managableData.GetValue(), CultureInfo.InvariantCulture) ?? "";
    }

    void InitMethod()
    {
        Bind(_managableData.MethodName, "Выполнить метод", _managableData.ExecuteMethod);
        ShowInputs(text: false, toggle: false);
        _currentValueText.Node.SetActive(false);
    }

    void InitProperty()
    {
        Bind(_managableData.FieldToUpdate, "Обновить значение", UpdateValue);
        // A type outside these four leaves the inputs as the template has them, and ChangeField
        // ignores it.
        if (PropertyType == typeof(bool)) ShowInputs(text: false, toggle: true);
        else if (PropertyType == typeof(int)) ShowField(TextValidation.Integer);
        else if (PropertyType == typeof(float)) ShowField(TextValidation.Decimal);
        else if (PropertyType == typeof(string)) ShowField(TextValidation.None);
    }

    void Bind(string member, string caption, Action action)
    {
        _propertyName.Text = member;
        _updateButton.GetInChildren<Label>()!.Text = caption;
        // Adds to the button's actions, so a second Init would make one click act twice.
        _updateButton.Clicked.Add(action);
    }

    void ShowField(TextValidation validation)
    {
        _inputField.Validation = validation;
        ShowInputs(text: true, toggle: false);
    }

    void ShowInputs(bool text, bool toggle)
    {
        _inputField.Node.SetActive(text);
        _toggle.Node.SetActive(toggle);
    }
}
