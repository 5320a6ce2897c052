/*
 * Adds a level range that InitModel renews; the null! initialiser runs before the base
 * constructor, so it overwrites nothing.
 */
namespace Varnholt.Game.Data.Catalogue;

/// <summary>The level range of a profile.</summary>
public class EntityModelExt : EntityModelBase
{
    public LevelRangeProperty Levels { get; private set; } = null!;

    public override void InitModel(int id, EntityCategories category)
    {
        base.InitModel(id, category);
        Levels = new LevelRangeProperty(1);
    }
}
