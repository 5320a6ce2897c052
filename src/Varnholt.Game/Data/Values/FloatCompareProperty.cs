namespace Varnholt.Game.Data.Values;

/// <summary>How two numbers are compared.</summary>
public enum CompareStates { Less, LessOrEqual, Equal, MoreOrEqual, More }

/// <summary>A comparison and its two operands.</summary>
public sealed class FloatCompareProperty(CompareStates state, float a, float b) : TupleTrioBlueprint<CompareStates, float, float>(state, a, b);
