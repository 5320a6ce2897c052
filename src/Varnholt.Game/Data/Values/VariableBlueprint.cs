using System.Globalization;

namespace Varnholt.Game.Data.Values;

/// <summary>A variable kept in a data asset.</summary>
public abstract class VariableBlueprint : Asset
{
    protected string developerNotes = "";

    public abstract void SetValue(object? obj);
}

/// <summary>A variable with an initial and a run-time value.</summary>
public abstract class VariableBlueprint<TVariable> : VariableBlueprint
{
    protected bool persistent;
    protected TVariable? initialValue;
    protected TVariable? runtimeValue;

    public TVariable? InitialValue => initialValue;
    public TVariable? RuntimeValue { get => runtimeValue; set => runtimeValue = value; }

    public static implicit operator TVariable?(VariableBlueprint<TVariable> variable) => variable.runtimeValue;

    /// <summary>Call once the asset's fields are filled: a variable that is not persistent starts each run from its initial value.</summary>
    public void Enable()
    {
        if (!persistent)
            runtimeValue = initialValue;
    }

    public override void SetValue(object? obj)
    {
        if (obj != null)
            runtimeValue = (TVariable)System.Convert.ChangeType(obj, typeof(TVariable), CultureInfo.InvariantCulture);
    }

    public virtual TVariable? ApplyChanges(TVariable value) => default;

    public virtual TVariable? ApplyChanges(VariableBlueprint<TVariable> value) => default;

    public override string ToString() => $"{runtimeValue}";
}
