namespace Varnholt.Game.Data.Values;

/// <summary>A minimum and a maximum level.</summary>
public sealed class LevelRangeProperty(int minLevel, int maxLevel = 100) : TupleDuoBlueprint<int, int>(minLevel, maxLevel)
{
    public LevelRangeProperty() : this(0, 0) { }
}
