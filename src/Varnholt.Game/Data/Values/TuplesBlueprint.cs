namespace Varnholt.Game.Data.Values;

/// <summary>The root of the stored pairs and triples.</summary>
public abstract class TuplesBlueprint;

/// <summary>The root of the stored pairs.</summary>
public abstract class TuplesDuoBlueprint : TuplesBlueprint;

/// <summary>The root of the stored triples.</summary>
public abstract class TuplesTrioBlueprint : TuplesBlueprint;

/// <summary>A stored pair.</summary>
public abstract class TupleDuoBlueprint<TKey, Tvalue>(TKey first, Tvalue second) : TuplesDuoBlueprint
{
    protected TupleDuoBlueprint() : this(default!, default!) { }

    public TKey First { get; set; } = first;
    public Tvalue Second { get; set; } = second;
}

/// <summary>A stored triple.</summary>
public abstract class TupleTrioBlueprint<TIndex, TKey, TValue>(TIndex index, TKey first, TValue second) : TuplesTrioBlueprint
{
    protected TupleTrioBlueprint() : this(default!, default!, default!) { }

    public TIndex Index { get; set; } = index;
    public TKey First { get; set; } = first;
    public TValue Second { get; set; } = second;
}
