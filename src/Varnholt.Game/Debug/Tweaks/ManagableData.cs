using System.Globalization;
using System.Reflection;

namespace Varnholt.Game.Debug.Tweaks;

public enum ManagableDataMode { Property, Method }

/// <summary>One entry of the tweak panel: a component's property or method, by name. One whose name matches nothing does nothing.</summary>
public sealed class ManagableData
{
    public Component TargetComponent = null!;
    public ManagableDataMode DataMode;
    public string FieldToUpdate = "";
    public string MethodName = "";

    public PropertyInfo? PropertyInfo { get; private set; }
    public MethodInfo? MethodToExecute { get; private set; }

    public void Init()
    {
        var type = TargetComponent.GetType();
        if (DataMode == ManagableDataMode.Method) MethodToExecute = type.GetMethod(MethodName, Type.EmptyTypes);
        else if (DataMode == ManagableDataMode.Property) PropertyInfo = type.GetProperty(FieldToUpdate);
        else throw new ArgumentOutOfRangeException(nameof(DataMode));
    }

    public ManagableData Clone() => (ManagableData)MemberwiseClone();

    public object? GetValue() => PropertyInfo?.GetValue(TargetComponent);

    /// <summary>Sets an int, float, string or bool property from text; text that does not parse is logged and changes nothing.</summary>
    public void ChangeField(string value)
    {
        if (PropertyInfo is not { PropertyType: var type }) return;
        if (Type.GetTypeCode(type) is not (TypeCode.Int32 or TypeCode.Single or TypeCode.String or TypeCode.Boolean) || type.IsEnum) return;

        try
        {
            PropertyInfo.SetValue(TargetComponent, Convert.ChangeType(value, type, CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"{FieldToUpdate} cannot be set to '{value}'. {exception.Message}");
        }
    }

    public void ExecuteMethod() => MethodToExecute?.Invoke(TargetComponent, null);
}
