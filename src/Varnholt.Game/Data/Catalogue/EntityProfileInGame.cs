namespace Varnholt.Game.Data.Catalogue;

/// <summary>A profile with pictures and an object template.</summary>
public class EntityProfileInGame : EntityProfileExt
{
    public EntityModelInGame EntityWithArt { get; } = new();

    public Sprite? GetSprite(SpriteUsageTypes type) => EntityWithArt.Icons.GetSprite(type);

    public Node? GetPrefab() => EntityWithArt.Prefab.Second;
}
