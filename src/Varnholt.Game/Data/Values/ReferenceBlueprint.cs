namespace Varnholt.Game.Data.Values;

/// <summary>A value that is either held in place or taken from a variable asset.</summary>
public abstract class ReferenceBlueprint
{
    protected bool useLocal;
}

/// <summary>A typed value that is either held in place or taken from a variable asset.</summary>
public abstract class ReferenceBlueprint<TVariable, TVariableBlueprint> : ReferenceBlueprint
    where TVariableBlueprint : VariableBlueprint<TVariable>
{
    protected TVariable? localVariable;
    protected TVariableBlueprint dataVariable = null!;

    public TVariable? Value => useLocal ? localVariable : dataVariable.RuntimeValue;

    public static implicit operator TVariable?(ReferenceBlueprint<TVariable, TVariableBlueprint> reference) => reference.Value;

    public void SetValue(TVariable value)
    {
        if (useLocal)
            localVariable = value;
        else
            dataVariable.SetValue(value);
    }

    public virtual TVariable? ApplyChanges(TVariable value) => default;

    public override string? ToString() => useLocal || dataVariable != null ? $"{Value}" : base.ToString();
}
