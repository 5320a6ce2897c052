/*
 * Holds a profile's identifier and texts. Each constructor ends in the virtual two-argument
 * InitModel, so subclass overrides run during base construction.
 */
namespace Varnholt.Game.Data.Catalogue;

/// <summary>The id and the text keys of a profile.</summary>
public class EntityModelBase
{
    public EntityModelBase() : this(-1) { }

    public EntityModelBase(int id) => InitModel(id);

    public EntityModelBase(int id, EntityCategories category) => InitModel(id, category);

    public IdProperty Identifier { get; private set; } = null!;
    public DescriptionProperty Info { get; private set; } = null!;
    public List<TupleKeyValue> KeysForLocalize { get; } = [];

    public void InitModel(int id) => InitModel(id, EntityCategories.Misc);

    /// <summary>
    /// Replaces Identifier and Info with new objects but leaves KeysForLocalize as it was.
    /// </summary>
    public virtual void InitModel(int id, EntityCategories category)
    {
        Identifier = new IdProperty(id, category);
        Info = new DescriptionProperty("", "");
    }
}
