/*
 * Adds a prefab and icons to the levelled model, both renewed by InitModel.
 */
namespace Varnholt.Game.Data.Catalogue;

/// <summary>The pictures and the object template of a profile.</summary>
public sealed class EntityModelInGame : EntityModelExt
{
    public SpritesCollection Icons { get; private set; } = null!;
    public PrefabProperty Prefab { get; private set; } = null!;

    public override void InitModel(int id, EntityCategories category)
    {
        base.InitModel(id, category);
        Prefab = new PrefabProperty();
        // Starts with one blank sprite, which CatalogueFiles.ReadArt clears when an entry lists
        // pictures.
        Icons = new SpritesCollection { Sprites = { new SpriteProperty() } };
    }
}
