namespace Varnholt.Game.Data.Values;

/// <summary>The label beside a profile's id; no lookup reads it.</summary>
public enum EntityCategories { Levels, Units, Items, Rewards, TournamentBonus, Tutorial, Currency, Misc = 1000 }

/// <summary>A profile's id and category.</summary>
public sealed class IdProperty(int id, EntityCategories category) : TupleDuoBlueprint<int, EntityCategories>(id, category)
{
    public IdProperty() : this(0, EntityCategories.Levels) { }
}
